using Ashfang.Content.Actors.Poses;
using Ashfang.Engine.Animation;
using Ashfang.Game.Combat.Zombies;

namespace Ashfang.Content.Actors.Zombies;

/// <summary>Plays a gait as fast as the zombie covers ground, so that its feet do not slide.</summary>
/// <param name="ownShare">For a state in which the AI does not walk it: the share of its speed at which this does.</param>
internal sealed class Stride(Clip gait, float? ownShare) : StateBehaviour
{
    public static readonly Parameter Pace = new("Pace");

    /// <summary>One that waits in a crowd shuffles on the spot.</summary>
    private const float WaitingPace = 0.3f;

    private ZombieMotor? motor;
    private ZombieQueue? queue;

    public override void OnEnter(Animator animator)
    {
        motor ??= ZombiePropertyCache.Above(animator.Node).motor;
        queue ??= motor.Node.Get<ZombieQueue>();
        OnUpdate(animator);
    }

    public override void OnUpdate(Animator animator)
    {
        if (ownShare is { } share)
            motor!.MoveForward(Time.Delta * share);
        var pace = MathF.Abs(motor!.moveSpeedX * (ownShare ?? 1) / gait.GroundSpeed);
        animator.SetFloat(Pace, queue is { IsWaiting: true } ? WaitingPace : pace);
    }
}

/// <summary>Carries the hunter to where the hero stood when it left the ground.</summary>
internal sealed class Leap(Clip clip) : StateBehaviour
{
    private const float LandsShortBy = 0.6f;
    private const float LongestLeap = 5;

    private ZombiePropertyCache? hunter;
    private float speed;

    public override void OnEnter(Animator animator) => hunter ??= ZombiePropertyCache.Above(animator.Node);

    public override void OnUpdate(Animator animator)
    {
        var motor = hunter!.motor;
        var airborneSeconds = animator.State.Progress * clip.Length - clip.Impact;
        if (airborneSeconds < 0)
            speed =
                Math.Clamp(animator.GetFloat(ZombieAIBase.hashDistance) - LandsShortBy, 0, LongestLeap)
                / ZombieClips.LeapSeconds;
        else if (airborneSeconds < ZombieClips.LeapSeconds && !motor.IsTweening())
            motor.cachedMove.X += motor.facing * speed * Time.Delta;
    }

    public override void OnExit(Animator animator) => (hunter!.ai as ZombieAIHunter)?.OnCompleteJumpAttack();
}

/// <summary>Blows the boomer up like a balloon, flushing faster and faster, until the clip's impact.</summary>
internal sealed class Swelling(Clip clip) : StateBehaviour
{
    private const float Growth = 0.22f;
    private const float Flushes = 4;

    /// <summary>Above white, so that the belly lights up hot yellow rather than darkening as a plain tint would.</summary>
    private static readonly Rgba Flushed = Rgba.Hex(0xFFE14A).Shade(1.5f);

    private ZombiePropertyCache? boomer;

    public override void OnEnter(Animator animator) => boomer ??= ZombiePropertyCache.Above(animator.Node);

    public override void OnUpdate(Animator animator) =>
        Show(MathF.Pow(animator.State.Progress * clip.Length / clip.Impact, 2));

    public override void OnExit(Animator animator) => Show(0);

    private void Show(float share)
    {
        boomer!.mr.Node.LocalScale = new(1 + Growth * share);
        boomer.mr.Tint = Rgba.Lerp(Rgba.White, Flushed, MathF.Abs(MathF.Sin(share * Flushes * MathF.PI)));
    }
}
