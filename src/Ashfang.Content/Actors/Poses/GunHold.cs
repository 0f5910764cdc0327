using Ashfang.Content.Actors.Bodies;
using Ashfang.Engine.Animation.Posing;

namespace Ashfang.Content.Actors.Poses;

/// <summary>How the hero holds one kind of gun.</summary>
/// <param name="Grip">Where the grip is, seen from the ground between the feet.</param>
/// <param name="Support">Where the left palm lies, seen from the grip.</param>
/// <param name="Blade">Degrees by which the chest turns side-on.</param>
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
    // csharpier-ignore
    public static IReadOnlyList<GunHold> All { get; } =
    [
        new(new(0.04f, 1.09f, 0.58f), new(-0.06f, -0.04f, -0.01f), Blade: -4, Hunch: 2,  Recoil: 0.08f, Climb: 20, Settle: 0.22f),
        new(new(0.07f, 1.04f, 0.38f), new(-0.02f, -0.02f, 0.25f),  Blade: 20, Hunch: 9,  Recoil: 0.04f, Climb: 4,  Settle: 0.11f),
        new(new(0.12f, 1.01f, 0.27f), new(-0.02f, 0.02f, 0.32f),   Blade: 34, Hunch: -5, Recoil: 0.13f, Climb: 22, Settle: 0.42f),
        new(new(0.09f, 1.04f, 0.34f), new(-0.02f, 0.02f, 0.3f),    Blade: 28, Hunch: 5,  Recoil: 0.06f, Climb: 6,  Settle: 0.14f),
        new(new(0.10f, 1.06f, 0.33f), new(-0.02f, 0.02f, 0.33f),   Blade: 32, Hunch: 14, Recoil: 0.15f, Climb: 13, Settle: 0.5f),
    ];

    /// <summary>Puts the gun into a stance, moved and with its muzzle raised by some degrees.</summary>
    public Stance On(Stance stance, Vector3 moved = default, float raised = 0, Vector3? support = null)
    {
        var aim = new Vector3(-raised, 0, 0);
        var turn = Turn.Degrees(aim);
        var grip = Grip + moved + (stance.Shift - HeroClips.Braced.Shift) * HeroClips.Body.Leg;
        var wrist = grip - Vector3.Transform(new Vector3(0, 0, ActorBodies.PalmDepth), turn);
        return stance with
        {
            Chest = stance.Chest + new Vector3(Hunch, Blade, 0),
            Head = stance.Head + new Vector3(Hunch * 0.7f, 0, 0),
            RightHand = Hand.At(wrist, aim, elbow: 30),
            LeftHand = Hand.At(
                wrist + Vector3.Transform(support ?? Support, turn),
                aim + new Vector3(0, 15, -35),
                elbow: 15
            ),
        };
    }
}
