/*
 * Composes three sets around a sealed-off zone, in the same way for each: ground first, then
 * litter and foreground, then rows of growing depth and the skyline. Checkpoint starts from the
 * common road, while HospitalYard and Subway lay slabs of their own over the same fighting ground,
 * from Layout.NearEdge to about the far kerb. Heights have to follow the ground under a row: kerb,
 * lawn or sunken track bed. All three end in Layout.City with fewer lit windows than its default.
 */
using Ashfang.Content.Scenery.Assembly;
using Ashfang.Content.Scenery.Kit;
using static Ashfang.Content.Scenery.Kit.Clutter;
using static Ashfang.Content.Scenery.Kit.Cordon;
using static Ashfang.Content.Scenery.Kit.Litter;
using static Ashfang.Content.Scenery.Kit.Nature;
using static Ashfang.Content.Scenery.Kit.Skyline;
using static Ashfang.Content.Scenery.Kit.Street;
using static Ashfang.Content.Scenery.Kit.Vehicles;

namespace Ashfang.Content.Scenery.Places;

/// <summary>The second episode's sets, each from the ground up and from front to back.</summary>
internal static class QuarantineLine
{
    /// <summary>
    /// Builds a road barred by a military post. Beyond the kerb the ground is level and has no
    /// pavement, so the rows there need no added height.
    /// </summary>
    public static void Checkpoint(Site site)
    {
        site.Road(0xD0B050);
        site.Cover(Layout.FarKerb, 14, 0x64665E, cell: 1.3f);
        site.CoverToHorizon(14, 0x585C58);
        site.Tile(5.3f, 6, Ground.Hazard(0.5f));
        site.Strew(Crack, Puddle, Grit, Papers, Puddle, Crack);
        site.Foreground(Sandbags, TankTrap, Weeds, Tyres, TrafficCone);
        site.Row(
            (3.9f, 4.7f),
            (1.2f, 3.5f),
            [Sandbags, ConcreteBarrier.Askew(18), TankTrap, PoliceCar.Askew(15), BurningBarrel, Sandbags, ToxicBarrels]
        );
        site.Row(6.6f, (9, 14), [Floodlight]);
        site.Row((8.2f, 9), (1.5f, 5), [ArmyTruck.Askew(10), ArmyTent, Crates, WireFence, Crates]);
        // The wall closes the view at 12, and the watchtower in the next row stands just behind it
        // at 13.2 to look over it.
        site.Row(12, 0, [BlastWall, BlastWall, BlastWall, Gate]);
        site.Row(13.2f, (11, 17), [Watchtower]);
        site.Row((32, 38), (3, 9), [Tower(6.5f, 13), Tower(6, 10), Tower(5, 15)]);
        site.Row((48, 55), (16, 30), [Searchlight]);
        // A share of 0.08 lights the near towers; the far rank gets half of it, 0.04, for one
        // tower and none for the other.
        site.City(1.1f, 0.08f);
    }

    /// <summary>
    /// Builds a paved forecourt with a lawn and the hospital's front behind it.
    /// </summary>
    public static void HospitalYard(Site site)
    {
        // The slabs are 5.8 + 6 = 11.8 deep, so they end exactly at the kerb line, where the
        // pavement follows.
        site.Tile(Layout.NearEdge, 6, Ground.Slabs(Layout.FarKerb - Layout.NearEdge, 0x767E80, 1.33f, chequer: 0.025f));
        site.Tile(Layout.FarKerb, 8, Ground.Pavement(1.5f, Layout.Paving));
        // Begins where the 1.5 deep pavement ends, at 7.3, and is raised by 0.1. The row of tents
        // and trees at 9 to 9.8 carries the same 0.1.
        site.Cover(7.3f, 15, 0x56705A, cell: 1.6f, y: 0.1f);
        site.CoverToHorizon(15, 0x4C6050);
        site.Tile(-1.4f, 0, Ground.Line(0xB05048, width: 0.16f));
        site.Strew(Papers, Crack, Slime, Papers, Puddle, Grit, Weeds.Scaled(0.5f));
        site.Foreground(Bush, TrashBags, Weeds, TrafficCone, Bush);
        site.Row(
            (4.2f, 4.7f),
            (1.2f, 3.5f),
            [
                Ambulance.Askew(10).Scaled(0.9f),
                Trolley.Askew(25),
                ToxicBarrels,
                TrashBags,
                Trolley.Askew(25),
                ConcreteBarrier.Askew(15),
            ]
        );
        site.Row(6.4f, (4, 7), [StreetLamp, Bench, StreetLamp.Leaning(6), BurningBarrel], Ground.KerbHeight);
        site.Row((9, 9.8f), (2, 5), [MedicalTent, DeadTree, WireFence, Bush.Scaled(1.4f), DeadTree.Scaled(1.2f)], 0.1f);
        // The gap of 5 breaks the building's front, so that the trees and towers at 26 to 34 come
        // into view.
        site.Row((14, 15), (0, 2.5f), [HospitalEntrance, HospitalWing, HospitalWard, Piece.Gap(5)]);
        site.Row((26, 34), (1, 5), [DeadTree.Scaled(1.8f), Pine.Scaled(1.5f), Tower(6, 13)]);
        site.Row((48, 55), (35, 60), [Searchlight]);
        site.City(1.1f, 0.08f);
    }

    /// <summary>
    /// Builds a station platform with a sunken track behind it, open to the skyline above.
    /// </summary>
    public static void Subway(Site site)
    {
        // Takes the place of Layout.FarKerb here. The slabs, the warning line and the track bed
        // are all measured from it, so moving it moves them together; the track, the pillars and
        // the trains have depths of their own and would stay.
        const float platformEdge = 5.6f;
        site.Tile(Layout.NearEdge, 6, Ground.Slabs(platformEdge - Layout.NearEdge, 0x76828A, 1, chequer: 0.09f));
        site.Tile(platformEdge - 0.3f, 6, Ground.Line(0xD8B840, width: 0.5f));
        site.Tile(-2.2f, 0, Ground.Hazard(0.25f));
        // The bed lies 0.5 below the platform, and the track at depth 8 is lowered by the same
        // amount to rest on it.
        site.Cover(platformEdge, 12, 0x3C4044, cell: 2, y: -0.5f);
        site.CoverToHorizon(12, 0x3C4044);
        site.Tile(8, 9, Ground.Track(), -0.5f);
        site.Strew(Papers, Crack, Puddle, Papers, Grit, Slime);
        site.Foreground(Rubble, TrashBags, TrafficCone, Rubble);
        site.Row((3.6f, 4), (2, 5), [Bench, Station.VendingMachine, TrashBags, BurningBarrel, Rubble, ToxicBarrels]);
        site.Tile(4.8f, 12, Station.Pillar);
        // At -0.3 the cars ride 0.2 above the bed. The gap of 12 leaves the track open in places,
        // with the station's bays at 11.5 showing behind it.
        site.Row(8, (0.1f, 0.3f), [Railway.SubwayCar, Railway.SubwayCar.Leaning(2), Piece.Gap(12)], -0.3f);
        site.Tile(11.5f, 12, Station.Bay);
        site.Row((34, 40), (2, 6), [Tower(6, 17), Tower(5, 14)]);
        // The tallest skyline of these sets, up to 30.8 in the near rank and 64.4 in the far one,
        // so that it rises over the station's bays.
        site.City(1.4f, 0.1f);
    }
}
