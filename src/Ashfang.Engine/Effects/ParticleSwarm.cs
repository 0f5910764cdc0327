/*
 * Gives birth to, moves and draws the particles of one emitter. ParticleEffect calls Advance and
 * then, while it emits, Emit for each step, and Draw once the node is in sight. The live particles
 * fill the first Count slots of the buffer. Those of an emitter that Follows are stored in the
 * node's space and placed in the world only by Draw; the others are stored in world space from
 * birth.
 */
using Ashfang.Engine.Rendering;

namespace Ashfang.Engine.Effects;

internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Life;
    public float Size;

    /// <summary>From 0 to 1; what makes this particle's turn, flutter and outline its own.</summary>
    public float Seed;
}

/// <summary>The live particles of one <see cref="Emitter"/>, in a buffer that never grows.</summary>
public sealed class ParticleSwarm(Emitter emitter, int seed)
{
    private const float RestHeight = 0.03f;
    private const float Bounce = 0.3f;

    private readonly Particle[] particles = new Particle[emitter.Capacity];

    // Its own stream of numbers: what is only for show must not disturb the game's.
    private uint noise = (uint)seed * 2654435761u + 7;
    /// <summary>
    /// Births due but not yet made; the fraction carries over to the next step.
    /// </summary>
    private float owed;
    private bool hasBurst;

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    /// <summary>
    /// Lets the burst happen again and drops the owed fraction, but leaves live particles alone.
    /// </summary>
    public void Rewind() => (hasBurst, owed) = (false, 0);

    public void Emit(float time, float step, in Matrix4x4 place)
    {
        if (time < emitter.Delay)
            return;
        // At a Rate of 30 and a step of 0.02, 0.6 is owed each time: the first step bears none,
        // the second one, and 0.2 is left.
        owed += emitter.Rate * step + (hasBurst ? 0 : emitter.Burst);
        hasBurst = true;
        for (; owed >= 1; owed--)
        {
            // When the buffer is full the birth is skipped but still counted as paid, so no
            // backlog bursts out later.
            if (Count < particles.Length)
                particles[Count++] = Born(place);
        }
    }

    public void Advance(float step)
    {
        // Survivors move down over the dead in place. This never passes the read index, so no
        // unread particle is overwritten.
        var kept = 0;
        // An exponential slows by the same total however time is divided, which matters because
        // Simulate may take longer steps than a frame.
        var slowing = MathF.Exp(-emitter.Drag * step);
        for (var i = 0; i < Count; i++)
        {
            var particle = particles[i];
            particle.Age += step;
            if (particle.Age >= particle.Life)
                continue;
            particle.Velocity.Y -= emitter.Gravity * step;
            particle.Velocity *= slowing;
            particle.Position += (particle.Velocity + emitter.Wind) * step;
            if (emitter.Sway > 0)
                particle.Position.X +=
                    MathF.Sin(particle.Age * (1.5f + 2 * particle.Seed) + particle.Seed * 40) * emitter.Sway * step;
            // Following particles are left out, as their Y is measured from the node and not from
            // the ground.
            if (emitter.Gravity > 0 && !emitter.Follows && particle.Position.Y < RestHeight)
            {
                particle.Position.Y = RestHeight;
                // A fall at speed 2 rebounds at 0.6, and each contact halves the sideways speed,
                // so the particle soon settles.
                particle.Velocity *= new Vector3(0.5f, -Bounce, 0.5f);
            }
            particles[kept++] = particle;
        }
        Count = kept;
    }

    public void Draw(FlatBatch batch, in View view, in Matrix4x4 place)
    {
        for (var i = 0; i < Count; i++)
        {
            // This is a copy, so placing and wrapping it below does not alter the stored particle.
            var particle = particles[i];
            if (emitter.Follows)
            {
                particle.Position = Vector3.Transform(particle.Position, place);
                particle.Velocity = Vector3.TransformNormal(particle.Velocity, place);
            }
            if (emitter.SurroundsCamera)
            {
                var middle = view.Position + view.Forward * emitter.Area.Z;
                // Wraps to the nearest repeat of the box: with Area.X at 10, a particle 13 to the
                // right of the middle shows 7 to the left. Area needs a nonzero X and Z here.
                particle.Position.X =
                    middle.X + MathF.IEEERemainder(particle.Position.X - middle.X, emitter.Area.X * 2);
                particle.Position.Z =
                    middle.Z + MathF.IEEERemainder(particle.Position.Z - middle.Z, emitter.Area.Z * 2);
                if (!view.Sees(particle.Position, new(particle.Size)) || view.Project(particle.Position).Z < 2)
                    continue;
            }
            new ParticlePainter(batch, view, emitter, particle).Paint();
        }
    }

    private Particle Born(in Matrix4x4 place)
    {
        var position = emitter.Offset + emitter.Area * new Vector3(Next(-1, 1), Next(-1, 1), Next(-1, 1));
        var velocity = Heading() * Next(emitter.Speed);
        // Velocity takes on the node's rotation and scale but not its position. Size is scaled
        // here for following particles too, as Draw transforms only position and velocity.
        return new Particle
        {
            Position = emitter.Follows ? position : Vector3.Transform(position, place),
            Velocity = emitter.Follows ? velocity : Vector3.TransformNormal(velocity, place),
            Life = Next(emitter.Life),
            Size = Next(emitter.Size) * Vector3.TransformNormal(Vector3.UnitY, place).Length(),
            Seed = Next(0, 1),
        };
    }

    /// <summary>A direction drawn evenly from the emitter's cone.</summary>
    private Vector3 Heading()
    {
        var axis = Vector3.Normalize(emitter.Direction);
        // The helper axis must not be parallel to the direction, or the cross product would be
        // zero, so a nearly vertical one uses x.
        var across = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY));
        // Drawing the cosine evenly, not the angle, spreads directions evenly over the sphere
        // instead of crowding them round the axis. A Spread of 60 draws from 0.5 to 1, and 180
        // from -1 to 1.
        var along = Next(MathF.Cos(float.DegreesToRadians(emitter.Spread)), 1);
        var (sin, cos) = MathF.SinCos(Next(0, MathF.Tau));
        return axis * along
            + (across * cos + Vector3.Cross(axis, across) * sin) * MathF.Sqrt(Math.Max(1 - along * along, 0));
    }

    private float Next(Between bounds) => Next(bounds.Min, bounds.Max);

    private float Next(float min, float max)
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        // The upper 24 bits fit a float exactly, so the share runs from 0 to just below 1.
        return min + (max - min) * ((noise >> 8) / (float)(1 << 24));
    }
}
