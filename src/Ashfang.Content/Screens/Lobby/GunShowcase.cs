/*
 * Builds the panel that shows one weapon: a 3D view over a lit backdrop, with texts, pips, a lock
 * badge and a flash around it. Build lays out the widgets and hands them to a WeaponShowcase,
 * along with Model as the function that turns an item ID into a node. No weapon is chosen here, so
 * the labels start without wording.
 */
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
    private const float ModelLength = 2.9f;
    private const float ModelHeight = 1.12f;

    /// <summary>Hard light from above and a cold rim, so that every facet of the steel stands out.</summary>
    private static readonly Lighting Light = Lighting.Studio with
    {
        KeyDirection = new(0.45f, 0.75f, -0.5f),
        Key = new(1.05f, 0.9f, 0.7f),
        Sky = new(0.6f, 0.68f, 0.82f),
        Ground = new(0.42f, 0.3f, 0.26f),
        Rim = new(0.35f, 0.6f, 0.75f),
    };

    public static Widget Build(float width, float height)
    {
        // The camera stands on the negative z side and looks at the origin, which is where Model
        // puts the middle of each mesh.
        var view = new ModelView("Gun", new(0, 1.15f, -4.4f), Vector3.Zero, 23, Light);
        var pips = ArmouryParts.Pips(22, 12);
        // Starts hidden. The component gets both the badge's node and its label, to show it and to
        // word it.
        var locked = Theme.Badge(
            Palette.Gold,
            Theme.Icon("IconLock", 20).Tinted(Palette.Soot),
            Theme.Value("Needs", Theme.BadgeLettering(Palette.Gold) with { Size = 19 }).UpTo(220, 50).As(out var needs)
        );
        // The burst grows for 0.6 seconds but fades for 0.7, so it is still visible when it stops
        // growing: with the cubic ease its alpha is then about 0.37. HideAfterTweeners ends the
        // effect by hiding the node.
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
        // The 290 units taken off the width leave room for the lock badge in the opposite bottom
        // corner.
        var about = Theme.Value("About", Lettering.Body with { Size = 19 }).Sized(width - 290, 56);

        // Order matters: the backdrop, glows and flash come before the model view, and the texts
        // and badge after it, so that the model covers the light and the texts stay readable. The
        // ember glow and the divider share -124 to form one floor line.
        return Group(
                "Showcase",
                width,
                height,
                Theme.Backing(Plates.Panel with { Top = Rgba.Hex(0x0F1118), Bottom = Rgba.Hex(0x1C2230) }),
                Theme.Rays(Palette.Teal.WithAlpha(0.2f), height - 4).At(0, 0),
                Theme.Glow(Rgba.Hex(0x5C93B8, 0.7f), width - 8, height - 4).At(0, 0),
                Theme.Glow(Palette.Ember.WithAlpha(0.75f), width * 0.8f, 56).At(0, -124),
                Theme.Divider(width * 0.7f, Palette.Flame).At(0, -124),
                flash.At(0, 0),
                view.Sized(width, height - 40).At(0, 0),
                heading.LinedUp(Anchor.Left).At(Anchor.TopLeft, Space.Large, 12),
                pips.row.At(Anchor.TopRight, Space.Large, 26),
                ArmouryParts.DragHint().At(Anchor.TopRight, Space.Large, 48),
                about.Aligned(TextAlign.Left).At(Anchor.BottomLeft, Space.Large, Space.Small),
                locked.At(Anchor.BottomRight, Space.Large, 20).Hidden()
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

    /// <summary>
    /// An ID that GunModels does not know gets the grenade's mesh, so a new gun must be entered
    /// there to show its own shape.
    /// </summary>
    private static Node Model(int itemID)
    {
        // The grenade is the one weapon on sale that is no gun.
        var mesh = GunModels.ById.TryGetValue(itemID, out var gun) ? gun.Mesh : PropModels.Grenade;
        // The tighter limit wins, which keeps the proportions. A mesh 1 long and 0.5 high allows
        // 2.9 by length and 2.24 by height, so it is scaled by 2.24.
        var scale = Math.Min(ModelLength / mesh.Size.Z, ModelHeight / mesh.Size.Y);
        // The quarter turn lays the gun's length, its z axis, across the view.
        var model = new Node("Model") { LocalRotation = Turn.AboutY(90), LocalScale = new Vector3(scale) };
        // The mesh sits on a child moved by minus its centre, so the parent's turn and scale work
        // around the middle of the weapon and not around the mesh's own origin.
        model.AddChild("Mesh", -mesh.Center).Add(new MeshRenderer { Mesh = mesh, Material = Material.Actor });
        return model;
    }
}
