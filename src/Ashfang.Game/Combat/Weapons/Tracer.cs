namespace Ashfang.Game.Combat.Weapons;

/// <summary>Stretches a bullet's streak back along its way, never behind the muzzle or past where it lodged.</summary>
public sealed class Tracer : Component
{
    /// <summary>The streak is as long as the bullet's way in this time.</summary>
    private const float AfterglowSeconds = 0.05f;

    private const float ShortestLength = 0.01f;

    /// <summary>The bullet on the parent node. This node's mesh must run from its origin to one unit behind it.</summary>
    public required Bullet Bullet { get; init; }

    public float LongestLength { get; init; } = 3;

    protected override void OnEnable() => Stretch(0);

    protected override void OnLateUpdate()
    {
        Node.Position = Bullet.oriPos + Node.Forward * Bullet.travelled;
        Stretch(MathF.Min(Bullet.travelled, Bullet.velocity * AfterglowSeconds));
    }

    private void Stretch(float length) =>
        Node.LocalScale = new(1, 1, Math.Clamp(length, ShortestLength, LongestLength));
}
