using Ashfang.Content.Effects;
using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Scenery.Assembly;

// What a piece adds besides its solids. Every point is in the piece's own space.
internal sealed partial class Site
{
    private const float ShadeClearance = 0.022f;

    private readonly List<DrawLight> lamps = [];
    private readonly List<SetHalo> halos = [];
    private readonly List<AmbientSource> sources = [];

    private float Scale => B.Transform.Y.Length();

    /// <summary>Light that is baked into everything near it.</summary>
    public void Lamp(Vector3 at, int color, float range, float strength = 1) =>
        lamps.Add(new(ToWorld(at), Rgba.Hex(color).Shade(strength), range * Scale));

    public void Halo(Vector3 at, int color, float radius, float strength = 0.5f, bool flickers = false) =>
        halos.Add(new(ToWorld(at), Rgba.Hex(color, strength), radius * Scale, flickers));

    /// <summary>Flames, smoke or sparks. They rise straight up however the piece leans.</summary>
    public void Emit(Ambience ambience, Vector3 at, float scale = 1) =>
        sources.Add(new(ambience, ToWorld(at), scale * Scale, sources.Count));

    public void Fire(Vector3 at, float scale = 1)
    {
        Emit(Ambience.Fire, at, scale);
        Lamp(at + new Vector3(0, 0.5f, -0.5f) * scale, 0xFF7426, 3 + 1.5f * scale, 1.7f);
    }

    /// <summary>A shaft of light in the air, which fades towards its sides and its far end.</summary>
    public void Shaft(Vector3 from, Vector3 to, float fromRadius, float toRadius, int color, float strength = 0.22f)
    {
        var across = Vector3.Normalize(Vector3.Cross(to - from, Vector3.UnitZ));
        Paint bright = Rgba.Hex(color, strength),
            none = Rgba.Hex(color, 0);
        using var scope = chunk.Light.With(B.Transform);
        chunk.Light.Polygon(
            [from, from - across * fromRadius, to - across * toRadius, to],
            bright,
            bright.WithAlpha(strength / 2),
            none,
            none
        );
        chunk.Light.Polygon(
            [from, to, to + across * toRadius, from + across * fromRadius],
            bright,
            none,
            none,
            bright.WithAlpha(strength / 2)
        );
    }

    /// <summary>Shade on the ground under a footprint, drawn out towards the camera as far as the thing is tall.</summary>
    public void Shadow(float width, float depth, float height)
    {
        var middle = ToWorld(Vector3.Zero);
        var cast = Vector3.Transform(new Vector3(-0.7f, 0, -0.6f), Turn.AboutY(Quarter)) * height * Scale;
        Paint dark = new Rgba(0.01f, 0.02f, 0.04f, 0.62f),
            clear = dark.WithAlpha(0);
        Span<Vector3> inner = stackalloc Vector3[4],
            outer = stackalloc Vector3[4];
        for (var i = 0; i < 4; i++)
        {
            var corner = new Vector3(i < 2 ? -1 : 1, 0, i is 1 or 2 ? 1 : -1);
            inner[i] = ToWorld(corner * new Vector3(width, 0, depth) / 2) with { Y = middle.Y + ShadeClearance };
            outer[i] = ToWorld(corner * new Vector3(width + 0.5f, 0, depth + 0.5f) / 2) with
            {
                Y = middle.Y + ShadeClearance,
            };
            if (Vector3.Dot(ToWorld(corner) - middle, cast) > -0.5f * cast.Length())
                outer[i] += cast;
        }
        chunk.Shade.Polygon(inner, dark);
        for (var i = 0; i < 4; i++)
            chunk.Shade.Polygon([inner[i], outer[i], outer[(i + 1) % 4], inner[(i + 1) % 4]], dark, clear, clear, dark);
    }
}
