/*
 * Builds small street props as Pieces, each pairing a number with a function that draws into the
 * Site it is handed. Every call of such a function rolls s.Dice afresh, and no prop keeps state
 * from one call to the next. Solid shapes go through s.B, while fire, fumes, halos and shadows are
 * asked of the Site itself. Drum is the shared body of the barrel props, and some props place
 * others with s.Add, so a change to Barrel or TrashBags also shows in ToxicBarrels or Dumpster.
 * Props stand on y = 0, with their front towards negative z.
 */
using Ashfang.Content.Effects;
using Ashfang.Content.Scenery.Assembly;
using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Scenery.Kit;

/// <summary>The small things that stand about in a street.</summary>
internal static class Clutter
{
    public static Piece Barrel { get; } = new(0.8f, s => Drum(s, s.Dice.Pick(0x8C4A3A, 0x4A6A80, 0x6A7060)));

    public static Piece BurningBarrel { get; } =
        new(
            1,
            s =>
            {
                Drum(s, 0x6A4638);
                // The flames start at 0.95, the height of the last ring in Drum, so the two
                // heights must change together.
                s.Fire(new(0, 0.95f, 0));
            }
        );

    public static Piece ToxicBarrels { get; } =
        new(
            2,
            s =>
            {
                Drum(s, 0xB0A038);
                // The glowing surface lies 0.01 above the drum's top ring at 0.95, because two
                // faces in one plane would flicker. Its radius of 0.28 keeps it inside the rim.
                s.B.Disc(new(0, 0.96f, 0), Vector3.UnitY, 0.28f, Paint.Glowing(0x8CFF4A), 8);
                s.Add(Barrel, 0.75f, 0, 0.3f);
                s.Add(Litter.Slime, -0.3f, 0, -0.5f);
                s.Emit(Ambience.ToxicFumes, new(0, 1, 0));
                s.Halo(new(0, 1.05f, -0.3f), 0x6CFF4A, 0.8f, 0.3f);
            }
        );

    public static Piece Dumpster { get; } =
        new(
            2.3f,
            s =>
            {
                s.Shadow(1.9f, 1, 1.2f);
                s.B.Box(new(0, 0.65f, 0), new(1.8f, 1.05f, 0.95f), 0x487060, taper: 1.1f)
                    .Box(new(0, 1.15f, 0), new(2.1f, 0.1f, 1.15f), 0x385648);
                // The scope puts the origin near the back edge of the lid, and the box is then
                // drawn 0.5 in front of it. The random pitch of 8 to 50 degrees therefore swings
                // the lid as if on a hinge instead of spinning it about its middle. The scope ends
                // with this one box, so the bags below are not tilted with it.
                using (s.B.At(new Vector3(0, 1.2f, 0.5f), new(s.Dice.Range(8, 50), 0, 0)))
                    s.B.Box(new(0, 0, -0.5f), new(2, 0.07f, 1.1f), 0x2C3034);
                // TrashBags is declared further down, so its initialiser has not run when this one
                // does, hence the null-forgiving mark. It works because the property is read only
                // when the function runs, which must not happen before the static initialisers are
                // done.
                s.Add(TrashBags!, 1.2f, 0, -0.4f);
            }
        );

    public static Piece TrashBags { get; } =
        new(
            1.2f,
            s =>
            {
                for (var i = -1; i <= 1; i++)
                {
                    var at = new Vector3(i * 0.4f, 0.22f, s.Dice.Stray(0.2f));
                    // The knot's lower end is 0.2 above the bag's centre, less than the smallest
                    // radius of 0.25, so it stays sunk in the bag whatever size is rolled.
                    s.B.Sphere(at, s.Dice.Range(0.25f, 0.34f), 0x3C424C, 6, 3, 0.15f)
                        .Cone(at + Vector3.UnitY * 0.42f, at + Vector3.UnitY * 0.2f, 0.09f, 0x3C424C, 4);
                }
            }
        );

    /// <summary>
    /// The cross tube reaches 0.22 to either side while the body there is only 0.25 wide in all, so
    /// both ends stick out as outlets.
    /// </summary>
    public static Piece Hydrant { get; } =
        new(
            0.6f,
            s =>
                s.B.Loft(
                        [
                            new(0, 0.36f, 0.36f),
                            new(0.08f, 0.25f, 0.25f),
                            new(0.55f, 0.25f, 0.25f),
                            new(0.58f, 0.34f, 0.34f),
                            new(0.78f, 0.08f, 0.08f),
                        ],
                        0xB04838,
                        6
                    )
                    .Tube(new(-0.22f, 0.42f, 0), new(0.22f, 0.42f, 0), 0.07f, 0xB04838, 5)
        );

    public static Piece Mailbox { get; } =
        new(
            0.7f,
            s =>
                s.B.Beam(Vector3.Zero, new(0, 1, 0), 0.09f, Masonry.Timber)
                    .Box(new(0, 1.12f, 0), new(0.55f, 0.3f, 0.28f), 0x6A8090, 0.07f)
                    .Box(new(0.15f, 1.32f, -0.15f), new(0.12f, 0.22f, 0.02f), 0xB04838)
        );

    /// <summary>
    /// The rings at 0.25 and 0.38 carry their own paints, which makes the pale band between them.
    /// </summary>
    public static Piece TrafficCone { get; } =
        new(
            0.5f,
            s =>
                s.B.Box(new(0, 0.02f, 0), new(0.4f, 0.04f, 0.4f), 0xC8642C)
                    .Loft(
                        [
                            new(0, 0.3f, 0.3f),
                            new(0.25f, 0.19f, 0.19f, 0xD8D4C8),
                            new(0.38f, 0.14f, 0.14f, 0xC8642C),
                            new(0.56f, 0.05f, 0.05f),
                        ],
                        0xC8642C,
                        6
                    )
        );

