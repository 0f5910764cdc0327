using Ashfang.Engine.Rendering;
using Ashfang.Game.Data;

namespace Ashfang.Game.Combat.Weapons;

/// <summary>How the streak of one kind of gun looks.</summary>
/// <param name="AfterglowSeconds">The streak is as long as the bullet's way in this time.</param>
/// <param name="LongestLength">Units.</param>
/// <param name="Width">Times the mesh's own width.</param>
public readonly record struct TracerLook(float AfterglowSeconds, float LongestLength, float Width)
{
    public static TracerLook Plain => new(0.05f, 3, 1);
}

/// <summary>Stretches a bullet's streak back along its way, never behind the muzzle or past where it lodged.</summary>
public sealed class Tracer : Component
{
    private const float ShortestLength = 0.01f;

    /// <summary>The bullet on the parent node. This node's mesh must run from its origin to one unit behind it.</summary>
    public required Bullet Bullet { get; init; }

    /// <summary>By gun kind; a kind without one is drawn plain.</summary>
    public IReadOnlyDictionary<GameEnums, TracerLook> Looks { get; init; } = new Dictionary<GameEnums, TracerLook>();

    private WeaponRangeData? lookedUp;
    private TracerLook look = TracerLook.Plain;
    private MeshRenderer? streak;

    protected override void OnCreate() => streak = Node.Get<MeshRenderer>();

    // Unseen until it is first placed: a bullet fired in this frame has not yet moved, while its gun already has.
    protected override void OnEnable()
    {
        Stretch(0);
        streak?.Enabled = false;
    }

    protected override void OnLateUpdate()
    {
        // A pooled bullet is fired by one gun after another; its look is found once for each.
        if (!ReferenceEquals(Bullet.wrd, lookedUp) && Bullet.wrd is { } gun)
        {
            lookedUp = gun;
            look = Looks.GetValueOrDefault(
                gun.GetPropertyByRange(GameEnums.eGunBegin, GameEnums.eGunEnd),
                TracerLook.Plain
            );
        }

        streak?.Enabled = true;
        var head = Bullet.oriPos + Bullet.Node.Forward * Bullet.travelled;
        var length = MathF.Min(Bullet.velocity * look.AfterglowSeconds, look.LongestLength);
        Node.Position = head;
        Node.Rotation = Bullet.Node.Rotation;

        // While the streak still reaches back to where the shot left, and in any case over the bullet's first step, it
        // starts from the muzzle where that is drawn now: the shot throws the gun back and up in the frames after it
        // leaves. A streak shorter than one step runs from the muzzle towards the bullet.
        var isLeaving = Bullet.travelled <= MathF.Max(length, Bullet.velocity * Time.Delta);
        if (isLeaving && Bullet.muzzle.IsAlive() && Bullet.muzzle.IsActive)
        {
            var muzzle = Bullet.muzzle.Position;
            var reach = Vector3.Distance(head, muzzle);
            if (reach > ShortestLength)
            {
                var way = (head - muzzle) / reach;
                reach = MathF.Min(reach, look.LongestLength);
                Node.Position = muzzle + way * reach;
                Node.Rotation = Turn.Towards(way);
            }
            Stretch(reach);
            return;
        }
        Stretch(MathF.Min(Bullet.travelled, length));
    }

    private void Stretch(float length) =>
        Node.LocalScale = new(look.Width, look.Width, Math.Clamp(length, ShortestLength, look.LongestLength));
}
