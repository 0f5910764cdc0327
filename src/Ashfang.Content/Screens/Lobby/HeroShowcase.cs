using Ashfang.Content.Actors.Hero;
using Ashfang.Engine.Rendering;
using Ashfang.Engine.UI;
using Ashfang.Game.Lobby.Character;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Lobby;

/// <summary>The hero on a plinth with his gun in his hands. A drag turns him.</summary>
internal static class HeroShowcase
{
    /// <summary>Three quarters on, aiming into the screen's middle.</summary>
    private const float Facing = 146;

    /// <summary>Brighter than the studio's, with a strong rim: a model on show stands against a dark screen.</summary>
    private static readonly Lighting Spotlight = Lighting.Studio with
    {
        Key = new(0.85f, 0.7f, 0.52f),
        Sky = new(0.66f, 0.7f, 0.8f),
        Rim = new(0.45f, 0.6f, 0.7f),
    };

    private static readonly Mesh Plinth = new MeshBuilder()
        .Tube(new(0, -0.16f, 0), new(0, -0.07f, 0), 0.86f, 0.82f, 0x23262F, sides: 12)
        .Tube(new(0, -0.07f, 0), new(0, -0.04f, 0), 0.79f, 0xFF7A1A, sides: 12)
        .Tube(new(0, -0.04f, 0), Vector3.Zero, 0.8f, 0.76f, 0x363B49, sides: 12)
        .Build();

    public static Widget Build(float width, float height)
    {
        var view = new ModelView("Hero", new(0, 1.9f, -6.4f), new(0, 0.86f, 0), 23, Spotlight);
        view.Having(new DragToSpin());
        view.Stage.AddChild("Plinth").Add(new MeshRenderer { Mesh = Plinth });
        var spawnPoint = view.Stage.AddChild(new Node("SpawnPoint") { LocalRotation = Turn.AboutY(Facing) });
        view.Stage.Add(new UIHeroSummary { prefabHero = HeroTemplate.Template, trSpawnPoint = spawnPoint });
        return Group(
            "HeroShowcase",
            width,
            height,
            Theme.Glow(Palette.Ember.WithAlpha(0.6f), width * 1.15f, height).At(0, 10),
            Theme.Rays(Palette.Flame.WithAlpha(0.22f), Math.Min(width, height)).At(0, height * 0.08f),
            view.Sized(width * 1.2f, height)
        );
    }
}
