using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Weapons.Models;

/// <summary>A gun's mesh and points. It aims along +z, with the middle of its grip at the origin.</summary>
public sealed record GunModel(Mesh Mesh, Vector3 Muzzle, Vector3 Shell);

/// <summary>The model of every gun, by its item id.</summary>
public static partial class GunModels
{
    /// <summary>A little light of its own, or dark steel would vanish against a dark street.</summary>
    public static Material Finish { get; } = Material.Actor with { Glow = 0.35f, Flash = new(1, 1, 1, 0.08f) };

    public static IReadOnlyDictionary<int, GunModel> ById { get; } =
        new Dictionary<int, GunModel>
        {
            [101] = ScrapNine().Build(),
            [102] = OldMarshal().Build(),
            [103] = TripleTap().Build(),
            [201] = Rattler().Build(),
            [202] = Hornet().Build(),
            [203] = AshDrum().Build(),
            [301] = Doorbell().Build(),
            [302] = TwinFang().Build(),
            [303] = Gravedigger().Build(),
            [401] = Ranger().Build(),
            [402] = Warden().Build(),
            [403] = CinderStorm().Build(),
            [501] = Deadeye().Build(),
            [502] = Nightjar().Build(),
            [503] = LastWord().Build(),
        };
}
