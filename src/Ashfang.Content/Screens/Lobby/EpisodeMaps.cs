/*
 * Holds a fixed table of three maps, each an image name with its stops in a set order. The stops
 * are written as pixels measured from the picture's top left corner, and Map turns them into
 * offsets from its centre, with y pointing up, once, when the table is initialized.
 */
using Ashfang.Game.Lobby.Map;

namespace Ashfang.Content.Screens.Lobby;

/// <summary>The three maps, and where the stages lie on the road that is painted on each.</summary>
internal static class EpisodeMaps
{
    /// <summary>
    /// Each list of stops below has exactly this many entries, so change the number and the lists
    /// together.
    /// </summary>
    public const int StagesPerEpisode = 15;

    /// <summary>
    /// Computed on each call, so it is ready while All is being initialized, whatever the order of
    /// the members.
    /// </summary>
    public static Vector2 Size => new(1280, 644);

    /// <summary>
    /// With half of Size being 640 by 322, the first stop (95, 440) becomes (95 - 640, 322 - 440) =
    /// (-545, -118), left of the centre and below it.
    /// </summary>
    public static IReadOnlyList<EpisodeMap> All { get; } =
    [
        Map(
            "MapAshfallStreets",
            [
                (95, 440),
                (250, 458),
                (410, 428),
                (575, 458),
                (745, 438),
                (915, 456),
                (1090, 420),
                (1000, 300),
                (820, 312),
                (640, 288),
                (460, 292),
                (280, 250),
                (440, 142),
                (730, 152),
                (1060, 158),
            ]
        ),
        Map(
            "MapQuarantineLine",
            [
                (100, 160),
                (115, 305),
                (170, 448),
                (340, 442),
                (350, 295),
                (400, 155),
                (570, 162),
                (590, 305),
                (620, 452),
                (790, 445),
                (800, 298),
                (850, 155),
                (1020, 152),
                (1020, 300),
                (1150, 425),
            ]
        ),
        Map(
            "MapFurnace",
            [
                (90, 452),
                (110, 300),
                (180, 158),
                (370, 142),
                (580, 138),
                (790, 140),
                (1000, 150),
                (1165, 235),
                (1150, 400),
                (970, 456),
                (760, 462),
                (550, 460),
                (345, 428),
                (400, 290),
                (740, 296),
            ]
        ),
    ];

    /// <summary>The stops are in the picture's own pixels, from its top left corner.</summary>
    private static EpisodeMap Map(string image, (float X, float Y)[] stops) =>
        new(image, Array.ConvertAll(stops, stop => new Vector2(stop.X - Size.X / 2, Size.Y / 2 - stop.Y)));
}
