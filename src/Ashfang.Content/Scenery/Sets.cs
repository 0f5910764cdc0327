using Ashfang.Content.Scenery.Assembly;
using Ashfang.Content.Scenery.Places;
using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Scenery;

/// <summary>
/// Makes the scenery, with its sky, light, fires and falling ash. A set is only a picture: it has no colliders, it lies
/// in world space wherever its node is put, and nothing of it is built until it is first drawn.
/// </summary>
public static class Sets
{
    /// <summary>Degrees by which the seed may move the sun or moon either way.</summary>
    private const float SunRoaming = 9;

    /// <summary>
    /// The set of a stage in which the camera travels between these two x. It is made to be seen from about (x, 2.4, -8.5),
    /// and it leaves the ground clear from z = -1.5 to 2.8.
    /// </summary>
    public static Node Stage(SetKind kind, int seed, float fromX, float toX)
    {
        var (mood, dress) = Recipe(kind);
        mood = Weather.Of(mood, seed);
        mood = mood with
        {
            Sun = mood.Sun with { Bearing = mood.Sun.Bearing + SunRoaming * (Noise.Cell(seed, 0) * 2 - 1) },
        };
        return Create(mood, () => new Site(mood, seed, new StageSight(fromX, toX)), dress);
    }

    /// <summary>Signs of a stage's set that would lie over one another, or behind a pillar, as its camera travels.</summary>
    public static List<string> ClashingSigns(SetKind kind, int seed, float fromX, float toX)
    {
        var (mood, dress) = Recipe(kind);
        var site = new Site(mood, seed, new StageSight(fromX, toX));
        dress(site);
        return
        [
            .. SignCheck.Clashes(site.Signs, fromX, toX),
            .. SignCheck.Covered(site.Signs, site.Covers, fromX, toX),
        ];
    }

    /// <summary>The lobby's crossroads, to be seen in any direction from within <see cref="Crossroads.FreeRadius"/> of the origin.</summary>
    public static Node Lobby(int seed = 1) =>
        Create(Moods.Lobby, () => new Site(Moods.Lobby, seed, new AllRoundSight()), Crossroads.Dress);

    private static (Mood Mood, Action<Site> Dress) Recipe(SetKind kind) =>
        kind switch
        {
            SetKind.Suburb => (Moods.Sunset, AshfallStreets.Suburb),
            SetKind.MainStreet => (Moods.Dusk, AshfallStreets.MainStreet),
            SetKind.Highway => (Moods.RedSun, AshfallStreets.Highway),
            SetKind.Checkpoint => (Moods.Moonlight, QuarantineLine.Checkpoint),
            SetKind.HospitalYard => (Moods.Sickly, QuarantineLine.HospitalYard),
            SetKind.Subway => (Moods.Underground, QuarantineLine.Subway),
            SetKind.RailYard => (Moods.Smoulder, TheFurnace.RailYard),
            SetKind.Foundry => (Moods.Molten, TheFurnace.Foundry),
            SetKind.CraterRim => (Moods.Inferno, TheFurnace.CraterRim),
        };

    private static Node Create(Mood mood, Func<Site> survey, Action<Site> dress)
    {
        var node = new Node("Set");
        node.Add(new SceneLighting { Lighting = mood.ActorLighting });
        node.Add(
            new SetRenderer(() =>
            {
                var site = survey();
                dress(site);
                return site.Finish();
            })
        );
        return node;
    }
}
