/*
 * Draws one particle as flat triangles in a FlatBatch. The constructor works out what the shapes
 * share from the particle's age, velocity and seed: its colour, turn, centre and two axes, right
 * and up, whose length is the particle's radius. Paint then picks the shape and builds its corners
 * from those axes, so the numbers in it are multiples of the radius. ParticleSwarm.Draw makes a
 * new painter for each particle it paints, so nothing is remembered between frames and whatever
 * varies has to come from the particle.
 */
using System.Diagnostics;
using Ashfang.Engine.Rendering;

namespace Ashfang.Engine.Effects;

/// <summary>Turns one particle into triangles.</summary>
internal readonly ref struct ParticlePainter
{
    /// <summary>
    /// Ground shapes are laid at this height, and Glow shortens itself to stay above it.
    /// </summary>
    private const float GroundHeight = 0.035f;

    private readonly FlatBatch batch;
    private readonly Emitter emitter;
    private readonly Vector3 center;
    private readonly Vector3 right;
    private readonly Vector3 up;
    /// <summary>
    /// The flight as seen on screen, a unit vector in terms of right and up.
    /// </summary>
    private readonly Vector2 heading;
    private readonly Rgba color;
    /// <summary>
    /// The share of its life that the particle has spent, 0 at birth.
    /// </summary>
    private readonly float progress;
    private readonly float seed;
    private readonly float turn;

    public ParticlePainter(FlatBatch batch, in View view, Emitter emitter, in Particle particle)
    {
        (this.batch, this.emitter, seed) = (batch, emitter, particle.Seed);
        var t = progress = particle.Age / particle.Life;
        // With Grow 3, half a life gives 1 - 0.125 = 0.875 of the growth, so 2.75 times the birth
        // size. With Grow 0 it gives 0.25 of the shrinking, so 0.75 of that size is left.
        var size =
            particle.Size * float.Lerp(1, emitter.Grow, emitter.Grow > 1 ? 1 - (1 - t) * (1 - t) * (1 - t) : t * t);
        // With Out at 0.3, a particle 0.85 through its life has 0.15 / 0.3 = half its strength.
        // The lower bound keeps an Out of 0 from dividing by zero; an In of 0 never gets as far as
        // the division below.
        var fade = Math.Min(1, (1 - t) / Math.Max(emitter.Fade.Out, 1e-4f));
        if (t < emitter.Fade.In)
            fade *= t / emitter.Fade.In;
        color = Rgba.Lerp(emitter.Color, emitter.EndColor ?? emitter.Color, t);
        color = color.WithAlpha(color.A * fade);
        // The seed gives both a starting angle and a rate between -Spin and +Spin turns a second:
        // seed 0.75 with Spin 2 turns once a second, and seed 0.25 does so the other way.
        turn = MathF.Tau * (seed * 7 + particle.Age * emitter.Spin * (seed * 2 - 1));
        heading = new(Vector3.Dot(particle.Velocity, view.Right), Vector3.Dot(particle.Velocity, view.Up));
        // A particle at rest, or flying straight along the line of sight, has no direction on
        // screen. It points up instead, as normalizing a zero vector would give NaN.
        heading = heading.LengthSquared() > 1e-8f ? Vector2.Normalize(heading) : Vector2.UnitY;

        var lies = emitter.Shape is ParticleShape.GroundRing or ParticleShape.Stain or ParticleShape.GroundGlow;
        center = lies ? particle.Position with { Y = GroundHeight } : particle.Position;
        // The comparison avoids normalizing a zero vector when the particle is exactly at the
        // camera.
        if (emitter.Lift > 0 && center != view.Position)
            center += Vector3.Normalize(view.Position - center) * emitter.Lift;
        // Lying shapes span the world's x and z axes, so they stay flat however the camera turns;
        // the others face it.
        right = (lies ? Vector3.UnitX : view.Right) * size;
        up = (lies ? Vector3.UnitZ : view.Up) * size;
    }

    public void Paint()
    {
        var ink = Ink(1);
        // Only along is stretched. For a heading of (0, 1) along is up and across is right, and
        // the two stay at right angles for other headings.
        var along = (right * heading.X + up * heading.Y) * emitter.Stretch;
        var across = right * heading.Y - up * heading.X;
        switch (emitter.Shape)
        {
            case ParticleShape.Glow:
                Glow(across, along, ink);
                break;
            case ParticleShape.GroundGlow:
                batch.Blob(center, across, along, ink);
                break;
            case ParticleShape.Spark:
                // The widest point is at the centre, with 0.6 behind it and 1.4 ahead, so the long
                // end leads.
                batch.Quad(center - along * 0.6f, center + across, center + along * 1.4f, center - across, ink);
                break;
            case ParticleShape.Drop:
                batch.Triangle(center - along * 1.6f, center + across, center - across, Ink(0.8f));
                batch.Quad(
                    center - across,
                    center + across,
                    center + along * 0.45f + across * 0.5f,
                    center + along * 0.45f - across * 0.5f,
                    ink
                );
                break;
            case ParticleShape.Shard:
                // The two triangles share the edge from 0 to 0.55 of the way round, and their
                // different shades make it look like a fold. As Around includes the turn, the chip
                // tumbles with Spin.
                batch.Triangle(Around(0, 1), Around(0.3f, 0.7f), Around(0.55f, 1), ink);
                batch.Triangle(Around(0.55f, 1), Around(0.8f, 0.6f), Around(0, 1), Ink(0.7f));
                break;
            case ParticleShape.Flame:
                // The tip swings up to half a radius to either side as the turn changes, so Spin
                // sets how fast a flame wavers. It rises along up, whatever the flight.
                var tip = center + up * emitter.Stretch + right * (MathF.Sin(turn) * 0.5f);
                batch.Triangle(center - right, tip, center + right, ink);
                batch.Quad(
                    center - right,
                    center + right,
                    center + right * 0.45f - up * 0.7f,
                    center - right * 0.45f - up * 0.7f,
                    ink
                );
                break;
            case ParticleShape.Plus:
                Bar(1, -1 / 3f, 1 / 3f, ink);
                Bar(1 / 3f, -1, 1, ink);
                break;
            case ParticleShape.Arrow:
                batch.Triangle(center - right, center + up, center + right, ink);
                Bar(0.42f, -1, 0, ink);
                break;
            case ParticleShape.Cartridge:
                batch.Triangle(center - right * 0.4f + up * 0.3f, center + up, center + right * 0.4f + up * 0.3f, ink);
                Bar(0.4f, -0.75f, 0.3f, Ink(0.8f));
                Bar(0.48f, -1, -0.75f, Ink(0.6f));
                break;
            case ParticleShape.Banknote:
                Bar(1, -0.55f, 0.55f, ink);
                Bar(0.3f, -0.55f, 0.55f, Ink(0.7f));
                break;
            case ParticleShape.Puff:
                Fan(corners: 7, dent: 0.9f, ragged: 0.14f, relief: 0.2f);
                break;
            case ParticleShape.Star:
                Fan(corners: 14, dent: 0.36f, ragged: 0.4f, relief: 0);
                break;
            case ParticleShape.Stain:
                Fan(corners: 12, dent: 0.7f, ragged: 0.35f, relief: 0);
                break;
            case ParticleShape.Ring or ParticleShape.GroundRing:
                Hoop(ink);
                break;
            default:
                // The compiler does not ask a statement to name every shape, so a new one stops here, not as a ring.
                throw new UnreachableException($"No way to paint a {emitter.Shape}.");
        }
    }

    /// <summary>An upright bar across the centre, as wide as the particle times <paramref name="halfWidth"/> each way.</summary>
    private void Bar(float halfWidth, float bottom, float top, uint color) =>
        batch.Quad(
            center - right * halfWidth + up * bottom,
            center - right * halfWidth + up * top,
            center + right * halfWidth + up * top,
            center + right * halfWidth + up * bottom,
            color
        );

    /// <summary>A polygon whose every other corner is dented, each a little out of true, and whose upper facets are lighter.</summary>
    private void Fan(int corners, float dent, float ragged, float relief)
    {
        // The hub is moved up and to the right, towards the side where the facets below are
        // lightest, which gives the ball its depth. With no relief it stays in the centre.
        var hub = center + (up + right * 0.5f) * relief;
        var previous = Around(0, 1);
        for (var i = 1; i <= corners; i++)
        {
            // The fraction of this number serves as a random value from 0 to 1. It depends only on
            // seed and corner, so an outline keeps its shape from frame to frame.
            var noise = seed * 91.7f * i * i;
            var stray = 1 - ragged * (noise - MathF.Floor(noise));
            // The last corner repeats the first exactly, or the outline would not close. Odd
            // corners are dented: those of a star lie between 0.36 * 0.6 = 0.216 and 0.36 of the
            // radius.
            var corner = i == corners ? Around(0, 1) : Around(i / (float)corners, (i % 2 == 0 ? 1 : dent) * stray);
            // The angle is that of the facet's middle, so a relief of 0.2 shades facets from 0.8
            // to 1.2 by the way they face.
            batch.Triangle(
                hub,
                previous,
                corner,
                Ink(1 + relief * MathF.Sin(turn + 0.5f + MathF.Tau * (i - 0.5f) / corners))
            );
            previous = corner;
        }
    }

    /// <summary>
    /// A standing glow that would reach below the ground is drawn shorter underneath, so that it fades out just above it:
    /// the ground in front would otherwise cut it off along a hard line.
    /// </summary>
    private void Glow(Vector3 across, Vector3 along, uint ink)
    {
        // A round one is the same whichever way it flies, so it is drawn upright, which keeps its lowest point below
        // its middle.
        if (emitter.Stretch == 1)
            (across, along) = (right, up);
        else if (along.Y < 0)
            (across, along) = (-across, -along);
        // Along points upwards or level by now, so this is how far the glow hangs below its
        // centre. With a reach of 0.5 and room for 0.2, the lower part is drawn at 0.4 of its
        // length.
        var reach = FlatBatch.VisibleReach(ink) * along.Y;
        var room = center.Y - GroundHeight;
        // A centre at or below the ground height leaves no useful ratio, so that glow is drawn
        // whole.
        if (reach <= room || room <= 0)
            batch.Blob(center, across, along, ink);
        else
            batch.Blob(center, across, along, room / reach, ink);
    }

    /// <summary>Light fading in from within and out towards its rim, round enough that a wide one shows no straight sides.</summary>
    private void Hoop(uint ink)
    {
        const int sides = 40;
        // The hole widens from 0.62 to 0.96 of the radius over the particle's life, which thins
        // the hoop.
        var inner = float.Lerp(0.62f, 0.96f, progress);
        // The brightest line lies 0.6 of the way from hole to rim: at birth, 0.62 + 0.6 * 0.38 =
        // 0.848.
        var crest = float.Lerp(inner, 1, 0.6f);
        for (var i = 0; i < sides; i++)
        {
            float from = i / (float)sides,
                to = (i + 1f) / sides;
            Vector3 fromCrest = Around(from, crest),
                toCrest = Around(to, crest);
            // Each side is two bands of two triangles that meet at the crest. Corners there take
            // the ink and the others 0, in the order of the points, so both edges fade to nothing.
            batch.Triangle(Around(from, inner), fromCrest, toCrest, 0, ink, ink);
            batch.Triangle(Around(from, inner), toCrest, Around(to, inner), 0, ink, 0);
            batch.Triangle(fromCrest, Around(from, 1), Around(to, 1), ink, 0, 0);
            batch.Triangle(fromCrest, Around(to, 1), toCrest, ink, 0, ink);
        }
    }

    /// <summary>
    /// A point at a share of a full circle from the particle's turn, going from right towards up:
    /// with no turn, a share of 0.25 and radius 1 is the centre plus up.
    /// </summary>
    private Vector3 Around(float share, float radius)
    {
        var (sin, cos) = MathF.SinCos(turn + share * MathF.Tau);
        return center + (right * cos + up * sin) * radius;
    }

    private uint Ink(float shade) => FlatBatch.Ink(color.Shade(shade), emitter.Additive);
}
