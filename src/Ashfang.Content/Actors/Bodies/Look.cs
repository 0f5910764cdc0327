using System.Collections.Concurrent;
using Ashfang.Engine.Animation;
using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Actors.Bodies;

/// <summary>One member of the cast: its measures, and how its variants are dressed.</summary>
internal abstract class Look
{
    /// <summary>Keeps the cast in its own colours under the most coloured light.</summary>
    private const float LeastGlow = 0.16f;

    /// <summary>Variants differ in height above the hips only, so that one set of clips fits them all.</summary>
    private static readonly float[] AddedHeight = [0, 0.06f, -0.04f, 0.03f, -0.02f];

    private readonly ConcurrentDictionary<int, Model> models = [];

    public virtual int Variants => 1;
    public virtual float ShadowRadius => 0.42f;

    /// <summary>Whether a bag or sack is slung on its back.</summary>
    protected virtual bool IsLaden => false;

    /// <summary>Degrees by which the chest opens toward the camera.</summary>
    public virtual float ChestCheat => 16;

    public Proportions Proportions => Measures.Scaled(Scale);

    protected virtual Proportions Measures => new();
    protected virtual float Scale => 1;

    public Model ModelOf(int variant) => models.GetOrAdd(variant % Variants, Sculpt);

    protected abstract void Dress(Figure f);

    private Model Sculpt(int variant)
    {
        var measures = Measures with { Belly = Measures.Belly + AddedHeight[variant] };
        var builder = new MeshBuilder(variant)
        {
            Jitter = 0.045f,
            Shading = (_, _, paint) => paint with { Glow = MathF.Max(paint.Glow, LeastGlow) },
        };
        using (builder.Scaled(Scale))
            Dress(new Figure(builder, measures, variant));
        return new(builder.Build(), measures.Scaled(Scale)) { IsLaden = IsLaden };
    }
}
