/*
 * Builds the effects of guns and grenades. Muzzle and Blast turn a few numbers and colours into
 * arrays of emitters, which the properties pass to Once to make one-shot templates; the grenade's
 * trail goes to Endless instead. Blast also serves the boomer's explosion elsewhere in this
 * partial class, so a change to it alters both. The initialisers call methods but read no other
 * template, which matters because the order in which static initialisers run across the files of a
 * partial class is not defined.
 */
using Ashfang.Engine.Effects;
using static Ashfang.Content.Effects.FxLayers;
using static Ashfang.Engine.Effects.ParticleShape;

namespace Ashfang.Content.Effects;

// Muzzle flashes are placed at the muzzle and fire along +z.
public static partial class Fx
{
    /// <summary>
    /// A spread of 0 leaves out the side tongues and gives the fewest sparks, 2.
    /// </summary>
    public static Template MuzzlePistol { get; } = Once(Muzzle(0.9f, length: 1, spread: 0), 0.1f);
    /// <summary>
    /// Sparks number 2 + (int)(10 / 3) = 5, as the cast drops the fraction.
    /// </summary>
    public static Template MuzzleSubmachine { get; } = Once(Muzzle(0.8f, length: 1.3f, spread: 10), 0.1f);
    /// <summary>
    /// The widest flash: side tongues spread by 26 × 1.5 = 39, with 2 + (int)(26 / 3) = 10 sparks
    /// spread by 10 + 26 / 2 = 23.
    /// </summary>
    public static Template MuzzleShotgun { get; } = Once(Muzzle(1.5f, length: 1.1f, spread: 26), 0.1f);
    /// <summary>
    /// Side tongues spread by 12 × 1.5 = 18, with 2 + 12 / 3 = 6 sparks.
    /// </summary>
    public static Template MuzzleRifle { get; } = Once(Muzzle(1.1f, length: 1.4f, spread: 12), 0.1f);
    /// <summary>
    /// The ring is added outside Muzzle, so its offset of 0.4 is a plain distance and does not
    /// follow the size or length given here.
    /// </summary>
    public static Template MuzzleSniper { get; } =
        Once(
            [.. Muzzle(1.3f, length: 2, spread: 0), Shockwave(WhiteHot, 0.7f, 0.22f) with { Offset = new(0, 0, 0.4f) }],
            0.1f
        );

    /// <summary>Trails a grenade in flight.</summary>
    public static Template FuseTrail { get; } =
        Endless([
            Sparks(0, 2.5f, Ember) with
            {
                Rate = 40,
            },
            Cloud(0, 0.09f, 0.3f, Dust.WithAlpha(0.6f)) with
            {
                Rate = 45,
            },
        ]);

    /// <summary>
    /// At size 1 the numbers in Blast are used as they stand. The light is raised by 1 so that it
    /// shines from within the fireball and not from the ground.
    /// </summary>
    public static Template GrenadeBlast { get; } =
        Once(Blast(1, Gold, Ember, Soot), 0.5f, new(new(0, 1, -0.5f), Ember.Shade(2.4f), 8));

    /// <summary>
    /// Size scales the whole flash, length only stretches the tongues, and spread decides whether
    /// there are side tongues, how wide they fan and how many sparks fly.
    /// </summary>
    private static Emitter[] Muzzle(float size, float length, float spread)
    {
        // The main tongue, from which the side and inner ones are copied, so they also share its
        // life and follow the muzzle. Its offset grows with size and length just as the streak
        // does, to keep the rear of a long flash near the muzzle: 0.27 × 0.9 × 1 = 0.243 for the
        // pistol, 0.27 × 1.3 × 2 = 0.702 for the sniper.
        var tongue = new Emitter(Spark)
        {
            Burst = 1,
            Life = FlashSeconds,
            Offset = new(0, 0, 0.27f * size * length),
            Direction = Vector3.UnitZ,
            Spread = 3,
            Speed = 0.3f,
            Size = (0.11f * size, 0.14f * size),
            Grow = 0.8f,
            Stretch = 3.6f * length,
            Color = Gold,
            EndColor = Ember,
            Additive = 0.3f,
            Fade = (0, 0.15f),

            // The flash rides on the muzzle as a shot throws it up; its smoke and sparks are left in the air.
            Follows = true,
        };
        // One step forward from the muzzle. The burst sits one step out, the bloom two and the
        // smoke three, which for the pistol is 0.126, 0.252 and 0.378.
        var ahead = new Vector3(0, 0, 0.14f * size);
        return
        [
            Cloud(3, 0.12f * size, 3.5f * size, Dust.WithAlpha(0.4f), 0.55f) with
            {
                Offset = ahead * 3,
                Direction = Vector3.UnitZ,
                Spread = 20,
            },
            Bloom(Ember.WithAlpha(0.7f), 0.95f * size, 0.14f) with
            {
                Offset = ahead * 2,
                Lift = 0.2f,
                Follows = true,
            },
            tongue with
            {
                Burst = spread > 0 ? 4 : 0,
                Spread = spread * 1.5f,
                Speed = 3,
                Size = 0.07f * size,
                Stretch = 5 * length,
                Color = Ember,
            },
            tongue,
            Pow(Gold, 0.27f * size, FlashSeconds) with
            {
                Offset = ahead,
                Lift = 0,
                Follows = true,
            },
            tongue with
            {
                Offset = tongue.Offset * 0.65f,
                Size = 0.07f * size,
                Color = WhiteHot,
                EndColor = WhiteHot,
            },
            Sparks(2 + (int)(spread / 3), 14, Gold) with
            {
                Direction = Vector3.UnitZ,
                Spread = 10 + spread / 2,
                Life = (0.12f, 0.25f),
            },
        ];
    }

