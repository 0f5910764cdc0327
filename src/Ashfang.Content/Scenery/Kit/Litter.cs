/*
 * Builds flat marks and scraps that lie on the ground. Blot makes the stains and pools and Fissure
 * the cracks, each with a new random outline whenever its function runs, and With lays a lamp or a
 * second blot over the result. All of it lies within a few hundredths above y = 0, and those
 * heights decide which mark covers which.
 */
using Ashfang.Content.Scenery.Assembly;
using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Scenery.Kit;

/// <summary>Marks and small rubbish, flat enough to fight over.</summary>
internal static class Litter
{
    public static Piece Crack { get; } = Fissure(0x24262C, 0.05f);

    /// <summary>
    /// The lamp is a piece of its own with width 0, laid over the crack, so the plain Crack stays
    /// unlit.
    /// </summary>
    public static Piece LavaCrack { get; } =
        Fissure(Paint.Glowing(0xFF6A1C), 0.06f).With(new(0, s => s.Lamp(new(0, 0.6f, 0), 0xFF4A14, 2.8f, 0.9f)));

    public static Piece Manhole { get; } =
        new(
            1,
            s =>
                s.B.Disc(new(0, 0.014f, 0), Vector3.UnitY, 0.5f, 0x303238)
                    .Disc(new(0, 0.018f, 0), Vector3.UnitY, 0.4f, 0x55545A)
        );

    public static Piece Papers { get; } =
        new(
            1.6f,
            s =>
            {
                // The count is rolled once, in the loop's start. Rolled in the condition, it would
                // change on every pass.
                for (var i = s.Dice.Roll(2, 4); i > 0; i--)
                {
                    using (
                        s.B.At(
                            new Vector3(s.Dice.Stray(0.9f), 0.035f, s.Dice.Stray(0.6f)),
                            new(s.Dice.Stray(9), s.Dice.Stray(90), 0)
                        )
                    )
                        s.B.Floor(Vector3.Zero, 0.3f, 0.22f, s.Dice.Pick(0xB8B4A8, 0x9C988C, 0x98805C));
                }
            }
        );

    public static Piece Grit { get; } =
        new(
            1.4f,
            s =>
            {
                for (var i = s.Dice.Roll(3, 5); i > 0; i--)
                    s.B.Sphere(
                        new(s.Dice.Stray(0.8f), 0.02f, s.Dice.Stray(0.5f)),
                        new Vector3(1.3f, 0.7f, 1) * s.Dice.Range(0.05f, 0.13f),
                        s.Dice.Pick(0x77726E, 0x5C5856, 0x7C5A4C),
                        4,
                        2,
                        0.3f
                    );
            }
        );

    public static Piece OilStain { get; } = Blot(_ => 0x484A52);

    /// <summary>It mirrors the sky.</summary>
    public static Piece Puddle { get; } =
        Blot(s => new Paint(Rgba.Hex(s.Mood.Haze.Near).Shade(0.7f), 0.7f))
            .With(
                Blot(s => new Paint(Rgba.Lerp(Rgba.Hex(s.Mood.Haze.Near), Rgba.Hex(s.Mood.Sky.Horizon), 0.16f), 0.7f))
                    .Scaled(0.55f)
                    .Moved(0, 0.012f, 0)
            );

    public static Piece Slime { get; } =
        Blot(_ => Paint.Glowing(0x2F6638, 0.7f)).With(new(0, s => s.Lamp(new(0, 0.5f, 0), 0x6CFF4A, 2.4f, 0.6f)));

    /// <summary>
    /// The paint comes as a function because the colours of a puddle depend on the site's mood,
    /// which is known only when the piece is drawn.
    /// </summary>
    private static Piece Blot(Func<Site, Paint> paint) =>
        new(
            2,
            s =>
            {
                var outline = new Vector2[11];
                var size = s.Dice.Range(0.55f, 1);
                for (var i = 0; i < outline.Length; i++)
                {
                    var (sin, cos) = MathF.SinCos(i * MathF.Tau / outline.Length);
                    // The angle only ever grows and each point is just pulled inwards at random,
                    // so the outline cannot cross itself.
                    outline[i] = new Vector2(cos * 1.2f, sin * 0.6f) * size * s.Dice.Range(0.65f, 1);
                }
                // The cutout is made upright, so it is pitched by 90 degrees to lie flat. The
                // random height keeps overlapping blots from sharing a plane.
                using (s.B.At(new Vector3(0, s.Dice.Range(0.013f, 0.019f), 0), new(90, 0, 0)))
                    s.B.Cutout(outline, paint(s));
            }
        );

    private static Piece Fissure(Paint paint, float width) =>
        new(
            2.6f,
            s =>
            {
                var heading = s.Dice.Stray(0.8f);
                // Three branches leave one centre, 2.4 radians apart, each bending a little at
                // every step.
                for (var branch = 0; branch < 3; branch++)
                {
                    var point = new Vector3(0, 0.016f, 0);
                    var side = new Vector3(width * 0.6f, 0, width);
                    for (var step = 3; step >= 0; step--)
                    {
                        var (sin, cos) = MathF.SinCos(heading + branch * 2.4f + s.Dice.Stray(0.8f));
                        var next = point + new Vector3(cos, 0, sin) * s.Dice.Range(0.25f, 0.55f);
                        // The half width shrinks with the step, from full through two thirds and
                        // one third to 0, so the branch ends in a point.
                        var nextSide = new Vector3(-sin, 0, cos) * width * step / 3;
                        // The first segment is squared to its own direction. Later ones start from
                        // the edge the last one ended on, so there are no gaps at the bends.
                        side = step == 3 ? nextSide : side;
                        s.B.Quad(point - side, point + side, next + nextSide, next - nextSide, paint);
                        (point, side) = (next, nextSide);
                    }
                }
            }
        );
}
