/*
 * The shipped picture of each gun is compared with what its model's sketch draws now, and a gun
 * without a sketch must fail with advice on where to add it.
 */
using Ashfang.Content;
using Ashfang.Content.Weapons.Models;

namespace Ashfang.Tests.Content.Weapons;

public sealed class GunPictureTests
{
    /// <summary>
    /// Taken from the models, so a new gun is tested without being listed here.
    /// </summary>
    public static TheoryData<int> Guns => [.. GunModels.ById.Keys];

    /// <summary>A sketch changed without its picture would show one gun on the screens and another in the hands.</summary>
    [Theory]
    [MemberData(nameof(Guns))]
    public void EveryPictureIsDrawnFromItsModelsSketch(int id)
    {
        // The comparison is exact, so even a changed line ending counts; a missing file fails with
        // the same advice.
        var path = Path.Combine(GameCatalog.ShippedFolder, "Sprites", "Guns", $"Gun{id}.svg");
        Assert.True(
            File.Exists(path) && File.ReadAllText(path) == GunModels.Picture(id),
            $"Gun{id}.svg is not drawn from its sketch: Playtest gun-picture {id} content/Sprites/Guns draws it."
        );
    }

    [Fact]
    public void AGunWithoutASketchSaysWhereItBelongs() =>
        Assert.Contains(
            "add its sketch to Sketches",
            Assert.Throws<InvalidOperationException>(() => GunModels.Of(999)).Message
        );
}
