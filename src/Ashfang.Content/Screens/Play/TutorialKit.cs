/*
 * Supplies the tutorials with what they show and where they show it. Build collects templates for
 * the arrow and pins, and adds an empty layer to each control as a point to attach to, so the
 * controls must exist first. Lines of text go into the hints column shared with the stage texts.
 * Layers lists the layers that Build made, so that StageTexts can displace them while a verdict
 * shows.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.Stage.Hud;
using Ashfang.Game.Stage.Hud.Widgets;
using Ashfang.Game.Stage.Tutorials;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Play;

/// <summary>The arrows, pins and lines of text that teach the controls.</summary>
internal static class TutorialKit
{
    public static UITutorKit Build(Canvas canvas, Stack hints, UIPlayPanel1 controls)
    {
        // Added straight to the canvas, so the moment Build is called decides what the markers lie
        // over.
        canvas.With(Layer("TutorMarkers").As(out var markers));
        // The sprites are templates, made when they are needed, while the points are nodes made at
        // once. The addHint callback keeps hold of the column and appends each line at its end.
        return new UITutorKit
        {
            rootTr = markers.Node,
            spriteArrow = new Template("TutorArrow", Arrow),
            spriteFire = Pin("IconFire"),
            spriteKick = Pin("IconKick"),
            spriteReload = Pin("IconReload"),
            spriteSwap = Pin("IconSwap"),
            spriteThrow = Pin("IconGrenade"),
            rightPoint = PointOn(controls.triggerRight),
            firePoint = PointOn(controls.triggerFire),
            kickPoint = PointOn(controls.triggerKick),
            reloadPoint = PointOn(controls.triggerReload),
            throwPoint = PointOn(controls.grenadeElement.trigger),
            swapPoint = PointOn(controls.triggerSwap),
            addHint = key => hints.Node.AddChild(Hint(key, Palette.Flame).Node),
        };
    }

    /// <summary>The layers that hold the kit's markers and arrows.</summary>
    public static Widget[] Layers(UITutorKit kit) =>
        [
            .. new[]
            {
                kit.rootTr,
                kit.rightPoint,
                kit.firePoint,
                kit.kickPoint,
                kit.reloadPoint,
                kit.throwPoint,
                kit.swapPoint,
            }.Select(layer => layer.Require<Widget>()),
        ];

    /// <summary>
    /// The component sits on the column and only refers to the hint, so hiding the hint does not
    /// hide the node the component lives on.
    /// </summary>
    public static UIGrappleHint GrappleHint(Stack hints)
    {
        var hint = Hint("Play_BreakFree", Palette.Red).Pulsing(1.08f, 0.12f).Hidden();
        return hints.With(hint).Node.Add(new UIGrappleHint { goHint = hint.Node });
    }

    /// <summary>Behind the control's other parts, so that the halo leaves its key readable.</summary>
    private static Node PointOn(TouchArea control)
    {
        var point = control.Node.AddChild(Layer("TutorPoint").Node);
        // AddChild puts the layer last, in front of everything. Index 1 moves it behind all of the
        // control's parts but the first.
        point.SetSiblingIndex(1);
        return point;
    }

    /// <summary>
    /// The ring gets its size from Fill, not from the icon size of 0: the inset of -7 lets it reach
    /// 7 beyond each side, so round a control of 80 it measures 94. The negative offset lifts the
    /// arrow above the top edge.
    /// </summary>
    private static Node Arrow() =>
        Layer(
            "TutorArrow",
            Theme.Icon("Ring", 0).Tinted(Palette.Flame.WithAlpha(0.8f)).Fill(-7).Pulsing(1.1f, 0.35f),
            Theme.Icon("TutorArrow", 56).At(Anchor.Top, 0, -66).Bobbing(14, 0.35f)
        ).Node;

    /// <summary>The pin is a child, because a follower hides it and goes on following.</summary>
    private static Template Pin(string icon) =>
        new(
            $"Pin{icon}",
            () =>
                new Widget("Pin")
                    .With(
                        Theme
                            .Picture("MarkerPin", 48, 57)
                            .With(Theme.Icon(icon, 24).At(0, 5))
                            .At(0, 76)
                            .PoppingIn()
                            .Bobbing(6, 0.45f)
                    )
                    .Node
        );

    /// <summary>
    /// The accent tells the kinds of line apart: flame for lessons, red for the call to break free.
    /// The text is limited to 720 by 60, and the stack adds its padding round it.
    /// </summary>
    private static Stack Hint(string key, Rgba accent) =>
        new Stack("Hint", isRow: true) { Padding = new(28, 9) }
            .With(
                Theme.Backing(Plates.Glass with { EdgeWidth = 2, Edge = accent, EdgeBottom = accent.Shade(0.6f) }),
                Theme.Text(key, Lettering.Strong with { Size = 22 }).UpTo(720, 60)
            )
            .SlidingIn(0, 16);
}
