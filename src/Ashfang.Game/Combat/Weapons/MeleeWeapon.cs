/*
 * Runs a kick as a small state machine: TryKick places the hidden hit box and starts the timers,
 * and OnUpdate counts them down, opens the box when the wind-up ends and closes it when its life
 * is over. SetPropertyByID supplies the damage and the times; until it is called atk is zero and a
 * kick opens no box. The box receives this component in OnCreate, and OnResult passes hits on to
 * listeners.
 */
using Ashfang.Game.App;
using Ashfang.Game.Combat.Hero;
using Ashfang.Game.Data;
using static Ashfang.Game.Combat.Timers;

namespace Ashfang.Game.Combat.Weapons;

/// <summary>The kick: after a short delay it opens a hit box in front of the hero for a moment.</summary>
public sealed class MeleeWeapon : Component
{
    public required Node frontPos { get; init; }
    public required Node backPos { get; init; }

    private HeroPropertyCache hpc = null!;
    private Node meleeBox = null!;
    private Node? attackPos;
    private float coolTime;
    private float moveHoldTime;
    private float delayTime;
    private float lifeTime;
    private bool isWindingUp;

    public event Action onBegin = delegate { };
    public event Action onEnd = delegate { };

    /// <summary>What a kick hit: a zombie's type, or the kind of prop, with its object.</summary>
    public event Action<GameEnums, Node> onResult = delegate { };

    public WeaponMeleeData property { get; private set; } = null!;
    public float maxCoolTime { get; private set; }
    public float maxMoveHoldTime { get; private set; }
    public int atk { get; private set; }
    public float knockBack { get; private set; } = 1;

    /// <summary>The share by which the push varies, up or down.</summary>
    public float knockBackRange { get; private set; }

    /// <summary>The kick still keeps the hero from walking.</summary>
    public bool isHold => moveHoldTime > 0;

    protected override void OnCreate()
    {
        hpc = HeroPropertyCache.Above(Node);
        var box = Node.RequireInChildren<AttackMeleeBox>();
        box.SetProperty(this);
        meleeBox = box.Node;
        meleeBox.Hide();
    }

    protected override void OnUpdate()
    {
        coolTime = CountDown(coolTime);
        moveHoldTime = CountDown(moveHoldTime);
        if (isWindingUp)
        {
            delayTime = CountDown(delayTime);
            isWindingUp = delayTime > 0;
            // The box opens in the update that ends the wind-up, and its life is counted only from
            // the next one, so even a very short lifeTime leaves it open between two updates.
            meleeBox.SetActive(!isWindingUp);
        }
        else if (meleeBox.IsActiveSelf)
        {
            lifeTime = CountDown(lifeTime);
            if (lifeTime > 0)
                return;
            meleeBox.Hide();
            onEnd();
        }
    }

    public void SetPropertyByID(int id)
    {
        // An unknown id throws before anything is assigned, so the former weapon stays in force.
        property =
            GApp.Instance.dataMgr.GetItemDataByID<WeaponMeleeData>(id)
            ?? throw new ArgumentException($"Item {id} is no melee weapon.", nameof(id));
        maxMoveHoldTime = property.moveHoldTime;
        atk = property.atk + hpc.lv.meleeAtk;
        // The cooldown covers at least the wind-up and the open time: a coolTime of 0.5 with a
        // delay of 0.4 and a life of 0.2 becomes 0.6.
        maxCoolTime = MathF.Max(property.coolTime, property.lifeTime + property.delayTime);
        knockBack = property.knockBack;
        knockBackRange = property.knockBackRange;
        lifeTime = 0;
    }

    public bool TryKick()
    {
        if (!CanUse())
            return false;

        attackPos = frontPos;
        // Without attack power the kick still costs its cooldown, holds the hero and raises
        // onBegin, but no box opens and onEnd does not follow.
        if (atk > 0)
        {
            meleeBox.Position = attackPos.Position;
            meleeBox.Rotation = attackPos.Rotation;
            lifeTime = property.lifeTime;
            delayTime = property.delayTime;
            isWindingUp = true;
        }
        coolTime = maxCoolTime;
        moveHoldTime = maxMoveHoldTime;
        // Raised last, so that a listener already finds the cooldown and the hold running.
        onBegin();
        return true;
    }

    public bool CanUse() => coolTime <= 0;

    public bool IsFront() => attackPos is null || attackPos == frontPos;

    /// <summary>
    /// Breaks off a kick under way as well: the box closes here rather than in OnUpdate, so onEnd
    /// is not raised.
    /// </summary>
    public void ResetCoolTime()
    {
        coolTime = moveHoldTime = delayTime = 0;
        isWindingUp = false;
        meleeBox.Hide();
    }

    public void OnResult(GameEnums kind, Node kicked) => onResult(kind, kicked);
}
