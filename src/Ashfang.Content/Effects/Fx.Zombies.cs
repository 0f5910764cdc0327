/*
 * Builds the effects of hitting, killing and bursting zombies, as templates made by Once or, for a
 * trail, Endless. ZombieTemplates hands those for hits, kicks, death and sinking to each zombie's
 * ZombieEFX. The weak, normal and critical hits form a scale in size and colour, so they are best
 * tuned together. Because a zombie faces +z, a direction with negative z sends matter out behind
 * it. BoomerBlast borrows its fireball from Blast, which the grenade uses too.
 */
using static Ashfang.Content.Effects.FxLayers;
using static Ashfang.Engine.Effects.ParticleShape;

namespace Ashfang.Content.Effects;

// Hits on a zombie are placed at its chest and turned as it is, so ooze leaves by its back.
public static partial class Fx
{
    /// <summary>
    /// The smallest of the three graded hits: its flash is 0.3 across, against 0.45 for a normal
    /// and 0.65 for a critical one. The effect starts at the chest, so the dark cloud is lifted in
    /// front of the body, which could otherwise hide it.
    /// </summary>
    public static Template HitWeak { get; } =
        Once([
            Puddle(1, 0.25f),
            Cloud(2, 0.2f, 2, DarkOoze, 0.25f) with
            {
                Lift = BeforeBody,
            },
            Splash(7, 5.5f),
            Pow(Rgba.Hex(0xE4FF9C), 0.3f, FlashSeconds),
        ]);
    /// <summary>
    /// Keeps the pale green flash of the weak hit, and adds a few gold sparks to a larger splash.
    /// </summary>
    public static Template HitNormal { get; } =
        Once([
            Puddle(2, 0.32f),
            Cloud(4, 0.26f, 3.5f, DarkOoze, 0.3f) with
            {
                Lift = BeforeBody,
            },
            Splash(12, 7.5f),
            Pow(Rgba.Hex(0xE4FF9C), 0.45f, FlashSeconds),
            Sparks(4, 7, Gold),
        ]);
    /// <summary>
    /// Turns from green to ember and white, in keeping with the warm tint a critical hit puts on
    /// the body. The smaller white burst sits inside the ember one and leaves it a coloured rim.
    /// </summary>
    public static Template HitCritical { get; } =
        Once([
            Puddle(2, 0.4f),
            Splash(14, 8.5f, 70),
            Bloom(Ember.WithAlpha(0.4f), 1, 0.2f),
            Pow(Ember, 0.65f, 0.17f),
            Pow(WhiteHot, 0.36f, 0.15f),
            Shockwave(Gold.WithAlpha(0.6f), 0.85f, 0.24f),
            Sparks(12, 11, Ember),
        ]);
    /// <summary>
    /// Ooze and sparks both leave by the back, along -z, to show that the shot went through.
    /// Without gravity and with little spread, the long sparks fly as straight lines; the ooze is
    /// tilted slightly upwards.
    /// </summary>
    public static Template HitPenetration { get; } =
        Once([
            Splash(12, 11, 16) with
            {
                Direction = new(0, 0.15f, -1),
            },
            Sparks(7, 18, Ice) with
            {
                Direction = -Vector3.UnitZ,
                Spread = 9,
                Gravity = 0,
                Stretch = 14,
            },
            Pow(Ice, 0.42f, FlashSeconds),
            Shockwave(Ice, 0.6f, 0.22f),
        ]);
    /// <summary>
    /// The two sets of chunks differ in colour and size, so the pale pieces stand out from the dark
    /// ones. The cloud darkens from Ooze to DarkOoze as it ages.
    /// </summary>
    public static Template Overkill { get; } =
        Once([
            Puddle(4, 0.6f),
            Cloud(9, 0.42f, 5.5f, Ooze, 0.45f) with
            {
                EndColor = DarkOoze,
                Lift = 0.4f,
            },
            Splash(24, 10, 100),
            Chunks(9, 8, DarkOoze, 0.16f),
            Chunks(4, 8, Rgba.Hex(0xE9E2C8), 0.12f),
            Shockwave(Ooze, 1.5f, 0.3f),
        ]);
    /// <summary>
    /// Uses dust, gold and white but no ooze, so a kick cannot be taken for a bullet's hit. The
    /// sparks have no gravity and fly out straight.
    /// </summary>
    public static Template KickHit { get; } =
        Once([
            Cloud(5, 0.22f, 5, Dust.WithAlpha(0.8f), 0.4f),
            Pow(Gold, 0.8f, 0.16f),
            Pow(Rgba.White, 0.52f),
            Shockwave(Rgba.White, 1.15f, 0.26f),
            Sparks(9, 12, Gold) with
            {
                Gravity = 0,
                Stretch = 9,
            },
        ]);
    /// <summary>
    /// The splash goes up and a little backwards: a direction of (0, 1, -0.4) leans about 22
    /// degrees from the vertical.
    /// </summary>
    public static Template ZombieDie { get; } =
        Once([
            Puddle(3, 0.6f),
            Splash(12, 6, 50) with
            {
                Direction = new(0, 1, -0.4f),
            },
            Cloud(5, 0.28f, 2.5f, DarkOoze.WithAlpha(0.85f), 0.45f),
        ]);

