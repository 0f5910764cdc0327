/*
 * Draws one fire or plume as a particle swarm for each layer of its ambience, plus a wavering
 * light if the ambience has one. The swarms are made on the first draw in view, and each later one
 * moves them on by the time since the last. A draw out of view returns before it touches any
 * state, so the gap is made up on return.
 */
using Ashfang.Content.Effects;
using Ashfang.Engine.Effects;
using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Scenery.Assembly;

/// <summary>One fire or plume of a set. It has no node, and moves on only while it is being looked at.</summary>
internal sealed class AmbientSource(Ambience ambience, Vector3 position, float scale, int seed)
{
    private const float LongestStep = 0.1f;

    private readonly Matrix4x4 place = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(position);
    private ParticleSwarm[]? swarms;
    private double lastSeen = double.NegativeInfinity;

    public void Draw(DrawList list)
    {
        if (!list.View.Sees(position, new(ambience.Reach * scale)))
            return;
        swarms ??= Start();
        // A new source counts from minus infinity, so the cap gives it exactly one head start, the
        // most that any absence can cost. A gap of 0.25 is run in steps of 0.1, 0.1 and about
        // 0.05.
        var missed = (float)Math.Min(Time.Now - lastSeen, Ambience.HeadStart);
        lastSeen = Time.Now;
        foreach (var swarm in swarms)
        {
            for (var left = missed; left > 0; left -= LongestStep)
            {
                swarm.Advance(Math.Min(left, LongestStep));
                swarm.Emit(Ambience.HeadStart, Math.Min(left, LongestStep), place);
            }
            swarm.Draw(list.Flats, list.View, place);
        }
        if (ambience.Light is { } light)
            list.AddLight(
                new(
                    Vector3.Transform(light.Position, place),
                    light.Color.Shade(0.6f + 0.6f * Noise.Smooth((float)lastSeen * 9, seed)),
                    light.Range
                )
            );
    }

    private ParticleSwarm[] Start() =>
        [.. ambience.Layers.Select((layer, index) => new ParticleSwarm(layer, seed * 17 + index))];
}
