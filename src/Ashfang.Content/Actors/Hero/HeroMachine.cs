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
        var moves = new List<AnimationState>();
        foreach (
            var (name, trigger, move, posed) in new[]
            {
                // The kick takes the gun up in the frame of its key. Left to the body, which blends into the kick from
                // a stance with the gun held out, the gun would swing out level through whatever he kicks first.
                ("Kick", IsAttackKick, HeroClips.Kick, true),
                ("Throw", IsAttackGrenade, HeroClips.Throw, false),
                ("BreakFree", IsReleaseGrapple, HeroClips.BreakFree, false),
            }
        )
        {
            var busy = layer.State(name, posed ? move : null).Lasting(move.Length);
            layer.FromAny().To(busy).On(trigger).Fade(posed ? 0 : Snap);
            moves.Add(busy);
        }

        for (var category = 1; category <= GunCategories; category++)
            Gun(layer, free, moves[0], category);

        // Back to the gun as the move ends: after it the body stands as it does with a pistol, whatever is drawn. A
        // kick, which ends with the gun up, goes straight on to the gun's own hold.
        foreach (var busy in moves)
            layer.From(busy).To(free).AtEnd();
    }

    private static void Gun(AnimationLayer layer, AnimationState free, AnimationState kick, int category)
    {
        var clips = HeroClips.Gun(category);
        var hold = layer.State($"Hold{category}", clips.Hold);
        var draw = layer.State($"Draw{category}", clips.Draw);
        var fire = layer.State($"Fire{category}", clips.Fire);
        var reload = layer.State($"Reload{category}", clips.Reload).SpeedBy(ReloadRate);
        var isDrawn = RangeWeaponCate.Is(category);

        if (
            clips is
            {
                Tucked: { } tucked,
                Guarding: { } guarding,
                Untucked: { } untucked,
                FireTucked: { } firedTucked,
                ReloadTucked: { } reloadedTucked,
                DrawTucked: { } drawnTucked,
            }
        )
        {
            var moves = (tucked, guarding, untucked, firedTucked, reloadedTucked, drawnTucked);
            Tuck(layer, (free, kick), category, (hold, reload), moves, clips.TuckedWithin);
        }
        layer.From(kick).To(hold).When(isDrawn, IsGrappled.IsFalse).AtEnd().Fade(Snap);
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

    /// <summary>
    /// A gun is drawn in while a zombie stands nearer than its muzzle, brought down to fire from there, and drawn in again.
    /// </summary>
    private static void Tuck(
        AnimationLayer layer,
        (AnimationState Free, AnimationState Kick) hub,
        int category,
        (AnimationState Aimed, AnimationState Reloaded) heldOut,
        (Clip In, Clip Held, Clip Out, Clip Fired, Clip Reloaded, Clip Drawn) clips,
        float within
    )
    {
        // A little further before it is held out again, so that a zombie swaying at the edge does not make it twitch.
        const float Hysteresis = 0.25f;

        // Nearer than this, a zombie's head is within reach of a gun held out: he has turned to it, or it sprang, and
        // the gun goes up in the same frame, without swinging through it on the way.
        const float UponWithin = 1.5f;

        // Each of these begins where the one before it ends, so none of them blends two poses.
        var tucked = layer.State($"Tucked{category}", clips.In);
        var draw = layer.State($"DrawTucked{category}", clips.Drawn);
        var guard = layer.State($"Guard{category}", clips.Held);
        var untucked = layer.State($"Untucked{category}", clips.Out);
        var fire = layer.State($"FireTucked{category}", clips.Fired);
        var reload = layer.State($"ReloadTucked{category}", clips.Reloaded).SpeedBy(ReloadRate);
        var isDrawn = RangeWeaponCate.Is(category);
        var isClose = NearestAhead.Below(within);
        var isUpon = NearestAhead.Below(UponWithin);
        var isClear = NearestAhead.Above(within + Hysteresis);
        var drawnIn = new[] { tucked, guard, untucked, fire, reload, draw };
        var (free, kick) = hub;

        layer.FromAny().To(fire).On(IsFire).When(isDrawn, isClose).Fade(0);
        layer.FromAny().To(draw).On(IsDraw).When(isDrawn, isClose, IsGrappled.IsFalse).Fade(Snap);
        layer.From(draw).To(guard).AtEnd().Fade(0);
        layer.From(drawnIn).To(free).When(RangeWeaponCate.IsNot(category));
        layer.From(drawnIn).To(free).When(IsGrappled.IsTrue);
        layer.From(free).To(guard).When(isDrawn, isUpon, IsGrappled.IsFalse).Fade(0);
        layer.From(free).To(tucked).When(isDrawn, isClose, IsGrappled.IsFalse);
        layer.From(kick).To(guard).When(isDrawn, isClose, IsGrappled.IsFalse).AtEnd().Fade(Snap);
        // It is reloaded where it waits, once it is drawn in again after its last shot; a tube takes a shell a turn.
        var (hold, reloadHeldOut) = heldOut;
        layer.From(hold).To(guard).When(isUpon, IsReloading.IsFalse).Fade(0);
        layer.From(hold).To(tucked).When(isClose, IsReloading.IsFalse).Fade(0);
        layer.From(reloadHeldOut).To(reload).When(isUpon).Fade(Snap);
        layer.From(guard).To(reload).When(IsReloading.IsTrue).Fade(0);
        layer.From(reload).To(guard).When(IsReloading.IsFalse).Fade(0);
        layer.From(reload).To(reload).AtEnd();
        layer.From(tucked, guard).To(untucked).When(isClear).Fade(0);
        layer.From(untucked).To(tucked).When(isClose, IsReloading.IsFalse).Fade(Snap);
        layer.From(untucked).To(hold).AtEnd().Fade(0);
        layer.From(fire, tucked).To(guard).AtEnd().Fade(0);
    }

    private static void Flinch(AnimationLayer layer)
    {
        var calm = layer.State("Calm");
        var flinch = layer.State("Flinch", HeroClips.Flinch);

        layer.FromAny().To(flinch).On(IsBeHitRange).Fade(Snap);
        layer.From(flinch).To(calm).AtEnd();
    }
}
