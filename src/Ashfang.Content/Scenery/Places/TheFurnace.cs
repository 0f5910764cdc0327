/*
 * Dresses a Site as one of three settings: a rail yard, a foundry hall or the rim of a lava lake.
 * Sets.Recipe pairs each method with a mood, and the method runs when the set is first drawn or
 * when signs are checked for clashes. Each one lays the ground first, then litter and foreground,
 * then rows of pieces at growing depth. Partway back it calls one entry of its own landmark table,
 * chosen by site.Seed, so stages of one setting differ in their skyline. The methods return
 * nothing; their whole result is what they add to the Site.
 */
using Ashfang.Content.Scenery.Assembly;
using Ashfang.Content.Scenery.Kit;
using static Ashfang.Content.Scenery.Kit.Clutter;
using static Ashfang.Content.Scenery.Kit.Litter;
using static Ashfang.Content.Scenery.Kit.Nature;
using static Ashfang.Content.Scenery.Kit.Railway;
using static Ashfang.Content.Scenery.Kit.Skyline;
using static Ashfang.Content.Scenery.Kit.Street;
using static Ashfang.Content.Scenery.Kit.Works;

namespace Ashfang.Content.Scenery.Places;

/// <summary>The third episode's sets, each from the ground up and from front to back.</summary>
internal static class TheFurnace
{
    /// <summary>
    /// Shared by the near ground and the ground to the horizon in RailYard, so that no change of
    /// colour shows where they meet.
    /// </summary>
    private const int Cinders = 0x665C60;
    /// <summary>
    /// Height of the lava against the ground at 0. The crater landmarks and CraterRim both count
    /// from it, so lake, ruins and falls move together when it changes.
    /// </summary>
    private const float LakeLevel = -7;

    /// <summary>What stands out of the lava before the far shore, by the stage's seed: the rim is alike all round.</summary>
    private static readonly Action<Site>[] CraterLandmarks =
    [
        site => site.Row((24, 27), (30, 40), [Tower(5, 15, 0.1f).Leaning(16)], LakeLevel),
        site => site.Row((20, 24), (10, 20), [Flyover.Scaled(1.8f).Leaning(7)], LakeLevel + 1),
        site => site.Row((22, 26), (14, 24), [Pylon.Scaled(1.15f).Leaning(14)], LakeLevel),
        site => site.Row((20, 24), (12, 20), [Chimney.Scaled(1.6f).Leaning(12), Blaze(3)], LakeLevel),
        site => site.Row((20, 23), (16, 26), [Town.WaterTower.Scaled(3.8f).Leaning(-15)], LakeLevel + 1),
    ];

    /// <summary>What rises behind the wagons and the gantry, by the stage's seed.</summary>
    private static readonly Action<Site>[] YardLandmarks =
    [
        site => site.Row((26, 30), (4, 10), [Flyover.Scaled(1.8f)]),
        site => site.Row((28, 32), (20, 30), [CoolingTower.Scaled(1.6f)]),
        site => site.Row((26, 29), (2, 6), [Pylon]),
        site => site.Row((24, 27), (16, 24), [Town.WaterTower.Scaled(3.2f)]),
        site => site.Row((26, 30), (12, 20), [Chimney.Scaled(1.4f), Blaze(4)]),
    ];

    /// <summary>What rises between the mills and the far works, by the stage's seed.</summary>
    private static readonly Action<Site>[] FoundryLandmarks =
    [
        site => site.Row((24, 27), (10, 18), [GantryCrane.Scaled(1.3f)]),
        site => site.Row((26, 30), (20, 30), [CoolingTower.Scaled(1.8f)]),
        site => site.Row((24, 28), (2, 6), [Pylon]),
        site => site.Row((24, 28), (12, 20), [Blaze(5)]),
        site => site.Row((23, 26), (16, 24), [Town.WaterTower.Scaled(3)]),
    ];

    /// <summary>
    /// The rows begin at 5.6, well behind the strip up to z = 2.8 that Sets.Stage promises to leave
    /// clear; only flat ground and tracks are placed by number in front of that.
    /// </summary>
    public static void RailYard(Site site)
    {
        site.Cover(Layout.NearEdge, 14, Cinders, ashy: 0.35f);
        // Takes over at 14, exactly where the cover above stops; change both numbers together.
        site.CoverToHorizon(14, Cinders);
        site.Tile(-2.4f, 0, Ground.Track());
        site.Tile(4, 5, Ground.Track());
        site.Tile(8.2f, 9, Ground.Track());
        site.Strew(Grit, OilStain, Grit, Puddle, Grit, Weeds.Scaled(0.5f));
        site.Foreground(Weeds, Rocks, Tyres, Weeds);
        site.Row(
            (5.6f, 6),
            (1.5f, 4),
            [BurningBarrel, Signal, Crates, StreetLamp, Barrel, Rubble, StreetLamp.Leaning(6)]
        );
        // The wagons stand at 8.2, the depth given to the third track, and at one fixed depth
        // rather than within a range, so they stay on the rails.
        site.Row(8.2f, 0, [Boxcar, TankWagon, Piece.Gap(5), CoalWagon, Boxcar, Piece.Gap(3)]);
        site.Row((15, 17), (2, 7), [Containers, Containers, Town.WaterTower.Scaled(2), Silo]);
        site.Row((21, 23), (8, 16), [GantryCrane.Scaled(1.15f)]);
        // Seed 7 gives 7 % 5 = 2, the Pylon. Weather.Looks has five entries too, so landmark and
        // weather go round in step; a table of another length would pair them differently. The
        // entries lie between depths 24 and 32, behind the gantry and before the row at 40.
        YardLandmarks[site.Seed % YardLandmarks.Length](site);
        site.Row((40, 48), (3, 10), [Chimney.Scaled(1.3f), Mill, Silo.Scaled(1.4f), Chimney]);
        site.Row((55, 65), (20, 40), [Blaze(4.5f)]);
        site.City(0.9f, 0.06f);
    }

