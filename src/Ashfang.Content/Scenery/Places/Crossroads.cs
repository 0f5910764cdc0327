/*
 * Builds a crossing that is seen from its middle, so it is dressed all the way round and not just
 * in front. Dress paves the whole ground once, then describes a single street towards +z four
 * times, with the site's Quarter turning each copy into place. Positions are therefore local to a
 * street: x is across it, z is away from the centre. Neighbouring streets meet at the corners, so
 * what one puts there has to fit what the next one does.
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

/// <summary>The lobby's street corner: four blocks about a crossing, with the sun setting at the end of the street to +z.</summary>
public static class Crossroads
{
    /// <summary>Nothing stands this near the origin.</summary>
    public const float FreeRadius = 5;

    /// <summary>
    /// Distances from a street's middle line. Pavements 4 deep from the kerb reach 10, so they run
    /// on a little beneath the fronts at 9.5.
    /// </summary>
    private const float Kerb = 6;
    private const float Front = 9.5f;

    internal static void Dress(Site site)
    {
        Pave(site);
        for (var quarter = 0; quarter < 360; quarter += 90)
        {
            // This is state on the site that later placements depend on, so it is set before
            // anything of the street is put down. Pave runs before the loop because it covers all
            // four quarters itself.
            site.Quarter = quarter;
            MarkStreet(site);
            LineStreet(site);
            site.Row((60, 70), (0, 5), [Tower(8, 20), Tower(6.5f, 15, 0.2f)]);
            site.Row((130, 150), (-2, 5), [Tower(13, 40, 0.06f), Tower(17, 26, 0)]);
            site.Put(Blaze(4.5f), site.Dice.Stray(25), 52);
        }
    }

    private static void Pave(Site site)
    {
        for (var x = -36; x < 40; x += 8)
        {
            // Each tile starts at z and is 16 deep, so z + 8 is its middle. Those at -24, -8 and 8
            // have middles within 20 of the centre and get the fine cell of 1.33; -40 and 24 get
            // the coarse one.
            for (var z = -40; z < 40; z += 16)
                site.Put(Ground.Surface(16, Layout.Asphalt, cell: Math.Abs(z + 8) < 20 ? 1.33f : 2), x, z);
        }
        // A ring of plain ground from 38 out to 170. It starts inside the tiles' edge at 40 so
        // that no gap opens, and lies 0.2 lower so that the two surfaces do not flicker where they
        // overlap.
        site.Put(
            new Piece(0, s => s.B.Band(Vector3.Zero, Vector3.UnitY, 38, 170, Layout.Asphalt, Layout.Asphalt)),
            0,
            0,
            -0.2f
        );
    }

    private static void MarkStreet(Site site)
    {
        site.Put(Ground.Crossing.Scaled(1.2f), 0, 7.5f, turn: 90);
        for (var z = 12; z < 40; z += 4)
            site.Put(Ground.Line(0xD0B050, dashed: true, width: 0.2f), 0, z, turn: 90);
        // Flat things only, as they may land as near as 1 to the centre, inside FreeRadius.
        foreach (var piece in (Piece[])[Crack, Papers, Grit, Puddle, Papers, Crack, Manhole, Grit, OilStain, Puddle])
            site.Put(piece, site.Dice.Stray(5), site.Dice.Range(1, 14));
    }

    private static void LineStreet(Site site)
    {
        foreach (var side in (int[])[-1, 1])
        {
            var facing = side * 90;
            // Both sides' pavements begin at z = 6 and so overlap those of the neighbouring street
            // at the corner. The 0.004 up on one side and down on the other keeps the surfaces
            // apart.
            for (var z = Kerb + 4; z < 36; z += 8)
                site.Put(Ground.Pavement(4, Layout.Paving), side * Kerb, z, side * 0.004f, facing);
            // Fronts are 6.4 apart. The right side starts at 12.7, the left at 18.9, because the
            // corner place on the left is filled after the loop. Only the one at 12.7 is below 14,
            // so the corner building has a fixed type and the rest are drawn.
            for (var z = Front + (side > 0 ? 3.2f : 9.4f); z < 36; z += 6.4f)
                site.Put(
                    z < 14 ? ShopWithFlat : site.Dice.Pick(Shop, ShopWithFlat, Tenement, Ruin),
                    side * Front,
                    z,
                    Ground.KerbHeight,
                    facing
                );
            site.Put(
                side > 0 ? TrafficLight : StreetLamp,
                side * (Kerb + 0.7f),
                side > 0 ? Kerb + 1.5f : Kerb + 5,
                Ground.KerbHeight,
                side > 0 ? 0 : facing
            );
            // Staggered: 19 on the right and 25 on the left.
            site.Put(StreetLamp, side * (Kerb + 0.6f), 22 - side * 3, Ground.KerbHeight, facing);
            site.Put(site.Dice.Pick(Dumpster, Bench, Rubble, Hydrant), side * 7.6f, 12, Ground.KerbHeight, facing);
            site.Put(
                side > 0 ? BurningCar : site.Dice.Pick(Car, PoliceCar, UpturnedCar),
                side * 3.8f,
                14 + side * 2,
                turn: facing + site.Dice.Stray(35)
            );
        }

        // The corner block's other front, set just proud of its side wall.
        site.Put(ShopWithFlat.Scaled(0.98f), -Front, Front + 3.1f, Ground.KerbHeight, -90);
        // Stands across the view at a depth of 30, in front of the street's open end.
        site.Put(Bus, site.Dice.Stray(1.5f), 30, turn: site.Dice.Stray(25));
        site.Put(ConcreteBarrier.Askew(20), -1.5f, 20);
        site.Put(BurningBarrel, Kerb + 1.6f, Kerb + 1.2f, Ground.KerbHeight);
    }
}
