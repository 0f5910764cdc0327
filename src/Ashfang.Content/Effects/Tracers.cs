using Ashfang.Engine.Rendering;
using Ashfang.Game.Combat.Weapons;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Content.Effects;

/// <summary>The streak of light that a bullet is seen as.</summary>
public static class Tracers
{
    private static readonly Mesh Streak = BuildStreak();

    /// <summary>
    /// A flick from the pistol, short quick dashes from the submachine gun, a fan of thin pellets from the shotgun, and a
    /// long bright streak from the sniper rifle.
    /// </summary>
    public static IReadOnlyDictionary<Game.Data.GameEnums, TracerLook> Looks { get; } =
        new Dictionary<Game.Data.GameEnums, TracerLook>
        {
            [eGunPistol] = new(0.035f, 1.6f, 0.9f),
            [eGunSMG] = new(0.018f, 0.8f, 0.75f),
            [eGunSG] = new(0.02f, 1.1f, 0.6f),
            [eGunAR] = new(0.045f, 2.6f, 1),
            [eGunSR] = new(0.12f, 8, 1.7f),
        };

    /// <summary>A node to put under a bullet that flies along +z; the streak trails this many units behind it.</summary>
    public static Node Create(float length = 1.3f, float width = 1)
    {
        var node = new Node("Tracer") { LocalScale = new(width, width, length) };
        node.Add(new MeshRenderer { Mesh = Streak, Material = Material.Unlit with { Blend = Blend.Alpha } });
        return node;
    }

    private static Mesh BuildStreak()
    {
        var b = new MeshBuilder
        {
            Shading = (position, _, paint) => position.Z < -0.5f ? FxLayers.Ember.WithAlpha(0) : paint,
        };
        foreach (var (radius, color) in new[] { (0.08f, FxLayers.Gold.WithAlpha(0.5f)), (0.04f, FxLayers.WhiteHot) })
            b.Cone(Vector3.Zero, -Vector3.UnitZ, radius, color, 4)
                .Cone(Vector3.Zero, new(0, 0, 0.1f), radius, color, 4);
        return b.Build();
    }
}
