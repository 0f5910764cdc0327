/*
 * Assembles the play screen's canvas and gives every part to one UIRootPlay5. Parts that others
 * depend on are built first as locals; the rest are made inside the object initializer, whose
 * members run in the order written. Place appends to the canvas as it goes, so that order is also
 * the order from back to front. Moving a line there can change what covers what, or use a part
 * before it is ready.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Stage.Hud;
using Ashfang.Game.Stage.Hud.Panels;
using Ashfang.Game.Stage.Hud.Widgets;
using Ashfang.Game.Stage.Tutorials;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Play;

/// <summary>
/// The play screen, back to front. The hero's state is at the top left, the stage's at the top right, the controls
/// and the gun along the bottom, below the fighters' feet; the middle is left to the fight.
/// </summary>
public static class PlayScreen
{
    /// <summary>The gap between the screen's edge and what rests against it.</summary>
    internal const float Margin = Space.Large;

    /// <summary>
    /// Hands over the method itself, so nothing is built until the catalog calls it.
    /// </summary>
    public static void Register(Catalog catalog) => catalog.Add(GCVs.PATH_UI_ROOT_PLAY, Build);

    private static Node Build()
    {
        var canvas = new Canvas("UIRootPlay5");
        // Built before the controls, which take its widget, but placed just before them in the
        // initializer below.
        var guns = GunPanels.Build();
        var controls = PlayControls.Build(guns.Node.Require<Widget>());
        var reload = HeroGauges.ReloadRing();
        // Shared by the tutorial kit, the grapple hint and the stage texts. It is not placed here,
        // because StageTexts.Build puts it into its own layer.
        var hints = Column(Space.Small).Named("Hints").At(Anchor.Top, 0, 78);
        // All three panels need the wall. It joins the canvas in the innermost Place call of the
        // pause panel, so it lies over the earlier parts and behind every panel.
        var wall = Layer("Wall").Blocking().Hidden().Node.Add<UIPlayWallPanel>();
        // Declared apart because it is assigned in the initializer and read again further down in
        // it, by TutorialKit.Layers.
        UITutorKit kit;
        var root = canvas.Node.Add(
            new UIRootPlay5
            {
                uIRoot = canvas,
                effWidget = Place(HeroGauges.DamageOverlays()),
                touchWidget = Place(SwipeArea()),
                zombieUIs = Place(DebugDisplays.ZombieBars()),
                heroMarker = Place(HeroGauges.CrowdMarker(reload)),
                tutorKit = kit = TutorialKit.Build(canvas, hints, controls),
                reloadBar = Place(reload),
                playerHPBar = Place(HeroGauges.HealthBar()),
                boostScrollViewInPlay = Place(HeroGauges.Buffs()),
                currencyWidget = Place(HeroGauges.Money()),
                weaponWidget = Place(guns),
                playPanel = Place(controls),
                grappleHint = TutorialKit.GrappleHint(hints),
                indicationWidget = Place(StageTexts.Build(hints, TutorialKit.Layers(kit))),
                debugInfo = Place(DebugDisplays.ReadOut()),
                pausePanel = Place(PlayPanels.Pause(Place(wall))),
                reviveOrRetryPanel = Place(PlayPanels.Revive(wall)),
                stageFaiurePanel = Place(PlayPanels.Failure(wall)),
            }
        );
        controls.toggleAutoPlay.Changed += root.OnBtnAutoPlay;
        return canvas.Node;

        // Returns the part it was given, so a part can be added to the canvas and assigned to a
        // member in one expression.
        T Place<T>(T part)
            where T : Component
        {
            canvas.Node.AddChild(part.Node);
            return part;
        }
    }

    private static UITouchWidget SwipeArea()
    {
        // The insets of 90 and 150 leave a strip free at the top and the bottom.
        var area = new TouchArea("SwipeArea").Fill(0, 90, 0, 150);
        var swipe = area.Node.Add<UITouchWidget>();
        area.Pressed += swipe.OnTouchPress;
        area.Released += swipe.OnTouchRelease;
        return swipe;
    }
}
