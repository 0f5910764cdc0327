namespace Ashfang.Content.Screens;

/// <summary>The colours of every screen.</summary>
public static class Palette
{
    public static Rgba Soot => Rgba.Hex(0x0B0C10);
    public static Rgba Charcoal => Rgba.Hex(0x1A1C23);
    public static Rgba Slate => Rgba.Hex(0x2B2F3A);
    public static Rgba Steel => Rgba.Hex(0x596173);

    /// <summary>Text of second rank.</summary>
    public static Rgba Ash => Rgba.Hex(0xB0B5C0);
    public static Rgba Bone => Rgba.Hex(0xF7F0E3);

    /// <summary>The main action, and whatever is selected.</summary>
    public static Rgba Ember => Rgba.Hex(0xFF7A1A);
    public static Rgba Flame => Rgba.Hex(0xFFB63D);
    public static Rgba Rust => Rgba.Hex(0xC9380A);

    /// <summary>Bills, gains and things done.</summary>
    public static Rgba Green => Rgba.Hex(0x82DC55);

    /// <summary>Skull coins and stars.</summary>
    public static Rgba Gold => Rgba.Hex(0xFFCE3F);

    /// <summary>Food, health and warnings.</summary>
    public static Rgba Red => Rgba.Hex(0xF4483C);

    /// <summary>Experience, videos and information.</summary>
    public static Rgba Teal => Rgba.Hex(0x3CC8DC);
}

/// <summary>The gaps between things, in canvas pixels.</summary>
public static class Space
{
    public const float Tiny = 4;
    public const float Small = 8;
    public const float Medium = 16;
    public const float Large = 24;

    /// <summary>Also the margin at the screen's edge.</summary>
    public const float Wide = 32;
}
