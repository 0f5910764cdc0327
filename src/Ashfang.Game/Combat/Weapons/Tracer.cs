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

    protected override void OnEnable() => Stretch(0);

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

        Node.Position = Bullet.oriPos + Node.Forward * Bullet.travelled;
        Stretch(MathF.Min(Bullet.travelled, Bullet.velocity * look.AfterglowSeconds));
    }

    private void Stretch(float length) =>
        Node.LocalScale = new(look.Width, look.Width, Math.Clamp(length, ShortestLength, look.LongestLength));
}
