using Ashfang.Content.Props;
using Ashfang.Content.Weapons.Models;
using Ashfang.Engine.Rendering;
using Ashfang.Engine.UI;
using Ashfang.Game.Lobby.Weapons;
using Ashfang.Game.Lobby.Widgets;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Lobby;

/// <summary>The selected weapon's model in a pool of light, with its name above it and a line about it below.</summary>
internal static class GunShowcase
{
    // Whatever its true size, a model is made as large as fits these, in world units.
    private const float ModelLength = 2.5f;
    private const float ModelHeight = 1.05f;

    public static Widget Build(float width, float height)
    {
        var view = new ModelView("Gun", new(0, 0.7f, -6), Vector3.Zero, 15.5f, ArmouryParts.Spotlight);
        var pips = ArmouryParts.Pips(22, 12);
        var locked = Theme.Badge(
            Palette.Gold,
            Theme.Icon("IconLock", 20).Tinted(Palette.Soot),
            Theme.Value("Needs", Theme.BadgeLettering(Palette.Gold) with { Size = 19 }).UpTo(220, 50).As(out var needs)
        );
        var flash = Theme
            .Rays(Palette.Gold, height * 1.3f)
            .Hidden()
            .Having(new ScaleTweener(0.4f, 1.2f) { Seconds = 0.6f })
            .Having(new AlphaTweener(1, 0) { Seconds = 0.7f, Ease = Engine.Tweening.Ease.InCubic })
            .Having(new HideAfterTweeners());
        var heading = Column(
            0,
            Theme.Value("Name", Lettering.Title with { Size = 44 }).UpTo(500, 56).As(out var name),
            Theme.Value("Kind", Lettering.Heading with { Size = 19, Color = Palette.Flame }).As(out var kind)
        );
        var about = Theme.Value("About", Lettering.Body with { Size = 19 }).Sized(width - 280, 56);

        return Group(
                "Showcase",
                width,
                height,
                Theme.Glow(Palette.Ember.WithAlpha(0.55f), width, height * 1.15f).At(0, -6),
                Theme.Glow(Palette.Bone.WithAlpha(0.3f), width * 0.7f, height * 0.6f).At(0, -6),
                Theme.Glow(Rgba.Black.WithAlpha(0.8f), width * 0.7f, 44).At(0, -124),
                flash.At(0, 0),
                view.Sized(width, height - 60).At(0, -8),
                heading.LinedUp(Anchor.Left).At(Anchor.TopLeft, 4, 6),
                pips.row.At(Anchor.TopRight, Space.Small, 22),
                ArmouryParts.DragHint().At(Anchor.TopRight, Space.Small, 44),
                about.Aligned(TextAlign.Left).At(Anchor.BottomLeft, 4, Space.Small),
                locked.At(Anchor.BottomRight, Space.Small, 36).Hidden()
            )
            .Having(
                new WeaponShowcase
                {
                    view = view,
                    makeModel = Model,
                    labelName = name,
                    labelCate = kind,
                    labelDescription = about,
                    pips = pips,
                    goLocked = locked.Node,
                    labelLocked = needs,
                    goFlash = flash.Node,
                }
            );
    }

    private static Node Model(int itemID)
    {
        // The grenade is the one weapon on sale that is no gun.
        var mesh = GunModels.ById.TryGetValue(itemID, out var gun) ? gun.Mesh : PropModels.Grenade;
        var scale = Math.Min(ModelLength / mesh.Size.Z, ModelHeight / mesh.Size.Y);
        var model = new Node("Model") { LocalRotation = Turn.AboutY(90), LocalScale = new Vector3(scale) };
        model.AddChild("Mesh", -mesh.Center).Add(new MeshRenderer { Mesh = mesh, Material = Material.Actor });
        return model;
    }
}