    /// <summary>The fumes of a fallen body as it begins to sink.</summary>
    public static Template ZombieDisappear { get; } =
        Once(
            [
                Cloud(0, 0.26f, 0.9f, Rgba.Hex(0x66785A, 0.6f), 1) with
                {
                    Rate = 14,
                    Area = new(0.6f, 0.05f, 0.3f),
                    Spread = 30,
                    Gravity = -4,
                    Fade = (0.2f, 0.5f),
                },
                Motes(12, 0.55f, Ooze),
            ],
            0.9f
        );

    /// <summary>
    /// The blast's layers are spread between the puddle and the splash into one list. At size 0.85
    /// its ground ring is 2.89 instead of the grenade's 3.4, and green stands in for gold and
    /// ember, in the light as well. The splash goes straight up instead of out by the back, with
    /// its life and drop size set here, because the whole body bursts.
    /// </summary>
    public static Template BoomerBlast { get; } =
        Once(
            [
                Puddle(6, 1.1f, 0.1f),
                .. Blast(0.85f, Rgba.Hex(0xE8FF5A), Rgba.Hex(0x74D62B), Rgba.Hex(0x2C4424)),
                Splash(26, 12, 80) with
                {
                    Direction = Vector3.UnitY,
                    Life = (0.6f, 1.1f),
                    Size = (0.06f, 0.12f),
                },
            ],
            0.5f,
            new(new(0, 1, -0.5f), Ooze.Shade(2.5f), 8)
        );

    /// <summary>A thrown lump, or a boomer's head, bursting.</summary>
    public static Template LumpBurst { get; } =
        Once([
            Puddle(4, 0.7f, 0.05f),
            Shockwave(Ooze, 1.8f, 0.35f, GroundRing),
            Cloud(8, 0.4f, 5, Ooze, 0.5f) with
            {
                EndColor = DarkOoze,
                Spread = 85,
            },
            Splash(18, 8, 65) with
            {
                Direction = Vector3.UnitY,
            },
            Pow(Rgba.Hex(0xE4FF9C), 0.8f),
        ]);

    /// <summary>Trails a thrown lump or a boomer's head.</summary>
    public static Template OozeTrail { get; } =
        Endless([
            Cloud(0, 0.15f, 0.4f, Ooze.WithAlpha(0.75f), 0.45f) with
            {
                Rate = 35,
                EndColor = DarkOoze,
            },
            Splash(0, 1, 180) with
            {
                Rate = 10,
            },
        ]);

    /// <summary>At the feet of something heavy that lands, charges or falls.</summary>
    public static Template GroundSlam { get; } =
        Once([
            Shockwave(Dust, 2, 0.4f, GroundRing),
            Cloud(10, 0.32f, 6, Dust.WithAlpha(0.7f), 0.7f) with
            {
                Offset = new(0, 0.15f, 0),
                Spread = 90,
            },
            Chunks(7, 6, Soot.Shade(2)),
        ]);
}
