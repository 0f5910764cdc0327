using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Weapons.Models;

/// <summary>A gun's mesh and points. It aims along +z, with the middle of its grip at the origin.</summary>
public sealed record GunModel(Mesh Mesh, Vector3 Muzzle, Vector3 Shell);

/// <summary>The model of every gun, by its item id.</summary>
public static partial class GunModels
{
    /// <summary>A little light of its own, or dark steel would vanish against a dark street.</summary>
    public static Material Finish { get; } = Material.Actor with { Glow = 0.35f, Flash = new(1, 1, 1, 0.08f) };

    /// <summary>How each gun is drawn, by its item id. The model and the picture are both made from it.</summary>
    private static readonly Dictionary<int, Func<GunSketch>> Sketches = new()
    {
        [101] = ScrapNine,
        [102] = OldMarshal,
        [103] = TripleTap,
        [201] = Rattler,
        [202] = Hornet,
        [203] = AshDrum,
        [301] = Doorbell,
        [302] = TwinFang,
        [303] = Gravedigger,
        [401] = Ranger,
        [402] = Warden,
        [403] = CinderStorm,
        [501] = Deadeye,
        [502] = Nightjar,
        [503] = LastWord,
    };

    public static IReadOnlyDictionary<int, GunModel> ById { get; } =
        Sketches.ToDictionary(sketch => sketch.Key, sketch => sketch.Value().Build());

    /// <exception cref="InvalidOperationException">The gun has no sketch.</exception>
    public static GunModel Of(int id) => ById.TryGetValue(id, out var model) ? model : throw NoSketch(id);

    /// <summary>The text of its picture, content/Sprites/Guns/Gun{id}.svg.</summary>
    /// <exception cref="InvalidOperationException">The gun has no sketch.</exception>
    public static string Picture(int id) =>
        Sketches.TryGetValue(id, out var sketch) ? sketch().Picture() : throw NoSketch(id);

    private static InvalidOperationException NoSketch(int id) =>
        new($"Gun {id} has no model: add its sketch to {nameof(Sketches)} in Weapons/Models/{nameof(GunModels)}.cs.");
}
