using Ashfang.Engine.Effects;
using static Ashfang.Content.Effects.FxLayers;
using static Ashfang.Engine.Effects.ParticleShape;

namespace Ashfang.Content.Effects;

// The hero's effects are placed at his feet and turned as he is; a pick-up's at its middle.
public static partial class Fx
{
    public static Template KickDust { get; } =
        Once([
            Cloud(7, 0.22f, 5, Dust.WithAlpha(0.65f), 0.55f) with
            {
                Offset = new(0, 0.12f, 0.2f),
                Direction = new(0, 0.3f, 1),
                Spread = 35,
            },
            Chunks(4, 4, Dust, 0.05f),
        ]);

    public static Template HeroHit { get; } =
        Once([
            .. Raised(
                1.15f,
                // Small enough to stay on him: a wider bloom washed the face of whoever had just struck him.
                Bloom(Blood.WithAlpha(0.45f), 0.7f, 0.2f),
                Pow(Blood, 0.65f, 0.16f),
                Pow(Rgba.White, 0.33f, 0.13f),
                Sparks(9, 9, Blood)
            ),
        ]);

    public static Template Revival { get; } =
        Once(
            [
                Shockwave(Gold, 4.5f, 0.7f, GroundRing),
                Shockwave(WhiteHot, 3, 0.7f, GroundRing) with
                {
                    Delay = 0.18f,
                },
                // A column that stands on the ground and rises out of the picture.
                Bloom(Gold.WithAlpha(0.8f), 1.2f, 1.1f) with
                {
                    Offset = new(0, 2.6f, 0),
                    Stretch = 3.5f,
                },
                Motes(60, 0.7f, Gold) with
                {
                    Speed = (3, 8),
                    Stretch = 9,
                },
                .. Raised(1, Pow(WhiteHot, 1.5f, 0.18f), Sparks(20, 12, Gold)),
            ],
            0.9f,
            new(new(0, 1.2f, 0), Gold.Shade(2.2f), 7)
        );

    /// <summary>The surge of the damage-up pick-up. It follows its node.</summary>
    public static Template PowerAura { get; } =
        Once(
            [
                Shockwave(Blood, 2, 0.5f, GroundRing),
                new(GroundGlow)
                {
                    Rate = 6,
                    Life = 0.5f,
                    Size = 1.3f,
                    Color = Blood.WithAlpha(0.4f),
                    Additive = 1,
                    Fade = (0.3f, 0.5f),
                    Follows = true,
                },
                // Only light, and bright from the first frame to the last: a tongue that covered what lay behind it, or
                // was seen half faded in, showed as a brown smudge.
                Flames(0.2f, Rgba.Lerp(Ember, Gold, 0.5f).WithAlpha(0.9f), Ember.WithAlpha(0.85f), 36) with
                {
                    Offset = new(0, 0.4f, 0),
                    Area = new(0.45f, 0.35f, 0.45f),
                    Additive = 1,
                    Fade = (0.03f, 0.15f),
                    Follows = true,
                },
                Motes(22, 0.55f, Blood) with
                {
                    Follows = true,
                },
            ],
            2.5f
        );

    // Each pick-up, as it is taken, sends up a sign of what it gave and a spray of smaller ones.
    public static Template TakeHealth { get; } = Once(Taken(Rgba.Hex(0x5CF08A), Plus), 0.4f);
    public static Template TakeAmmo { get; } = Once(Taken(Gold, Cartridge), 0.4f);
    public static Template TakePower { get; } = Once(Taken(Ember, Arrow), 0.4f);
    public static Template TakeMoney { get; } =
        Once([
            .. Taken(Rgba.Hex(0x6FD66A), Banknote, motes: 10),
            Chunks(7, 5.5f, Rgba.Hex(0x6FD66A), 0.12f) with
            {
                Gravity = 7,
                Drag = 2.5f,
                Life = (0.5f, 0.8f),
            },
        ]);

    /// <summary>Twinkles over a pick-up that lies waiting.</summary>
    public static Template PickupGlow { get; } =
        Endless(
            [
                new(GroundGlow)
                {
                    Rate = 2,
                    Life = 1.5f,
                    Size = 0.9f,
                    Color = Gold.WithAlpha(0.25f),
                    Additive = 1,
                    Fade = (0.5f, 0.5f),
                    Follows = true,
                },
                Motes(6, 0.3f, Gold) with
                {
                    Speed = (0.6f, 1.3f),
                },
            ],
            1
        );

    /// <summary>Rises from the ground of an open exit.</summary>
    public static Template ExitGlow { get; } =
        Endless(
            [
                Shockwave(Rgba.Hex(0x5CF08A), 1.8f, 1.4f, GroundRing) with
                {
                    Burst = 0,
                    Rate = 1.2f,
                },
                Motes(22, 1, Rgba.Hex(0x5CF08A)) with
                {
                    Life = (0.9f, 1.6f),
                    Stretch = 7,
                },
            ],
            1.5f
        );

    private static Emitter[] Taken(Rgba color, ParticleShape sign, float motes = 22) =>
        [
            Bloom(color.WithAlpha(0.6f), 0.9f, 0.3f),
            new(sign)
            {
                Burst = 1,
                Life = 0.6f,
                Offset = new(0, 0.35f, 0),
                Direction = Vector3.UnitY,
                Spread = 0,
                Speed = 1.6f,
                Drag = 2.5f,
                Size = 0.15f,
                Grow = 1.5f,
                Color = Rgba.Lerp(color, WhiteHot, 0.45f),
                EndColor = color,

                // Mostly light, so that it thins out as it fades instead of darkening what lies behind it.
                Additive = 0.6f,
                Fade = (0.1f, 0.5f),
                Lift = BeforeBody,
            },
            Motes(motes, 0.45f, color, sign) with
            {
                Size = (0.06f, 0.1f),
                Stretch = 1,
                Additive = 0.4f,
            },
            Sparks(9, 6, color) with
            {
                Gravity = 0,
            },
        ];

    private static IEnumerable<Emitter> Raised(float height, params Emitter[] layers) =>
        layers.Select(layer => layer with { Offset = new(0, height, 0) });
}
