/*
 * Fixed colours, written as 0xRRGGBB, that bodies and clothes are painted with; the glowing ones
 * also carry a glow strength.
 */
using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Actors.Bodies;

/// <summary>The paints that the whole cast shares.</summary>
internal static class Hues
{
    public static readonly Paint Moss = 0x8CC653;
    public static readonly Paint Mint = 0x6CC9A0;
    public static readonly Paint Bile = 0xBCCB55;
    public static readonly Paint Bruise = 0xA595D2;
    public static readonly Paint Frost = 0x9CC7D0;

    /// <summary>
    /// Look.Sculpt raises any weaker glow to 0.16, so this 0.25 survives and ivory stays a little
    /// brighter than paints at that floor.
    /// </summary>
    public static readonly Paint Ivory = Paint.Glowing(0xF6EED6, 0.25f);
    public static readonly Paint Gums = 0x5A1024;
    public static readonly Paint Flesh = 0xE0607E;
    public static readonly Paint Soot = 0x1D1A24;
    public static readonly Paint Steel = 0x9BA8B8;
    public static readonly Paint Leather = 0x66391F;
    public static readonly Paint Gold = 0xFFC531;

    public static readonly Paint Ooze = Paint.Glowing(0xA8FF2E, 0.9f);
    /// <summary>
    /// With no strength given, this takes the default of Paint.Glowing.
    /// </summary>
    public static readonly Paint Ember = Paint.Glowing(0xFF7A1A);
    public static readonly Paint Stare = Paint.Glowing(0xFFF6B0, 0.9f);
    public static readonly Paint Rage = Paint.Glowing(0xFF3B2A);
}