    /// <summary>
    /// Size scales the dimensions and most speeds, but not the particle counts, the lifetimes or
    /// some of the heights, so a smaller blast is denser and just as long. At 0.85 the ground ring
    /// is 3.4 × 0.85 = 2.89 while the fire still starts 0.3 up. Core, edge and smoke run from the
    /// hottest colour to the coldest, and the layers blend between them as they age. Negative
    /// gravity makes smoke and fire rise.
    /// </summary>
    private static Emitter[] Blast(float size, Rgba core, Rgba edge, Rgba smoke) =>
        [
            new(Stain)
            {
                // Two marks lie on top of each other, so at half alpha each they cover more than
                // one would. They appear at full strength and fade over the last half of their 2.5
                // seconds, well after the glow has gone.
                Burst = 2,
                Life = 2.5f,
                Size = 1.3f * size,
                Grow = 1.2f,
                Color = smoke.Shade(0.4f).WithAlpha(0.5f),
                Fade = (0, 0.5f),
            },
            Shockwave(core.WithAlpha(0.6f), 3.4f * size, 0.45f, GroundRing),
            Cloud(12, 0.85f * size, 8 * size, smoke.WithAlpha(0.9f), 1.5f) with
            {
                Offset = new(0, 0.5f * size, 0),
                Spread = 60,
                Gravity = -6,
                Color = Rgba.Lerp(edge, smoke, 0.6f),
                EndColor = smoke,
                Fade = (0.08f, 0.4f),
            },
            // The fire is mostly light: its balls add to one another and to what lies behind them, so they melt into
            // one glowing ball instead of stacking up as a solid lump, and only the smoke covers.
            Cloud(10, 0.8f * size, 10 * size, edge, 0.62f) with
            {
                Offset = new(0, 0.3f, 0),
                Spread = 85,
                Color = Rgba.Lerp(edge, core, 0.25f),
                EndColor = Rgba.Lerp(edge, smoke, 0.45f),
                Gravity = -5,
                Fade = (0, 0.35f),
                Additive = 0.55f,
            },
            new(Glow)
            {
                Burst = 6,
                Life = (0.3f, 0.5f),
                Offset = new(0, 0.5f * size, 0),
                Spread = 80,
                Speed = (2 * size, 5 * size),
                Drag = 4,
                Gravity = -3,
                Size = (0.75f * size, 1.05f * size),
                Grow = 1.4f,
                Color = core.WithAlpha(0.8f),
                EndColor = edge.WithAlpha(0.6f),
                Additive = 1,
                Fade = (0, 0.6f),
                Lift = 0.6f,
            },
            Cloud(8, 0.62f * size, 6.5f * size, WhiteHot, 0.45f) with
            {
                Offset = new(0, 0.4f, 0),
                Spread = 75,
                Color = Rgba.Lerp(core, WhiteHot, 0.4f),
                EndColor = Rgba.Lerp(core, edge, 0.6f),
                Fade = (0, 0.3f),
                Additive = 0.6f,
                Lift = 0.4f,
            },
            Bloom(edge.WithAlpha(0.7f), 3.6f * size, 0.35f) with
            {
                Offset = new(0, 0.8f, 0),
                Lift = 2,
            },
            Pow(WhiteHot, 1.9f * size, 0.12f) with
            {
                Offset = new(0, 0.6f, 0),
            },
            Sparks(22, 19 * size, edge) with
            {
                Spread = 80,
                Life = (0.4f, 0.9f),
                Size = (0.03f, 0.055f),
            },
            Chunks(10, 11 * size, smoke, 0.15f),
        ];
}
