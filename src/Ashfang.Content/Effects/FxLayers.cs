/*
 * Builds the emitters that effects are layered from, along with the palette they share with the
 * tracers. Each method returns a new emitter and keeps no state, so a call affects no other
 * effect. The layers fall into two groups: Motes, Flames and Plume set a Rate and keep emitting
 * while the effect plays, and the others set a Burst and emit a fixed number of particles. Callers
 * pass a few overall figures such as size or speed, and the methods derive the ranges from them,
 * lower bound first.
 */
using Ashfang.Engine.Effects;
using static Ashfang.Engine.Effects.ParticleShape;

namespace Ashfang.Content.Effects;

/// <summary>The particle layers that effects are mixed from, and their colours.</summary>
internal static class FxLayers
{
    /// <summary>
    /// Splash fades its drops from this colour to DarkOoze, and DarkOoze is also the colour in
    /// which Puddle starts. Retint the two together, or the stains will no longer match the drops
    /// that seem to have made them.
    /// </summary>
    public static readonly Rgba Ooze = Rgba.Hex(0x9BF03A);
    public static readonly Rgba DarkOoze = Rgba.Hex(0x3F9A26);
    /// <summary>
    /// Sparks start in this colour whatever colour they are given, Motes start halfway to it, and
    /// it is the core of the tracer streak, so a change here shows in all three.
    /// </summary>
    public static readonly Rgba WhiteHot = Rgba.Hex(0xFFF7D6);
    public static readonly Rgba Gold = Rgba.Hex(0xFFCB3D);
    public static readonly Rgba Ember = Rgba.Hex(0xFF6A1A);
    public static readonly Rgba Blood = Rgba.Hex(0xFF3040);
    public static readonly Rgba Ice = Rgba.Hex(0x8FE6FF);
    public static readonly Rgba Dust = Rgba.Hex(0xB5A89B);
    public static readonly Rgba Soot = Rgba.Hex(0x2C1E26);

    /// <summary>Far enough towards the camera to clear an actor's chest.</summary>
    public const float BeforeBody = 0.7f;

    /// <summary>A soft bloom of light.</summary>
    public static Emitter Bloom(Rgba color, float size, float life) =>
        new(Glow)
        {
            Burst = 1,
            Life = life,
            Size = size,
            Color = color,
            Additive = 1,
            Fade = (0, 0.7f),
            Lift = BeforeBody,
        };

    /// <summary>The jagged star of an impact.</summary>
    public static Emitter Pow(Rgba color, float size, float life = 0.14f) =>
        new(Star)
        {
            Burst = 1,
            Life = life,
            Size = size * 0.6f,
            Grow = 1.7f,
            Color = color,
            Additive = 0.3f,
            Lift = BeforeBody,
        };

    /// <summary>
    /// Grow multiplies the starting size over the particle's life, so the two fives cancel and the
    /// wave ends at the radius asked for: a radius of 2 starts at 0.4 and ends at 2. Change both
    /// fives or neither. Only the default ring is lifted in front of a body; other shapes stay at
    /// their own depth.
    /// </summary>
    public static Emitter Shockwave(Rgba color, float radius, float life, ParticleShape shape = Ring) =>
        new(shape)
        {
            Burst = 1,
            Life = life,
            Size = radius / 5,
            Grow = 5,
            Color = color,
            Additive = 0.7f,
            Fade = (0, 0.6f),
            Lift = shape == Ring ? BeforeBody : 0,
        };

    /// <summary>
    /// The given speed is the upper limit, and the slowest spark has 0.4 of it: 5 gives 2 to 5. The
    /// colour is the one that sparks cool to, not the one they start in.
    /// </summary>
    public static Emitter Sparks(int count, float speed, Rgba color) =>
        new(Spark)
        {
            Burst = count,
            Life = (0.18f, 0.4f),
            Speed = (speed * 0.4f, speed),
            Drag = 3,
            Gravity = 6,
            Size = (0.018f, 0.032f),
            Grow = 0.3f,
            Stretch = 6,
            Color = WhiteHot,
            EndColor = color,
            Additive = 0.6f,
            Lift = 0.3f,
        };

    /// <summary>Drops of ooze, thrown up and back from a zombie that faces its attacker.</summary>
    public static Emitter Splash(int count, float speed, float spread = 55) =>
        new(Drop)
        {
            Burst = count,
            Life = (0.35f, 0.65f),
            Direction = new(0, 0.55f, -1),
            Spread = spread,
            Speed = (speed * 0.35f, speed),
            Gravity = 15,
            Size = (0.035f, 0.08f),
            Grow = 0.4f,
            Stretch = 1.8f,
            Color = Ooze,
            EndColor = DarkOoze,
            Fade = (0, 0.1f),
            Lift = 0.35f,
        };

