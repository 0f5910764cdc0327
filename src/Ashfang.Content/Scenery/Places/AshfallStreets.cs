/*
 * Composes three street sets out of kit pieces, each by one method that fills the Site it is
 * given. A set starts with its ground, then strews litter and foreground, then adds rows of things
 * at growing depth, and ends with the skyline from Layout.City. The depths are tied to each other:
 * a strip of ground begins where the last one ends, and things on a raised strip are given its
 * height. Only Suburb varies by the stage's seed directly, through a table of landmarks.
 */
using Ashfang.Content.Scenery.Assembly;
using Ashfang.Content.Scenery.Kit;
using static Ashfang.Content.Scenery.Kit.Clutter;
using static Ashfang.Content.Scenery.Kit.Litter;
using static Ashfang.Content.Scenery.Kit.Nature;
using static Ashfang.Content.Scenery.Kit.Skyline;
using static Ashfang.Content.Scenery.Kit.Street;
using static Ashfang.Content.Scenery.Kit.Town;
using static Ashfang.Content.Scenery.Kit.Vehicles;

namespace Ashfang.Content.Scenery.Places;

/// <summary>The first episode's sets, each from the ground up and from front to back.</summary>
internal static class AshfallStreets
{
    /// <summary>
    /// Used for both the raised lawn and the ground beyond it, so that the change of height at
    /// depth 14 does not show as a change of colour.
    /// </summary>
    private const int Lawn = 0x74784E;

    /// <summary>
    /// What rises behind the houses, by the stage's seed: the suburb's streets are alike, and this is how a player
    /// tells one of them from another.
    /// </summary>
    private static readonly Action<Site>[] SuburbLandmarks =
    [
        site => site.Row((17, 19), (2, 6), [Pylon]),
        site => site.Row((16, 18), (14, 22), [WaterTower.Scaled(3.4f)]),
        site => site.Row((15, 16.5f), (12, 20), [Billboard.Scaled(1.35f).Askew(8)]),
        site => site.Row((17, 19), (4, 10), [Flyover.Scaled(1.7f)]),
        site =>
        {
            // This landmark also stands in front: the ruins at 10.6 to 11.2 come before the houses
            // at 12.5 to 14, and the fire burns behind them.
            site.Row((10.6f, 11.2f), (9, 15), [Ruin.Scaled(1.15f), Ruin]);
            site.Row((16, 20), (10, 18), [Blaze(5)]);
        },
        site => site.Row((22, 25), (14, 22), [Works.CoolingTower.Scaled(1.4f)]),
        site => site.Row((14.8f, 16), (8, 14), [Works.Silo.Scaled(1.6f), Works.Mill.Scaled(1.4f)]),
        site => site.Row((19, 22), (14, 24), [Works.Chimney.Scaled(1.5f)]),
    ];

    /// <summary>
    /// Builds a residential street whose houses hide the foot of whatever landmark the seed picks.
    /// </summary>
    public static void Suburb(Site site)
    {
        site.Road(0xD0B050);
        // The pavement is 1.8 deep from 5.8, so it ends at 7.6, where the lawn begins. A change to
        // one needs the other.
        site.Tile(Layout.FarKerb, 8, Ground.Pavement(1.8f, Layout.Paving));
        site.Cover(7.6f, 14, Lawn, cell: 1.6f, y: 0.1f);
        site.CoverToHorizon(14, Lawn);
        site.Strew(Crack, Papers, Grit, Manhole, Crack, Puddle, Grit);
        site.Foreground(Weeds, Bush, Weeds, TrashBags, Tyres, Weeds, Rocks);
        site.Row(
            (4.3f, 4.7f),
            (2, 5),
            [Car.Askew(12), BurningCar.Askew(15), TrashBags, Car.Askew(8), AshDrift, Van.Askew(8), Tyres]
        );
        // At 6.5 these stand on the pavement, hence the kerb's height. The fence row at 8 stands
        // on the lawn and is raised by the lawn's 0.1 instead.
        site.Row(
            6.5f,
            (1, 3.5f),
            [StreetLamp.Leaning(4), Hydrant, Mailbox.Leaning(10), Weeds, BurningBarrel, Mailbox, Weeds],
            Ground.KerbHeight
        );
        site.Tile(7.4f, 20, PowerLine);
        site.Row(8, (0, 1.6f), [PicketFence, PicketFence, Bush.Scaled(1.3f)], 0.1f);
        site.Row((9.2f, 10.5f), (3, 8), [DeadTree, Bush.Scaled(1.5f), AutumnTree.Scaled(0.85f)]);
        site.Row((12.5f, 14), (0.8f, 3.5f), [House, House, Garage, House]);
        // With eight landmarks, seed 11 gives index 3, the flyover. The seed must not be negative,
        // since the remainder would be too. Adding or removing an entry gives most stages another
        // landmark.
        SuburbLandmarks[site.Seed % SuburbLandmarks.Length](site);
        site.Row(
            (21, 27),
            (0, 3),
            [Pine, AutumnTree, Pine.Scaled(1.3f), DeadTree.Scaled(1.4f), WaterTower.Scaled(2.6f), Pine]
        );
        site.Row((42, 50), (-1, 1.5f), [Pine.Scaled(1.5f), Pine.Scaled(1.2f)]);
        site.Row((55, 60), (30, 55), [Blaze(4)]);
        // Low towers for a suburb: 22 x 0.85 = 18.7 at most in the near rank and 46 x 0.85 = 39.1
        // in the far one.
        site.City(0.85f);
    }

