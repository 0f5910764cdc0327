using Ashfang.Content.Scenery.Assembly;
using Ashfang.Content.Scenery.Kit;

namespace Ashfang.Content.Scenery.Places;

/// <summary>The depths, and the rows, that the sets have in common.</summary>
internal static class Layout
{
    public const float NearEdge = -6;
    public const float FarKerb = 5.8f;
    public const int Asphalt = 0x6A6C74;
    public const int Paving = 0x8C8A88;

    /// <summary>Ground between two depths.</summary>
    public static void Cover(
        this Site site,
        float from,
        float to,
        int color,
        float cell = 1,
        float ashy = 0.45f,
        float bumps = 0,
        float y = 0
    ) => site.Tile(from, to, Ground.Surface(to - from, color, cell, ashy, bumps), y);

    /// <summary>Coarse ground from here to the horizon.</summary>
    public static void CoverToHorizon(this Site site, float from, int color)
    {
        site.Cover(from, 24, color, cell: 3);
        site.Cover(24, 60, color, cell: 12);
        site.Cover(60, 170, color, cell: 50);
    }

    public static void Road(this Site site, int centerLine)
    {
        site.Cover(NearEdge, FarKerb, Asphalt);
        site.Tile(-2.7f, 0, Ground.Kerb(Paving));
        site.Tile(-1.7f, 0, Ground.Line(0xB0B0A8));
        site.Tile(2.1f, 2.1f, Ground.Line(centerLine, dashed: true, width: 0.2f));
    }

    /// <summary>Flat rubbish all over the ground that is fought on.</summary>
    public static void Strew(this Site site, params Piece[] pieces)
    {
        site.Row((-2, 0.5f), (0.2f, 2), pieces);
        site.Row((1, 4.8f), (0, 1.2f), pieces);
    }

    /// <summary>Low, dark things at the bottom of the picture, which stay under the actors' feet.</summary>
    public static void Foreground(this Site site, params Piece[] pieces) =>
        site.Row((-3.7f, -3.2f), (0.4f, 2.2f), [.. pieces.Select(piece => piece.Scaled(0.72f))]);

    /// <summary>Two ranks of towers, the farther one taller; a height of 1 fills half the sky.</summary>
    public static void City(this Site site, float height, float litShare = 0.12f)
    {
        site.Row((70, 85), (0, 7), [Skyline.Tower(8, 22 * height, litShare), Skyline.Tower(11, 16 * height, litShare)]);
        site.Row(
            (150, 170),
            (-2, 7),
            [Skyline.Tower(13, 46 * height, litShare / 2), Skyline.Tower(18, 30 * height, 0)]
        );
    }
}
