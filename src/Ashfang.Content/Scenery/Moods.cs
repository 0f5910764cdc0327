/*
 * Holds the fixed looks that sets can be lit with, as shared Mood values built once when the class
 * is first used. Their tuples are positional: sky from horizon to zenith, sun as bearing, height,
 * radius, disc and glow, haze as near and then far. What a mood leaves out falls back to Mood's
 * defaults, such as a HazeDepth of 30 and warm windows and lamps. Key and Ambient colour the
 * scenery in full but reach the actors only at 22 percent, through ActorLighting, while Rim
 * reaches them unmixed.
 */
namespace Ashfang.Content.Scenery;

/// <summary>
/// Three moods to an episode: orange dusk over teal, blue and green night, black and ember red. The furnace's reds are
/// smoky, so that the actors stay the most saturated things on screen.
/// </summary>
internal static class Moods
{
    /// <summary>
    /// The key's red of 1.9 is meant to exceed white; after the 22 percent blend it adds about 0.42
    /// to the actors' key light.
    /// </summary>
    public static Mood Sunset { get; } =
        new()
        {
            Sky = (0xFFC56E, 0xEE8558, 0x3A5F7C),
            Sun = (14, 11, 3.2f, 0xFFE8C0, 0xFF8C48),
            Clouds = (0xFFB074, 0x8A5A70),
            Haze = (0x3C5C7C, 0xF59A5E),
            Key = new(1.9f, 0.8f, 0.16f),
            Ambient = new(0.36f, 0.56f, 0.68f),
            Rim = new(0.25f, 0.5f, 0.6f),
        };

    /// <summary>
    /// Lobby is copied from this one, so a change here shows there too, except in the sun, the haze
    /// depth and the embers.
    /// </summary>
    public static Mood Dusk { get; } =
        new()
        {
            Sky = (0xFFA24F, 0xD85F55, 0x2A4468),
            Sun = (-10, 9, 3, 0xFFE9AE, 0xFF8A3A),
            Clouds = (0xFF9560, 0x5C4266),
            Haze = (0x2E4A68, 0xE0744F),
            Key = new(1.4f, 0.58f, 0.2f),
            Ambient = new(0.32f, 0.5f, 0.63f),
            Rim = new(0.25f, 0.5f, 0.62f),
        };

    /// <summary>
    /// The largest disc of them all: with a radius of 6 at a height of 9.5, its lower edge stands
    /// 3.5 degrees above the horizon. The rim is warm here, unlike in the two moods before.
    /// </summary>
    public static Mood RedSun { get; } =
        new()
        {
            Sky = (0xFFB85A, 0xE2683C, 0x27505E),
            Sun = (-13, 9.5f, 6, 0xFFD0A0, 0xFF7030),
            Clouds = (0xFFA052, 0x6B4450),
            Haze = (0x345A6C, 0xF08A48),
            HazeDepth = 36,
            Key = new(1.9f, 0.75f, 0.15f),
            Ambient = new(0.34f, 0.55f, 0.63f),
            Rim = new(0.7f, 0.42f, 0.18f),
        };

    /// <summary>
    /// Windows and lamps are set because the default amber would otherwise remain in the cold
    /// light.
    /// </summary>
    public static Mood Moonlight { get; } =
        new()
        {
            Sky = (0x4F8FB4, 0x234A80, 0x0B1432),
            Sun = (-16, 14, 2.8f, 0xD0DCE4, 0x5C8FD0),
            Clouds = (0x5580B0, 0x17284C),
            HasStars = true,
            Haze = (0x162E52, 0x4486B0),
            Key = new(0.35f, 0.55f, 0.85f),
            Ambient = new(0.26f, 0.4f, 0.6f),
            Windows = 0xBFE6A0,
            Lamps = 0xDDF0FF,
            Rim = new(0.3f, 0.55f, 0.85f),
        };

