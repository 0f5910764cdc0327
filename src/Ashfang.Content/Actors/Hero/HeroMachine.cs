using Ashfang.Content.Actors.Poses;
using Ashfang.Engine.Animation;
using static Ashfang.Game.Combat.Hero.HeroStateMachine;

namespace Ashfang.Content.Actors.Hero;

/// <summary>The hero's animation: the whole body, over it the arms with their gun, and over both a flinch.</summary>
internal static class HeroMachine
{
    private const int GunCategories = 5;

    /// <summary>Short enough that a move is seen to begin in the frame of its key.</summary>
    private const float Snap = 0.04f;

    public static StateMachine Definition { get; } = Build();

    private static StateMachine Build()
    {
        var machine = new StateMachine();
        Body(machine);
        Arms(machine.Layer("Arms", BoneMask.UpperBody));
        Flinch(machine.AdditiveLayer("Flinch"));
        return machine;
    }

    private static void Body(AnimationLayer layer)
    {
        var idle = layer.State("IdleHub", HeroClips.Idle);
        var walk = layer.State("Walk", HeroClips.Walk).AtSpeed(1 / HeroClips.Walk.GroundSpeed).SpeedBy(WalkSpeed);
        var kick = layer.State("Kick", HeroClips.Kick);
        var toss = layer.State("Throw", HeroClips.Throw);
        var struggle = layer.State("Struggle", HeroClips.Struggle);
        var breakFree = layer.State("BreakFree", HeroClips.BreakFree);

        layer.FromAny().To(kick).On(IsAttackKick).Fade(Snap);
        layer.FromAny().To(toss).On(IsAttackGrenade).Fade(Snap);
        layer.FromAny().To(breakFree).On(IsReleaseGrapple).Fade(Snap);
        layer.From(idle, walk, kick, toss).To(struggle).When(IsGrappled.IsTrue);
        layer.From(struggle).To(idle).When(IsGrappled.IsFalse);
        layer.From(idle).To(walk).When(IsWalk.IsTrue).Fade(2 * Snap);
        layer.From(walk).To(idle).When(IsWalk.IsFalse);
        layer.From(kick, toss, breakFree).To(walk).After(0.5f).When(IsWalk.IsTrue);
        layer.From(kick, toss, breakFree).To(idle).AtEnd();
    }

    private static void Arms(AnimationLayer layer)
    {
        // States without poses leave the arms to the body: "Free" until the gun may be raised, the others for a move.
        var free = layer.State("Free");
        foreach (
            var (name, trigger, move) in new[]
            {
                ("Kick", IsAttackKick, HeroClips.Kick),
                ("Throw", IsAttackGrenade, HeroClips.Throw),
                ("BreakFree", IsReleaseGrapple, HeroClips.BreakFree),
            }
        )
        {
            var busy = layer.State(name).Lasting(move.Length);
            layer.FromAny().To(busy).On(trigger).Fade(Snap);
            layer.From(busy).To(free).After(0.75f);
        }

        for (var category = 1; category <= GunCategories; category++)
            Gun(layer, free, category);
    }

    private static void Gun(AnimationLayer layer, AnimationState free, int category)
    {
        var clips = HeroClips.Gun(category);
        var hold = layer.State($"Hold{category}", clips.Hold);
        var draw = layer.State($"Draw{category}", clips.Draw);
        var fire = layer.State($"Fire{category}", clips.Fire);
        var reload = layer.State($"Reload{category}", clips.Reload).SpeedBy(ReloadRate);
        var isDrawn = RangeWeaponCate.Is(category);

        if (clips is { Tucked: { } tucked, FireTucked: { } firedTucked })
            Tuck(
                layer,
                free,
                category,
                hold,
                reload,
                layer.State($"Tucked{category}", tucked),
                firedTucked,
                clips.TuckedWithin
            );
        layer.FromAny().To(fire).On(IsFire).When(isDrawn).Fade(0);
        layer.FromAny().To(draw).On(IsDraw).When(isDrawn, IsGrappled.IsFalse).Fade(Snap);
        layer.From(draw).To(hold).AtEnd();
        layer.From(free).To(hold).When(isDrawn, IsGrappled.IsFalse);
        layer.From(hold, draw, fire, reload).To(free).When(RangeWeaponCate.IsNot(category));
        layer.From(hold, draw, fire, reload).To(free).When(IsGrappled.IsTrue);
        layer.From(hold).To(reload).When(IsReloading.IsTrue).Fade(Snap);
        layer.From(fire).To(reload).After(0.4f).When(IsReloading.IsTrue);
        layer.From(fire).To(hold).AtEnd();
        layer.From(reload).To(hold).When(IsReloading.IsFalse);

        // A tube is loaded one round at a time.
        layer.From(reload).To(reload).AtEnd();
    }

    /// <summary>A gun is drawn in while a zombie stands nearer than its muzzle, and fired from there.</summary>
    private static void Tuck(
        AnimationLayer layer,
        AnimationState free,
        int category,
        AnimationState hold,
        AnimationState reload,
        AnimationState tucked,
        Clip firedTucked,
        float within
    )
    {
        // A little further before it is held out again, so that a zombie swaying at the edge does not make it twitch.
        const float Hysteresis = 0.25f;
        const float Fade = 0.15f;

        var fire = layer.State($"FireTucked{category}", firedTucked);
        var isDrawn = RangeWeaponCate.Is(category);
        var isClose = NearestAhead.Below(within);
        layer.FromAny().To(fire).On(IsFire).When(isDrawn, isClose).Fade(0);
        layer.From(tucked, fire).To(free).When(RangeWeaponCate.IsNot(category));
        layer.From(tucked, fire).To(free).When(IsGrappled.IsTrue);
        layer.From(hold).To(tucked).When(isClose).Fade(Fade);
        layer.From(tucked).To(reload).When(IsReloading.IsTrue).Fade(Snap);
        layer.From(tucked).To(hold).When(NearestAhead.Above(within + Hysteresis)).Fade(Fade);
        layer.From(fire).To(reload).After(0.4f).When(IsReloading.IsTrue);
        layer.From(fire).To(tucked).AtEnd();
    }

    private static void Flinch(AnimationLayer layer)
    {
        var calm = layer.State("Calm");
        var flinch = layer.State("Flinch", HeroClips.Flinch);

        layer.FromAny().To(flinch).On(IsBeHitRange).Fade(Snap);
        layer.From(flinch).To(calm).AtEnd();
    }
}