    public static Piece Tyres { get; } =
        new(
            1,
            s =>
            {
                // The dice are rolled once, in the loop's start: a 0 gives one tyre and a 1 gives
                // two.
                for (var i = s.Dice.Roll(0, 1); i >= 0; i--)
                {
                    var at = new Vector3(s.Dice.Stray(0.12f), i * 0.25f, 0);
                    // Tyres are 0.24 high but stacked every 0.25. The dark disc that passes for
                    // the hole sits at 0.245, in that gap, so it clears its own tyre and the one
                    // above.
                    s.B.Loft(
                            [
                                new(at, 0.68f, 0.68f),
                                new(at + Vector3.UnitY * 0.12f, 0.8f, 0.8f),
                                new(at + Vector3.UnitY * 0.24f, 0.68f, 0.68f),
                            ],
                            0x3A3C42
                        )
                        .Disc(at + Vector3.UnitY * 0.245f, Vector3.UnitY, 0.21f, 0x141418, 8);
                }
            }
        );

    public static Piece Crates { get; } =
        new(
            2,
            s =>
            {
                s.Shadow(1.7f, 0.8f, 1);
                Paint wood = s.Dice.Pick(Masonry.Timber, 0x66734E);
                // Two crates stand on the ground with centres at 0.4, and the third is centred at
                // 1.2, so its underside rests on their tops at 0.8. The cast gives the collection
                // expression a type to loop over.
                foreach (
                    var at in (Vector3[])
                        [new(-0.45f, 0.4f, 0), new(0.45f, 0.4f, 0.1f), new(s.Dice.Stray(0.3f), 1.2f, 0.05f)]
                )
                {
                    // Each crate is turned on its own, since the scope is disposed at the end of
                    // each pass.
                    using var scope = s.B.At(at, new(0, s.Dice.Stray(14), 0));
                    // The crate's face is at -0.4, the dark inset at -0.41 and the brace at -0.42.
                    // Keep that order, or the layers hide each other or flicker.
                    s.B.Box(Vector3.Zero, new(0.8f), wood).Panel(new(0, 0, -0.41f), 0.6f, 0.6f, wood.Shade(0.7f));
                    s.Stroke(new(-0.27f, -0.27f), new(0.27f, 0.27f), -0.42f, 0.1f, wood);
                }
            }
        );

    public static Piece Bench { get; } =
        new(
            2,
            s =>
            {
                s.B.Box(new(0, 0.45f, 0), new(1.8f, 0.07f, 0.5f), Masonry.Timber)
                    .Box(new(0, 0.7f, 0.25f), new(1.8f, 0.14f, 0.05f), Masonry.Timber)
                    .Box(new(0, 0.9f, 0.27f), new(1.8f, 0.14f, 0.05f), Masonry.Timber);
                // The body runs once for each side with x mirrored, so only the leg and back post
                // at positive x are written out.
                foreach (var _ in s.B.BothSides())
                    s.B.Box(new(0.72f, 0.22f, 0), new(0.08f, 0.44f, 0.45f), Masonry.Iron)
                        .Beam(new(0.72f, 0.4f, 0.28f), new(0.72f, 0.95f, 0.31f), 0.06f, Masonry.Iron);
            }
        );

    public static Piece ConcreteBarrier { get; } =
        new(
            2.3f,
            s =>
            {
                s.Shadow(2.1f, 0.6f, 0.8f);
                s.B.Profile(
                    [
                        new(-0.34f, 0),
                        new(-0.34f, 0.16f),
                        new(-0.14f, 0.4f),
                        new(-0.1f, 0.85f),
                        new(0.1f, 0.85f),
                        new(0.14f, 0.4f),
                        new(0.34f, 0.16f),
                        new(0.34f, 0),
                    ],
                    2.2f,
                    0x9C9A94
                );
                // Four slanted stripes start at -0.9, -0.4, 0.1 and 0.6, and the last ends at x =
                // 1, inside the half length of 1.1. Their z follows the lean of the face: at y =
                // 0.5 the concrete is at about -0.131 and the stripe at -0.145. Change the profile
                // and these depths must follow.
                for (var x = -0.9f; x < 0.9f; x += 0.5f)
                    s.B.Quad(
                        new(x, 0.5f, -0.145f),
                        new(x + 0.15f, 0.78f, -0.12f),
                        new(x + 0.4f, 0.78f, -0.12f),
                        new(x + 0.25f, 0.5f, -0.145f),
                        0xB4523A
                    );
            }
        );

    /// <summary>
    /// Draws one drum at the current origin for the barrel props, which add their own contents. The
    /// rings at 0.28 and 0.62 switch to the darker hoop shade and those at 0.34 and 0.68 switch
    /// back, leaving two bands 0.06 high.
    /// </summary>
    private static void Drum(Site s, Paint paint)
    {
        s.Shadow(0.5f, 0.5f, 0.9f);
        var hoop = paint.Shade(0.65f);
        s.B.Loft(
            [
                new(0, 0.62f, 0.62f),
                new(0.28f, 0.64f, 0.64f, hoop),
                new(0.34f, 0.64f, 0.64f, paint),
                new(0.62f, 0.64f, 0.64f, hoop),
                new(0.68f, 0.64f, 0.64f, paint),
                new(0.95f, 0.62f, 0.62f, hoop),
            ],
            paint
        );
    }
}