    /// <summary>
    /// The thickest haze: half of a colour is gone at a depth of 26, and the actors' fog density is
    /// 1/26, or about 0.038.
    /// </summary>
    public static Mood Sickly { get; } =
        new()
        {
            Sky = (0x6FBF8E, 0x23686C, 0x0A1A2E),
            Sun = (18, 14.5f, 2.4f, 0xD0DCB8, 0x58B890),
            Clouds = (0x58A08A, 0x12323E),
            HasStars = true,
            Haze = (0x123048, 0x52AE86),
            HazeDepth = 26,
            Key = new(0.32f, 0.62f, 0.55f),
            Ambient = new(0.24f, 0.39f, 0.54f),
            Windows = 0xB6F2B0,
            Lamps = 0xCFFFE0,
            Rim = new(0.3f, 0.55f, 0.8f),
        };

    /// <summary>
    /// The key is darker than the ambient light in each channel, which no other mood does, so the
    /// scenery is lit mostly by its shadow colour.
    /// </summary>
    public static Mood Underground { get; } =
        new()
        {
            Sky = (0x3F7FA8, 0x24508A, 0x101E44),
            Sun = (8, 16.5f, 2.2f, 0xD0DCE4, 0x5C8FD0),
            Clouds = (0x4C76A8, 0x17284C),
            HasStars = true,
            Haze = (0x0F2434, 0x2C6484),
            Key = new(0.12f, 0.2f, 0.3f),
            Ambient = new(0.2f, 0.31f, 0.41f),
            Windows = 0xCDEB9A,
            Lamps = 0xC4FFD8,
            Rim = new(0.3f, 0.62f, 0.62f),
        };

    /// <summary>
    /// Keeps a visible disc, unlike the other two ember moods, whose sun is only a glow.
    /// </summary>
    public static Mood Smoulder { get; } =
        new()
        {
            Sky = (0xC96E4D, 0x712C2F, 0x190C16),
            Sun = (15, 12.5f, 4, 0xFF7A45, 0xAB4436),
            Clouds = (0xA34D3E, 0x2A1018),
            HasEmbers = true,
            Haze = (0x241628, 0xA9513E),
            Key = new(1.3f, 0.38f, 0.12f),
            Ambient = new(0.4f, 0.38f, 0.52f),
            Windows = 0xFF8A36,
            Lamps = 0xFFB070,
            Rim = new(0.85f, 0.3f, 0.12f),
        };

    /// <summary>
    /// A size of 0 leaves just the glow, so the disc colour beside it is a mere filler.
    /// </summary>
    public static Mood Molten { get; } =
        new()
        {
            Sky = (0xCD844D, 0x5D291E, 0x0F0A0E),
            Sun = (-8, 3, 0, 0, 0xD47846),
            Clouds = (0x924F35, 0x1C0F10),
            HasEmbers = true,
            Haze = (0x181624, 0x9F5738),
            HazeDepth = 28,
            Key = new(0.6f, 0.2f, 0.04f),
            Ambient = new(0.33f, 0.37f, 0.5f),
            Windows = 0xFF9A2E,
            Lamps = 0xFFA850,
            Rim = new(0.9f, 0.42f, 0.12f),
        };

    /// <summary>
    /// The clearest air, with half of a colour left at a depth of 55, so distant towers and fires
    /// show more strongly than they would at the default 30.
    /// </summary>
    public static Mood Inferno { get; } =
        new()
        {
            Sky = (0xD88654, 0x842F2D, 0x0E0712),
            Sun = (4, 5, 0, 0, 0xD88650),
            Clouds = (0xB7563D, 0x200A14),
            HasEmbers = true,
            Haze = (0x1A0C16, 0x9A3E32),
            HazeDepth = 55,
            Key = new(1, 0.25f, 0.1f),
            Ambient = new(0.38f, 0.35f, 0.5f),
            Windows = 0xFF7A2A,
            Lamps = 0xFF8A40,
            Rim = new(0.95f, 0.3f, 0.1f),
        };

    /// <summary>
    /// Has to stay below Dusk: static initializers run in the order they are written, and copying
    /// Dusk before it is set would fail on null and make the whole class unusable.
    /// </summary>
    public static Mood Lobby { get; } =
        Dusk with
        {
            Sun = (4, 9, 3.6f, 0xFFE9AE, 0xFF8A3A),
            HazeDepth = 34,
            HasEmbers = true,
        };
}
