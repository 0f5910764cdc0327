namespace Ashfang.Engine.Effects;

/// <summary>The outline of a particle.</summary>
public enum ParticleShape
{
    /// <summary>A soft round light or haze.</summary>
    Glow,

    /// <summary>A faceted ball, lighter on top: smoke, dust, fireballs.</summary>
    Puff,

    /// <summary>A diamond drawn out along its flight.</summary>
    Spark,

    /// <summary>A blunt head with a tail, along its flight.</summary>
    Drop,

    /// <summary>A tumbling chip.</summary>
    Shard,

    /// <summary>A tongue of fire, pointing up.</summary>
    Flame,

    /// <summary>A jagged burst.</summary>
    Star,

    /// <summary>A hoop facing the camera, thinning as it ages.</summary>
    Ring,

    /// <summary>A hoop lying on the ground.</summary>
    GroundRing,

    /// <summary>A ragged stain lying on the ground.</summary>
    Stain,

    /// <summary>A soft light lying on the ground.</summary>
    GroundGlow,

    Plus,

    /// <summary>An upright arrow.</summary>
    Arrow,

    /// <summary>A round standing on its base, its tip up.</summary>
    Cartridge,

    /// <summary>A broad, short note with a darker band across it.</summary>
    Banknote,
}
