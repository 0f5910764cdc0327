using Ashfang.Content.Actors.Bodies;
using Ashfang.Engine.Animation;

namespace Ashfang.Content.Actors.Poses;

/// <summary>
/// Every move of one kind of zombie, fitted to its build. Any kind can play any clip; only those that are shown cost
/// anything.
/// </summary>
public sealed class ZombieClips
{
    private static readonly ZombieClips[] ByKind =
    [
        .. Enum.GetValues<ZombieKind>().Select(kind => new ZombieClips(kind)),
    ];

    private ZombieClips(ZombieKind kind)
    {
        var body = Looks.Of(kind).Proportions;
        var manner = Manners.Of(kind);
        var rest = manner.Posture;

        Ready = Reactions.Breathe(body, rest.Leant(6).Looking(24).Swung(-12, -12), manner.Breath * 1.3f);
        Idle = Reactions.Breathe(body, rest, manner.Breath);
        Walk = manner.Gait.ToClip(body, manner.Moving);
        WalkBackward = (manner.Gait with { Speed = -manner.Gait.Speed }).ToClip(body, rest.Leant(-10));
        Turn = new Gait(0.15f, 0.15f) { Lift = 0.14f, Sway = 7 }.ToClip(body, rest);
        Charge = Manners.Charge.ToClip(body, Attacks.Ramming(rest));
        Attack = manner.Attack(rest).ToClip(body);
        Roar = Attacks.Roar(rest).ToClip(body);
        JumpAttack = Attacks.Leap(rest).ToClip(body);
        Throw = Attacks.Throw(rest).ToClip(body);
        GrappleTry = Grapples.Lunge(rest).ToClip(body);
        Grapple = Grapples.Bite(rest).ToClip(body, isLoop: true);
        Grapple1 = Grapples.Gnaw(rest).ToClip(body, isLoop: true);
        GrappleRelease = Grapples.ShovedOff(rest).ToClip(body);
        BeHitMelee = manner.Stagger(rest).ToClip(body);
    }

    /// <summary>Slumped, before it has noticed anyone.</summary>
    public Clip Ready { get; }
    public Clip Idle { get; }

    /// <summary>The kind's own gait, whether it comes or flees.</summary>
    public Clip Walk { get; }
    public Clip WalkBackward { get; }

    /// <summary>A shuffle on the spot.</summary>
    public Clip Turn { get; }

    /// <summary>The charger's run, a loop.</summary>
    public Clip Charge { get; }
    public Clip Attack { get; }

    /// <summary>Ends in the posture of the charge.</summary>
    public Clip Roar { get; }

    /// <summary>Takes off at its <see cref="Clip.Impact"/> and lands <see cref="LeapSeconds"/> later.</summary>
    public Clip JumpAttack { get; }
    public Clip Throw { get; }
    public Clip GrappleTry { get; }
    public Clip Grapple { get; }
    public Clip Grapple1 { get; }
    public Clip GrappleRelease { get; }
    public Clip BeHitMelee { get; }

    /// <summary>For an additive layer.</summary>
    public Clip Flinch { get; } = Reactions.Flinch(degrees: 24);

    public static float LeapSeconds => 0.6f;

    public static ZombieClips Of(ZombieKind kind) => ByKind[(int)kind];
}