    /// <summary>
    /// Builds a shopping street, where a closed line of shop fronts takes the place of gardens and
    /// trees.
    /// </summary>
    public static void MainStreet(Site site)
    {
        site.Road(0xB0B0A8);
        site.Row(1.9f, (18, 30), [Ground.Crossing]);
        // Five deep from 5.8, this reaches 10.8, where the asphalt to the horizon takes over. The
        // shops at 10.4 to 10.9 cover that seam.
        site.Tile(Layout.FarKerb, 11, Ground.Pavement(5, Layout.Paving));
        site.CoverToHorizon(10.8f, Layout.Asphalt);
        site.Strew(Crack, Papers, Grit, Manhole, Papers, Puddle, OilStain);
        site.Foreground(TrashBags, Rubble, TrafficCone, Tyres, Hydrant, Rubble);
        site.Row(
            (4.3f, 4.7f),
            (2, 5),
            [
                Car.Askew(14),
                PoliceCar.Askew(18),
                Rubble,
                BurningCar.Askew(10),
                TrafficCone,
                UpturnedCar.Askew(10),
                ConcreteBarrier.Askew(20),
            ]
        );
        site.Row(6.4f, (4, 7), [StreetLamp, TrafficLight, StreetLamp.Leaning(7)], Ground.KerbHeight);
        site.Row(
            (7.5f, 8.8f),
            (1, 3.5f),
            [Dumpster, Bench, BurningBarrel, TrashBags, Hydrant, AshDrift, DeadTree.Scaled(0.8f)],
            Ground.KerbHeight
        );
        // The gap piece leaves an opening 3.5 wide in the line of fronts, through which the towers
        // at 30 to 36 can be seen.
        site.Row(
            (10.4f, 10.9f),
            (0, 0.6f),
            [Shop, ShopWithFlat, Ruin, Shop, Tenement, Piece.Gap(3.5f), Shop],
            Ground.KerbHeight
        );
        site.Row(
            (30, 36),
            (2, 8),
            [Tower(6.5f, 14, 0.2f), Tower(6, 11, 0.2f), WaterTower.Scaled(3.2f), Tower(5, 16, 0.2f)]
        );
        site.Row((50, 60), (30, 55), [Blaze(4.5f)]);
        // Taller than the suburb's skyline, with 26.4 and 55.2 for the highest tower of each rank.
        site.City(1.2f);
    }

    /// <summary>
    /// Does without Layout.Road, whose kerb and narrow carriageway do not suit a highway: one sheet
    /// of asphalt runs from -6 to 13, with its own lane lines and a guard rail at either side. As
    /// there is no pavement, nothing here is raised to the kerb's height.
    /// </summary>
    public static void Highway(Site site)
    {
        site.Cover(Layout.NearEdge, 13, Layout.Asphalt);
        site.CoverToHorizon(13, 0x70644E);
        site.Tile(-1.9f, 0, Ground.Line(0xD0B050));
        site.Tile(0.2f, 1, Ground.Line(0xB8B8B0, dashed: true));
        site.Tile(2.9f, 3, Ground.Line(0xB8B8B0, dashed: true, width: 0.18f));
        site.Tile(-3.4f, 0, GuardRail.Scaled(0.7f));
        site.Strew(Crack, Grit, OilStain, Crack, Grit, Papers);
        site.Foreground(Weeds, Tyres, Weeds, TrafficCone);
        site.Row(
            (4.6f, 5.2f),
            (0.6f, 3.5f),
            [
                Car.Askew(22),
                BurningCar.Askew(20),
                TrafficCone,
                UpturnedCar.Askew(18),
                Tyres,
                Car.Askew(25),
                PoliceCar.Askew(20),
            ]
        );
        // The barriers part the near lanes from the wrecks at 10 to 11.5.
        site.Row(7.3f, (0, 0.5f), [ConcreteBarrier, ConcreteBarrier, ConcreteBarrier.Askew(14)]);
        site.Row(7.8f, (7, 12), [RoadSign, StreetLamp.Scaled(1.25f).Leaning(8)]);
        // One of the pieces is a pile-up: a second car, tilted by 17 degrees and lifted by 0.9, is
        // joined to the burning one so that both are placed as a unit.
        site.Row(
            (10, 11.5f),
            (1, 5),
            [
                Bus.Askew(14),
                Van.Askew(25),
                Lorry.Askew(12),
                BurningCar.With(Car.Turned(0, 0, 17).Moved(2.2f, 0.9f, 0.3f)),
                Car.Askew(30),
            ]
        );
        // Stands on the seam between the asphalt and the open ground, both of which have their
        // edge at 13.
        site.Tile(13, 13, GuardRail);
        site.Row((19, 23), (4, 10), [Flyover, Billboard, DeadTree.Scaled(1.2f)]);
        site.Row((16, 34), (1, 5), [Bush.Scaled(1.6f), Rocks.Scaled(1.8f), DeadTree]);
        site.Tile(44, 70, Pylon);
        site.Row((55, 65), (25, 45), [Blaze(4)]);
        site.City(0.7f);
        // Lies beyond the far towers at 150 to 170 and the end of the ground at 170, so it closes
        // the view behind everything else.
        site.Row(260, -10, [Ridge(170, 42)]);
    }
}
