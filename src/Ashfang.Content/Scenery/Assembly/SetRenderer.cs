/*
 * Submits a whole set for drawing each frame: sky, chunks, the sun's bloom, halos, then fires and
 * drifting particles. The set is built once, inside the first draw, and kept, so that frame bears
 * the whole cost. Solids go in unlit because their light is already in their vertex colours.
 */
using Ashfang.Content.Effects;
using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Scenery.Assembly;

/// <summary>Draws a set, which it builds when it is first asked to.</summary>
internal sealed class SetRenderer(Func<BuiltSet> build) : Visual
{
    /// <summary>The sun's bloom hangs here: over the skyline, but behind the street.</summary>
    private const float BloomDistance = 45;

    private static readonly Material Shade = Material.Unlit with { Blend = Blend.Alpha };

    private readonly AmbientSource ash = new(Ambience.FallingAsh, Vector3.Zero, 1, 1);
    private readonly AmbientSource embers = new(Ambience.DriftingEmbers, Vector3.Zero, 1, 2);
    private BuiltSet? set;

    protected override void Draw(DrawList list)
    {
        set ??= build();
        // Centred on the camera, the dome keeps its distance as the view travels, so the sky never
        // slides or comes nearer.
        list.Add(set.Sky, Matrix4x4.CreateTranslation(list.View.Position), Material.Unlit, Rgba.White);
        foreach (var chunk in set.Chunks)
        {
            list.Add(chunk.Solid, Matrix4x4.Identity, Material.Unlit, Rgba.White);
            list.Add(chunk.Shade, Matrix4x4.Identity, Shade, Rgba.White);
            list.Add(chunk.Light, Matrix4x4.Identity, Material.Additive, Rgba.White);
        }

        var sun = set.Mood.Sun;
        if (sun.Size > 0)
            list.AddHalo(
                list.View.Position + SkyDome.Direction(sun.Bearing, sun.Height) * BloomDistance,
                4 + sun.Size * 1.3f,
                Rgba.Hex(sun.Glow, 0.3f)
            );
        foreach (var halo in set.Halos)
        {
            // The noise passes seven cells a second, and the halo's x picks its row, so that lamps
            // at different places falter at different moments. Below 0.25 the halo dims to 0.3
            // rather than vanishing.
            var isOut = halo.Flickers && Noise.Smooth((float)Time.Now * 7, halo.Position.X) < 0.25f;
            list.AddHalo(halo.Position, halo.Radius, halo.Color.Shade(isOut ? 0.3f : 1));
        }
        foreach (var source in set.Sources)
            source.Draw(list);
        ash.Draw(list);
        if (set.Mood.HasEmbers)
            embers.Draw(list);
    }
}
