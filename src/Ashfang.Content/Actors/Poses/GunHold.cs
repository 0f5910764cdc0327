using Ashfang.Content.Actors.Bodies;
using Ashfang.Engine.Animation.Posing;

namespace Ashfang.Content.Actors.Poses;

/// <summary>How a gun is made ready again once it runs dry.</summary>
internal enum Reloading
{
    /// <summary>A magazine out, a fresh one in, and the slide or charging handle worked.</summary>
    Magazine,

    /// <summary>One shell pushed into the tube at a time, over and over.</summary>
    Tube,

    /// <summary>The bolt drawn back, a magazine seated, and the bolt run home.</summary>
    Bolt,
}

/// <summary>How the hero holds one kind of gun.</summary>
/// <param name="Grip">Where the grip is, seen from the ground between the feet.</param>
/// <param name="Support">Where the left palm lies, seen from the grip.</param>
/// <param name="Blade">Degrees by which the chest turns side-on; below zero the gun shoulder leads.</param>
/// <param name="Hunch">Degrees by which chest and head bow over the sights.</param>
/// <param name="Recoil">How far a shot drives the gun back.</param>
/// <param name="Climb">Degrees by which a shot throws the muzzle up.</param>
/// <param name="Settle">Seconds until it is level again.</param>
internal sealed record GunHold(
    Vector3 Grip,
    Vector3 Support,
    float Blade,
    float Hunch,
    float Recoil,
    float Climb,
    float Settle
)
{
    /// <summary>The left hand when it does not hold the gun: a fist by the belt, out of the line of fire.</summary>
    private static readonly Hand AtHip = Hand.At(new(-0.27f, 0.9f, 0.1f), new(20, 30, 0), elbow: 40);

    // Each kind is known by its outline: a pistol held out in one hand, a submachine gun at the hip, a shotgun braced
    // low with the body leant into it, and the two rifles shouldered, the sniper's with the head down to the scope.
    // csharpier-ignore
    public static IReadOnlyList<GunHold> All { get; } =
    [
        new(new(0.1f, 1.16f, 0.45f), default, Blade: -22, Hunch: 0, Recoil: 0.07f, Climb: 30, Settle: 0.2f)
        {
            OneHanded = true,
            Lift = 44,
            Tucked = new(new(0, 0.02f, -0.4f), Raised: 0, Within: 2.3f) { Waiting = new(new(0.05f, 0.1f, -0.43f), 86) },
        },
        new(new(0.17f, 0.97f, 0.27f), new(-0.03f, -0.03f, 0.2f), Blade: 34, Hunch: -10, Recoil: 0.03f, Climb: 3, Settle: 0.07f)
        {
            Lift = 20,
            Tucked = new(new(0, 0, -0.3f), Raised: 0, Within: 2.3f) { Waiting = new(new(0.05f, 0.1f, -0.21f), 88) },
        },
        new(new(0.13f, 0.97f, 0.2f), new(-0.02f, 0, 0.46f), Blade: 40, Hunch: 32, Recoil: 0.19f, Climb: 6, Settle: 0.45f)
        {
            Reloads = Reloading.Tube,
            Lift = 12,
            Tucked = new(new(0, -0.05f, -0.42f), Raised: 8, Within: 2.3f) { Waiting = new(new(0.05f, 0.08f, -0.14f), 88) },
        },
        new(new(0.09f, 1.2f, 0.27f), new(-0.02f, 0.02f, 0.3f), Blade: 30, Hunch: 8, Recoil: 0.06f, Climb: 5, Settle: 0.13f)
        {
            Tucked = new(new(0, -0.22f, -0.48f), Raised: 10, Within: 2.3f) { Waiting = new(new(0.05f, -0.05f, -0.21f), 88) },
        },
        new(new(0.09f, 1.24f, 0.23f), new(-0.02f, 0.02f, 0.36f), Blade: 36, Hunch: 17, Recoil: 0.14f, Climb: 12, Settle: 0.55f)
        {
            Reloads = Reloading.Bolt,
            Lift = 10,
            Tucked = new(new(0, -0.26f, -0.58f), Raised: 10, Within: 2.3f) { Waiting = new(new(0.05f, -0.08f, -0.17f), 88) },
        },
    ];

    /// <summary>The left hand is free but while it reloads.</summary>
    public bool OneHanded { get; init; }

    public Reloading Reloads { get; init; }

    /// <summary>How it is drawn in while a zombie stands too close for its muzzle.</summary>
    public Tuck? Tucked { get; init; }

    /// <summary>Degrees by which the muzzle is tipped up while reloading.</summary>
    public float Lift { get; init; } = 32;

    /// <summary>Puts the gun into a stance, moved and with its muzzle raised by some degrees.</summary>
    /// <param name="support">Where the left hand takes the gun, seen from the grip; by default where it is held.</param>
    public Stance On(Stance stance, Vector3 moved = default, float raised = 0, Vector3? support = null)
    {
        var aim = new Vector3(-raised, 0, 0);
        var turn = Turn.Degrees(aim);
        var grip = Grip + moved + (stance.Shift - HeroClips.Braced.Shift) * HeroClips.Body.Leg;
        var wrist = grip - Vector3.Transform(new Vector3(0, 0, ActorBodies.PalmDepth), turn);
        var left =
            OneHanded && support is null
                ? AtHip
                : Hand.At(
                    wrist + Vector3.Transform(support ?? Support, turn),
                    aim + new Vector3(0, 15, -35),
                    elbow: 15
                );
        return stance with
        {
            Chest = stance.Chest + new Vector3(Hunch, Blade, 0),
            Head = stance.Head + new Vector3(Hunch * 0.7f, 0, 0),
            RightHand = Hand.At(wrist, aim, elbow: OneHanded ? 10 : 30),
            LeftHand = left,
        };
    }
}

/// <summary>
/// A gun drawn back against the body, so that it stays clear of a zombie at arm's length: the pistol to the chest, the
/// submachine gun along the hip, and the long guns down to the hip with the muzzle tipped up a little.
/// </summary>
/// <param name="Moved">How far the grip is drawn, as in <see cref="GunHold.On"/>.</param>
/// <param name="Raised">Degrees by which the muzzle is tipped up.</param>
/// <param name="Within">The hero draws the gun in while a zombie's middle is nearer than this in front of him.</param>
internal sealed record Tuck(Vector3 Moved, float Raised, float Within)
{
    /// <summary>
    /// How it waits between shots: drawn in further with the muzzle tipped well up, clear of the zombie's head; a shot
    /// brings it down to <see cref="Moved"/> and <see cref="Raised"/> in its own frame, so it leaves where it always has.
    /// </summary>
    public required Guard Waiting { get; init; }
}

/// <param name="Moved">How far the grip is drawn, as in <see cref="GunHold.On"/>.</param>
/// <param name="Raised">Degrees by which the muzzle is tipped up.</param>
internal readonly record struct Guard(Vector3 Moved, float Raised);