    /// <summary>
    /// With the default delay the stains appear after 0.2 s, while Splash's drops, which live at
    /// least 0.35 s, are still in flight. The size is roughly that of the largest stain at its end:
    /// 1 gives 0.2 to 0.55 at first, and growth by 1.8 takes that to 0.36 to 0.99. The area has no
    /// height, which keeps the stains in one plane.
    /// </summary>
    public static Emitter Puddle(int count, float size, float delay = 0.2f) =>
        new(Stain)
        {
            Burst = count,
            Delay = delay,
            Life = (1.8f, 2.6f),
            Area = new(0.35f, 0, size * 1.5f),
            Size = (size * 0.2f, size * 0.55f),
            Grow = 1.8f,
            Color = DarkOoze.WithAlpha(0.8f),
            EndColor = DarkOoze.Shade(0.5f).WithAlpha(0.7f),
            Fade = (0, 0.4f),
        };

    /// <summary>
    /// Size is the largest starting size; the smallest is half of it, and each shard shrinks to 0.6
    /// of its own. The default of 0.1 thus gives 0.05 to 0.1 at first and 0.03 to 0.06 at the end.
    /// </summary>
    public static Emitter Chunks(int count, float speed, Rgba color, float size = 0.1f) =>
        new(Shard)
        {
            Burst = count,
            Life = (0.7f, 1.3f),
            Spread = 65,
            Speed = (speed * 0.4f, speed),
            Gravity = 18,
            Spin = 3,
            Size = (size * 0.5f, size),
            Grow = 0.6f,
            Color = color,
            Fade = (0, 0.15f),
        };

    /// <summary>Puffs that fly out, hang and shrink away.</summary>
    public static Emitter Cloud(int count, float size, float speed, Rgba color, float life = 0.6f) =>
        new(Puff)
        {
            Burst = count,
            Life = (life * 0.6f, life),
            Area = new(size * 0.4f),
            Speed = (speed * 0.3f, speed),
            Drag = 5,
            Gravity = -1.5f,
            Spin = 0.3f,
            Size = (size * 0.55f, size),
            Grow = 0.15f,
            Color = color,
            Fade = (0, 0.35f),
        };

    /// <summary>Specks that float up for as long as the effect plays.</summary>
    public static Emitter Motes(float rate, float radius, Rgba color, ParticleShape shape = Spark) =>
        new(shape)
        {
            Rate = rate,
            Life = (0.5f, 0.9f),
            Area = new(radius, 0.2f, radius),
            Spread = 4,
            Speed = (1.2f, 2.8f),
            Size = (0.025f, 0.045f),
            Grow = 0.2f,
            Stretch = 4,
            Color = Rgba.Lerp(color, WhiteHot, 0.5f),
            EndColor = color,
            Additive = 0.6f,
            Fade = (0.15f, 0.4f),
        };

    /// <summary>
    /// Area, speed, lift and particle size all scale with the size, so a larger fire keeps its
    /// proportions: 0.5 gives speeds of 1 to 2.5 and a gravity of -3, which pulls upwards. Rate and
    /// life do not scale, so a larger fire may need a higher rate to look as dense.
    /// </summary>
    public static Emitter Flames(float size, Rgba color, Rgba endColor, float rate) =>
        new(Flame)
        {
            Rate = rate,
            Life = (0.4f, 0.7f),
            Area = new(size * 0.9f, 0, size * 0.5f),
            Spread = 10,
            Speed = (size * 2, size * 5),
            Gravity = -size * 6,
            Spin = 2,
            Size = (size * 0.6f, size),
            Grow = 0.1f,
            Stretch = 2.6f,
            Color = color,
            EndColor = endColor,
            Additive = 0.35f,
            Fade = (0.12f, 0.2f),
        };

    /// <summary>
    /// Puffs swell instead of shrinking: a size of 0.5 starts them at 0.3 to 0.5 and ends them at
    /// 0.78 to 1.3, while the wind carries them towards -x. They live for up to 3.2 s, so a plume
    /// needs about that long to reach its full height.
    /// </summary>
    public static Emitter Plume(float size, float rate, Rgba color) =>
        new(Puff)
        {
            Rate = rate,
            Life = (2.2f, 3.2f),
            Area = new(size * 0.4f),
            Spread = 12,
            Speed = (size * 3, size * 4.5f),
            Wind = new(-size * 1.3f, 0, 0),
            Sway = size,
            Spin = 0.15f,
            Size = (size * 0.6f, size),
            Grow = 2.6f,
            Color = color,
            Fade = (0.15f, 0.75f),
        };
}
