/*
 * Stage scenery is generated for a set and a seed, then checked for what would spoil play: solid
 * corners in the fighting space, clashing signs, and stages of one set that look alike. Corners
 * gathers the geometry by placing a set in a bare world and listing what a distant camera draws.
 * The same seed must give the same corners in the same order, and another seed different ones.
 */
using Ashfang.Content;
using Ashfang.Content.Scenery;
using Ashfang.Content.Stages;
using Ashfang.Engine.Rendering;
using Ashfang.Playtest.Gallery;

namespace Ashfang.Tests.Content.Scenery;

public sealed class SetTests
{
    private const float Length = 40;

    public static TheoryData<SetKind> Kinds => [.. Enum.GetValues<SetKind>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void NothingStandsInTheFightOrHidesIt(SetKind kind)
    {
        for (var seed = 0; seed < 4; seed++)
        {
            // The height allowed shrinks towards the actors: about 2.27 at z = -8 and 1.26 at z =
            // -4, until the least height of 0.3 takes over near z = -0.19.
            var intruders = Corners(kind, seed)
                .Where(corner =>
                    corner is { X: > 0 and < Length, Y: < 4, Z: > -8 and < 2 } && corner.Y > Allowed(corner.Z)
                );
            // Three are enough to show where the fault is without flooding the message.
            Assert.Empty(intruders.Take(3));
        }

        // In front, up to the camera's line of sight to the actors' feet; among them, no more than a pebble.
        static float Allowed(float z) => Math.Max(2.4f * (1 - z) / 9.5f, 0.3f);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void NoSignIsCoveredByAnotherOrAPillarWhereverTheCameraIs(SetKind kind)
    {
        for (var seed = 0; seed < 6; seed++)
            Assert.Empty(Sets.ClashingSigns(kind, seed, 0, Length * 3));
    }

    [Fact]
    public void TheStagesOfOneSetAreLitApart()
    {
        using var world = new BareWorld();
        // One unit of each stage is built, since only its lighting is read.
        var looksBySet = StageFile
            .Find(GameCatalog.ShippedFolder)
            .Select(entry => StageFile.Load(entry.Value))
            .GroupBy(file => file.Set, file => Sets.Stage(file.Set, file.Seed, 0, 1).Require<SceneLighting>().Lighting);

        foreach (var looks in looksBySet)
        {
            // Three stages need three looks, and six need at least five.
            var stages = looks.ToList();
            // Six stages may share one look, as long as they are not neighbours.
            Assert.True(stages.Distinct().Count() >= Math.Min(stages.Count, 5), $"{looks.Key} repeats a look");
            // Zipping the list with itself shifted by one pairs each stage with the next.
            Assert.All(stages.Zip(stages.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        }
    }

    [Fact]
    public void TheSeedDecidesThePicture()
    {
        var first = Corners(SetKind.MainStreet, seed: 1);

        Assert.True(first.SequenceEqual(Corners(SetKind.MainStreet, seed: 1)));
        Assert.False(first.SequenceEqual(Corners(SetKind.MainStreet, seed: 2)));
    }

    /// <summary>The corners of all that is solid, as a camera far enough back to see the whole stage lists them.</summary>
    private static List<Vector3> Corners(SetKind kind, int seed)
    {
        using var world = new BareWorld();
        Studio.Place(Sets.Stage(kind, seed, 0, Length));
        var list = new DrawList();
        list.Fill(Studio.Look(new(Length / 2, 2, -60), new(Length / 2, 2, 0), 48), 16 / 9f);
        var corners = list
            .Solids.ToArray()
            .SelectMany(item => item.Mesh.Vertices.ToArray())
            .Select(vertex => vertex.Position)
            .ToList();
        // Tall scenery past the far end proves that the list was really filled; with no corners,
        // the search for intruders would pass on nothing.
        Assert.Contains(corners, corner => corner is { X: > Length, Y: > 2, Z: < 30 and > 0 });
        return corners;
    }
}
