namespace Ashfang.Engine.Effects;

/// <summary>Bounds for a value that each particle draws for itself. A single number or a pair converts to one.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);
}

/// <summary>One layer of an effect: how its particles are born, move and look. Distances are in units, times in seconds.</summary>
public sealed record Emitter(ParticleShape Shape)
{
    /// <summary>Particles born at once, after <see cref="Delay"/>.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second while the effect plays.</summary>
    public float Rate { get; init; }

    public float Delay { get; init; }
    public Between Life { get; init; } = 0.5f;

    /// <summary>The middle of the box they are born in, in the effect's own space.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>Half the size of that box.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees that flight may stray from <see cref="Direction"/>; 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    public Between Speed { get; init; }

    /// <summary>Downward acceleration; smoke has a negative one. Falling particles come to rest on the ground.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second, as a rate.</summary>
    public float Drag { get; init; }

    /// <summary>A steady drift, in world space.</summary>
    public Vector3 Wind { get; init; }

    /// <summary>The speed of a side-to-side flutter.</summary>
    public float Sway { get; init; }

    /// <summary>Turns a second, either way.</summary>
    public float Spin { get; init; }

    /// <summary>The radius at birth.</summary>
    public Between Size { get; init; } = 0.1f;

    /// <summary>The radius at death, as a multiple of that at birth. Growth is quick at first; shrinking is quick at last.</summary>
    public float Grow { get; init; } = 1;

    /// <summary>How many times longer than wide a spark, drop or flame is.</summary>
    public float Stretch { get; init; } = 1;

    public Rgba Color { get; init; } = Rgba.White;

    /// <summary>The colour at death, if it changes.</summary>
    public Rgba? EndColor { get; init; }

    /// <summary>The shares of its life over which a particle fades in, and out.</summary>
    public (float In, float Out) Fade { get; init; } = (0, 0.3f);

    /// <summary>From 0, covering what is behind, to 1, only adding light.</summary>
    public float Additive { get; init; }

    /// <summary>Draws it this much nearer the camera, so that it shows in front of the body it was born in.</summary>
    public float Lift { get; init; }

    /// <summary>Particles move with the effect's node instead of staying where they were born.</summary>
    public bool Follows { get; init; }

    /// <summary>The birth box repeats endlessly in x and z around the camera: weather.</summary>
    public bool SurroundsCamera { get; init; }

    internal int Capacity => Burst + (Rate > 0 ? (int)MathF.Ceiling(Rate * Life.Max) + 1 : 0);
}
