using Ashfang.Content;
using Ashfang.Content.Weapons.Models;

namespace Ashfang.Tests.Content.Weapons;

public sealed class GunPictureTests
{
    public static TheoryData<int> Guns => [.. GunModels.ById.Keys];

    /// <summary>A sketch changed without its picture would show one gun on the screens and another in the hands.</summary>
    [Theory]
    [MemberData(nameof(Guns))]
    public void EveryPictureIsDrawnFromItsModelsSketch(int id) =>
        Assert.Equal(
            File.ReadAllText(Path.Combine(GameCatalog.ShippedFolder, "Sprites", "Guns", $"Gun{id}.svg")),
            GunModels.Picture(id)
        );

    [Fact]
    public void AGunWithoutASketchSaysWhereItBelongs() =>
        Assert.Contains(
            "add its sketch to Sketches",
            Assert.Throws<InvalidOperationException>(() => GunModels.Of(204)).Message
        );
}
