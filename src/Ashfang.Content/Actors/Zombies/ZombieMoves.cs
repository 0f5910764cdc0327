using Ashfang.Content.Actors.Poses;
using Ashfang.Engine.Animation;
using Ashfang.Engine.Rendering;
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

/// <summary>
/// Blows the boomer up like a balloon, flushing faster and faster, until the clip's impact. The belly heats as it
/// swells: a lamp just in front of it, growing stronger, lights it towards white and casts its glow on whoever stands
/// near, for a tint alone cannot brighten a belly that already glows at full strength.
/// </summary>
internal sealed class Swelling(Clip clip) : StateBehaviour
{
    private const float Growth = 0.22f;
    private const float Flushes = 4;
    private const float HeatRange = 1.5f;
    private const float HottestHeat = 3;

    /// <summary>Above white, so that the body flushes hot yellow rather than darkening as a plain tint would.</summary>
    private static readonly Rgba Flushed = Rgba.Hex(0xFFE14A).Shade(1.5f);

    private static readonly Rgba Heat = Rgba.Hex(0xFFD89A);

    /// <summary>Towards the camera from the belly's middle, far enough to light its front.</summary>
    private static readonly Vector3 BeforeBelly = new(0, 0.05f, -0.75f);

    private const string HeatName = "BellyHeat";

    private ZombiePropertyCache? boomer;
    private PointLight? heat;

    /// <summary>Gives a boomer the lamp of its belly, switched off until it swells.</summary>
    public static void Fit(Node boomer) =>
        boomer.AddChild(HeatName).Add(new PointLight { Color = Heat, Range = HeatRange }).Node.Hide();

    public override void OnEnter(Animator animator)
    {
        boomer ??= ZombiePropertyCache.Above(animator.Node);
        heat ??= boomer.Node.FindBelow(HeatName)!.Require<PointLight>();
    }

    public override void OnUpdate(Animator animator) => Show(animator.State.Progress * clip.Length / clip.Impact);

    public override void OnExit(Animator animator) => Show(0);

    /// <param name="time">The share of the time to the impact that has passed.</param>
    private void Show(float time)
    {
        var share = time * time;
        var flush = MathF.Abs(MathF.Sin(share * Flushes * MathF.PI));
        boomer!.mr.Node.LocalScale = new(1 + Growth * share);
        boomer.mr.Tint = Rgba.Lerp(Rgba.White, Flushed, flush);

        // The heat shows from the first moments, and never quite cools between the flushes.
        heat!.Node.SetActive(time > 0);
        heat.Node.Position = boomer.anim.BoneNode(Bone.Belly).Position + BeforeBelly;
        heat.Intensity = HottestHeat * MathF.Sqrt(Math.Clamp(time, 0, 1)) * (0.6f + 0.4f * flush);
    }
}
