/*
 * Counts reloads by hand, and shows its hints only when a reload is of use. Nothing is pointed at
 * until the first shot, which creates the marker and the arrow; from then on shots, reloads and
 * swaps merely show or hide the two together.
 */
using Ashfang.Game.Combat.Hero;
using Ashfang.Game.Combat.Weapons;

namespace Ashfang.Game.Stage.Tutorials;

/// <summary>Reload by hand "count" times. It shows whenever the drawn gun's magazine has room.</summary>
public sealed class ReloadTutor : Tutor
{
    private int reloadCount;
    private int reloadCurrentCount;
    private Node? goFollower;

    public override void Update()
    {
        if (reloadCurrentCount >= reloadCount)
            Finish();
    }

    protected override void Begin()
    {
        reloadCount = Argument("count", 0);
        var hero = Hero;
        hero.onFire += OnFire;
        hero.holster.onReload += OnReload;
        hero.holster.onSwap += OnSwap;
        onTutorFinish += () =>
        {
            hero.onFire -= OnFire;
            hero.holster.onReload -= OnReload;
            hero.holster.onSwap -= OnSwap;
        };
    }

    private void OnFire(HeroPropertyCache hero)
    {
        // Made once, at the first shot. PointAt adds a new arrow at each call, so repeating it
        // would pile up arrows.
        if (goFollower is null)
        {
            goFollower = MarkHero(Kit.spriteReload);
            PointAt(Kit.reloadPoint, "Tutor_Reload");
        }
        ShowHints(true);
    }

    private void OnReload(RngWpn gun, bool isAuto)
    {
        // An automatic reload hides the hints but does not count.
        if (!isAuto)
            reloadCurrentCount++;
        ShowHints(false);
    }

    private void OnSwap(Holster holster, HolsterCase[] cases) =>
        ShowHints(holster.curRngWpn is { } gun && gun.magRemainAmmo < gun.maxMagAmmo);

    /// <summary>
    /// Does nothing before the first shot, when both nodes are still null, so a swap or reload may
    /// come earlier.
    /// </summary>
    private void ShowHints(bool isShown)
    {
        goFollower?.SetActive(isShown);
        goArrow?.SetActive(isShown);
    }
}