    /// <summary>
    /// The slabs of the hall floor give way to plain ground at 5.4, which keeps one colour past 14;
    /// that colour is written twice and has to match.
    /// </summary>
    public static void Foundry(Site site)
    {
        site.Tile(Layout.NearEdge, 6, Ground.Slabs(11.4f, 0x68646A, 1.33f, chequer: 0.04f));
        site.Cover(5.4f, 14, 0x544C50, cell: 1.4f);
        site.CoverToHorizon(14, 0x544C50);
        site.Tile(-2, 0, Ground.Hazard(0.3f));
        site.Tile(4.9f, 6, Ground.Hazard(0.4f));
        site.Tile(5.7f, 8, Runnel);
        site.Strew(Grit, OilStain, Crack, Manhole, Grit);
        site.Foreground(Pipework.Scaled(0.3f), Rocks, Rubble, Tyres);
        site.Row((3.8f, 4.3f), (2.5f, 6), [Barrel, Crates, BurningBarrel, Rubble, StreetLamp.Scaled(1.1f)]);
        site.Row((10, 10.8f), (0.5f, 2.5f), [Furnace, Ladle, Pipework, Silo.Scaled(0.85f)]);
        site.Row((18, 20), (1, 6), [Mill, Chimney, Mill]);
        // The table's depths run from 23 to 30, which keeps the landmark behind the mills at 18 to
        // 20 and before the works at 38.
        FoundryLandmarks[site.Seed % FoundryLandmarks.Length](site);
        site.Row(
            (38, 48),
            (2, 8),
            [Chimney.Scaled(1.5f), CoolingTower.Scaled(1.4f), GantryCrane.Scaled(1.5f), Chimney.Scaled(1.2f)]
        );
        site.Row((90, 110), (3, 14), [CoolingTower.Scaled(2.6f), Tower(10, 26, 0.05f), Tower(4, 36, 0)]);
    }

    /// <summary>
    /// Unlike the other two, this ground is not carried to the horizon: it ends at 7.4, and what
    /// lies beyond is set at or near the lava's level.
    /// </summary>
    public static void CraterRim(Site site)
    {
        const float lakeLevel = LakeLevel;
        site.Cover(Layout.NearEdge, 4, 0x5C525A, cell: 1.1f, ashy: 0.3f);
        site.Cover(4, 7.4f, 0x504650, cell: 1.1f, ashy: 0.2f, bumps: 0.35f);
        // A piece that holds nothing but a lamp. Its orange light starts where the ground ends, as
        // if thrown up from the lava.
        site.Tile(7.4f, 9, new(5, s => s.Lamp(new(0, 1, 1), 0xFF4A14, 5, 1.2f)));
        site.Strew(LavaCrack, Grit, Crack, Grit, Crack);
        site.Foreground(Rocks, Crag.Scaled(0.28f), Rubble, Rocks);
        site.Row(
            (4.6f, 5.6f),
            (1.5f, 4),
            [
                Rocks,
                Vehicles.BurningCar.Turned(0, 15, 14).Moved(0, -0.1f, 0.5f),
                DeadTree.Leaning(15),
                Rubble,
                StreetLamp.Turned(0, 0, 22),
                Rocks.Scaled(1.4f),
            ]
        );
        // These crags stand at 6.8 to 7.3, just inside the edge at 7.4, and so break up its
        // straight line.
        site.Row(
            (6.8f, 7.3f),
            (0.5f, 3),
            [
                Crag,
                Rocks.Scaled(1.6f),
                Crag.Scaled(0.6f),
                Town.Ruin.Scaled(0.8f).Leaning(9).Moved(0, -0.6f, -0.8f),
                Rocks.Scaled(1.3f),
                Crag.Scaled(1.4f),
                Piece.Gap(3),
            ]
        );
        site.Tile(30, 110, LavaLake(80), lakeLevel);
        CraterLandmarks[site.Seed % CraterLandmarks.Length](site);
        // Set one unit below the lava, at -8, so that the feet of the leaning towers and crags are
        // sunk in it.
        site.Row(
            (44, 70),
            (16, 34),
            [Tower(6.5f, 26, 0.15f).Leaning(20), Crag.Scaled(4.5f), Tower(6, 20, 0.15f).Leaning(26)],
            lakeLevel - 1
        );
        site.Row((60, 80), (25, 45), [Blaze(6)], lakeLevel);
        site.Row(108, (14, 34), [LavaFall(20), LavaFall(14)], lakeLevel);
        site.Row(128, -6, [Ridge(70, 15, 6)]);
        site.Row((170, 190), (14, 50), [Tower(12, 50, 0.05f).Leaning(14), Tower(15, 36, 0).Leaning(10)]);
    }
}
