using Ashfang.Engine.Physics;
using Ashfang.Game.App;
using Ashfang.Game.Data;

namespace Ashfang.Game.Combat.Weapons;

/// <summary>A pooled round that flies straight until it lodges in a zombie or reaches the gun's range.</summary>
public sealed class Bullet : Component, ITriggerEnter
{
    /// <summary>The tables give speeds in tenths of a unit a second.</summary>
    private const float SpeedUnit = 0.1f;

    // Pellets fly faster than their gun says, each at its own speed, so that a shot arrives as a cloud.
    private const float LeastPelletBoost = 0.3f;
    private const float MostPelletBoost = 3;

    /// <summary>The damage triggers it has passed through.</summary>
    private readonly HashSet<int> penetrationList = [];

    public WeaponRangeData wrd { get; private set; } = null!;
    public WeaponLv wlv { get; private set; } = null!;
    public HeroLv heroLv { get; private set; } = null!;
    public bool isEnded { get; private set; }
    public Vector3 oriPos { get; private set; }
    public float velocity { get; private set; }
    public float maxDist { get; private set; }

    /// <summary>Shared by the pellets of one shot, so that they push a zombie only once.</summary>
    public int ownerID { get; private set; }

    /// <summary>The one roll of a gun whose bullets pass through every zombie or none.</summary>
    public bool isPenetration { get; private set; }

    /// <summary>How far it has flown; once it has ended, how far it had flown then.</summary>
    public float travelled { get; private set; }

    /// <summary>The muzzle it left, which its streak starts from while it is near; none until its gun says.</summary>
    public Node? muzzle { get; internal set; }

    /// <summary>Its volume, which reaches back from it along its way, and the furthest that it may reach.</summary>
    private BoxCollider? volume;
    private float mostReachBack;

    protected override void OnCreate()
    {
        volume = Node.Get<BoxCollider>();
        mostReachBack = volume?.Size.Z ?? 0;
    }

    protected override void OnPhysicsStep()
    {
        if (wrd is null)
            return;
        if (isEnded)
        {
            GApp.Instance.reuseMgr.Disuse(Node);
            return;
        }
        travelled = MathF.Min(maxDist, travelled + velocity * Time.Delta);
        Node.Position = oriPos + Node.Forward * travelled;
    }

    // Not in the step itself: whatever stands in the last stretch of its way has to be hit first.
    protected override void OnUpdate()
    {
        if (wrd is not null && travelled >= maxDist)
            GApp.Instance.reuseMgr.Disuse(Node);
    }

    /// <param name="reachBack">
    /// Units behind it that its volume may reach on its first step: a barrel that pokes through a zombie standing close
    /// must hit it, but a gun drawn in must not hit one behind the man who holds it.
    /// </param>
    public void Ready(WeaponRangeData gun, WeaponLv level, HeroLv hero, int shotID, float reachBack = float.MaxValue)
    {
        (wrd, wlv, heroLv, ownerID) = (gun, level, hero, shotID);
        if (volume is not null)
        {
            var reach = Math.Clamp(reachBack, 0, mostReachBack);
            volume.Size = volume.Size with { Z = reach };
            volume.Center = volume.Center with { Z = -reach / 2 };
        }
        isEnded = false;
        oriPos = Node.Position;
        travelled = 0;
        muzzle = null;

        var boost = gun.bullet > 1 ? MT19937.Range(LeastPelletBoost, MostPelletBoost) : 0;
        velocity = (1 + boost) * gun.bulletVecloty * SpeedUnit;
        maxDist = gun.range;
        isPenetration = RollPenetration();
        penetrationList.Clear();
    }

    public bool IsPenetrationTarget(int id) => penetrationList.Contains(id);

    /// <summary>True when the bullet goes on through the target; otherwise it ends there.</summary>
    public bool TryPenetrate(int id)
    {
        var passes = wrd.penOpt switch
        {
            GameEnums.ePenetrationEvery => isPenetration,
            GameEnums.ePenetrationEach => RollPenetration(),
            _ => false,
        };
        if (passes)
            penetrationList.Add(id);
        else
        {
            isEnded = true;
            travelled = Vector3.Distance(oriPos, Node.Position);
        }
        return passes;
    }

    void ITriggerEnter.OnTriggerEnter(Collider other)
    {
        if (!isEnded)
            GTools.CollidePlayerBullet(this, other);
    }

    private bool RollPenetration() => wrd.penRate >= MT19937.Range(0, 100);
}
