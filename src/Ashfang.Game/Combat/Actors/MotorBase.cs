using Ashfang.Engine.Physics;
using Ashfang.Engine.Tweening;
using Ashfang.Game.App;

namespace Ashfang.Game.Combat.Actors;

/// <summary>What every actor's movement shares: one move a frame, the plane of the side view, and being pushed.</summary>
public abstract class MotorBase : Component
{
    public const int NoKnockback = 0;
    public const int RangedKnockback = 1;
    public const int MeleeKnockback = 2;

    /// <summary>The owner of a push that has no source to remember.</summary>
    public const int Anonymous = 0;

    /// <summary>The depth at which all actors stand.</summary>
    public const float PlaneZ = 1;

    /// <summary>The small step down that keeps a standing controller on the ground.</summary>
    protected const float minGravityY = -0.001f;

    public float cachedGravityY;
    public float moveSpeedX;
    public float moveSpeedY;

    /// <summary>Gathered during the frame, and applied by <see cref="UpdateMove"/>.</summary>
    public Vector3 cachedMove;
    public bool isCorrectionZ = true;
    public Vector3 constainZ = new(0, 0, PlaneZ);

    protected CharacterController ctrl = null!;
    protected Tween? curTweener;

    public float gravity { get; private set; }
    public int walkDir { get; protected set; }

    /// <summary>1 when the actor faces +x, -1 when it faces -x.</summary>
    public int facing => GTools.CheckSing(Node.Forward.X);
    public bool isGrounded { get; protected set; }
    public bool isGravity { get; private set; } = true;
    public int knockbackType { get; private set; }
    public bool isKnockback => knockbackType > NoKnockback;
    public int knockBackOwnerID { get; private set; }

    /// <summary>Taken off the strength of a melee push.</summary>
    public float knockBackShortRte { get; private set; }

    /// <summary>Taken off the strength of a ranged push.</summary>
    public float knockBackLongRte { get; private set; }

    /// <summary>Above 0, nothing pushes the actor.</summary>
    public int ignoreKnockbackCnt { get; private set; }

    protected override void OnCreate()
    {
        Layers.Apply();
        ctrl = Node.Require<CharacterController>();
        gravity = GApp.Instance.dataMgr.conf.gravity;
    }

    protected override void OnUpdate()
    {
        UpdateMove(Time.Delta);
        if (isCorrectionZ && Node.Position.Z != PlaneZ)
            Node.Position = constainZ = Node.Position with { Z = PlaneZ };
    }

    public void Ready(float speed, float shortResistance, float longResistance)
    {
        SetKnockBackRte(shortResistance, longResistance);
        cachedGravityY = moveSpeedY = 0;
        moveSpeedX = speed;
        ignoreKnockbackCnt = 0;
        knockbackType = NoKnockback;
        knockBackOwnerID = Anonymous;
        isGrounded = false;
        isGravity = true;
        StopWithTweener();
    }

    /// <summary>Turns to the side that has the sign of <paramref name="x"/>; zero is no side, and changes nothing.</summary>
    public void Face(float x)
    {
        if (x != 0)
            Node.Rotation = Turn.AboutY(90 * GTools.CheckSing(x));
    }

    /// <summary>Pushes the actor along x, unless it resists or a push that outranks this one is under way.</summary>
    public void Knockback(float strength, int type, Vector3 direction, int ownerID)
    {
        if (!Enabled || ignoreKnockbackCnt > 0 || (isKnockback && !Replaces(type, ownerID)))
            return;
        strength -= type == MeleeKnockback ? knockBackShortRte : knockBackLongRte;
        if (strength <= 0)
            return;

        knockbackType = type;
        knockBackOwnerID = ownerID;
        var conf = GApp.Instance.dataMgr.conf;
        var distance = strength * conf.knockFactor;
        TweenerStop();
        curTweener = TweenerPositionX(direction.X * distance, distance * conf.knockBackTime + conf.knockBackHoldTime)
            .Eased(Ease.OutCirc)
            .OnComplete(OnCompleteKonckback);
    }

    public Tween TweenerPositionX(float distance, float duration)
    {
        float covered = 0;
        return Tween.Value(
            Node,
            0,
            distance,
            duration,
            x =>
            {
                cachedMove.X += x - covered;
                covered = x;
            }
        );
    }

    public void TweenerStop()
    {
        curTweener?.Kill();
        curTweener = null;
    }

    public void StopWithTweener()
    {
        TweenerStop();
        cachedMove = Vector3.Zero;
    }

    public bool IsTweening() => curTweener is { IsRunning: true };

    public void OnCompleteKonckback()
    {
        curTweener = null;
        knockbackType = NoKnockback;
        knockBackOwnerID = Anonymous;
    }

    public void SetIgnoreKnockbackCnt(int count) => ignoreKnockbackCnt = count;

    public void SetGravity(bool isOn) => isGravity = isOn;

    public void SetCorrectionZ(bool isOn) => isCorrectionZ = isOn;

    public void SetKnockBackRte(float shortResistance, float longResistance) =>
        (knockBackShortRte, knockBackLongRte) = (shortResistance, longResistance);

    protected abstract void UpdateMove(float deltaTime);

    // One source never restarts its own push, and an anonymous push only replaces another such.
    private bool Replaces(int type, int ownerID) =>
        type >= knockbackType && (ownerID == Anonymous ? knockBackOwnerID == Anonymous : ownerID != knockBackOwnerID);
}
