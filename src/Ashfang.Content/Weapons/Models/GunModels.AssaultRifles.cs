/*
 * Sketches the guns 401 to 403, each as a chain of parts in centimetres that goes into the mesh
 * and the picture together. In the picture a later part covers an earlier one, while in the mesh
 * position and width decide, so a detail on a body is made wider than the body. The frontmost part
 * ends at the muzzle point given first, and the two must move together.
 */
using static Ashfang.Content.Weapons.Models.GunFinish;

namespace Ashfang.Content.Weapons.Models;

public static partial class GunModels
{
    /// <summary>
    /// The ribs are 10 wide on a fore-end of 9, so they stand out half a centimetre on each side.
    /// </summary>
    private static GunSketch Ranger() =>
        new GunSketch(muzzle: new(80, 12), ejectionPort: 16)
            .Grip(Walnut)
            .Shape(Wood, 7, [(-7, 16), (-35, 14), (-36, -2), (-30, -2), (-7, 7)])
            .Magazine(Iron, 14, 22, 10)
            .Barrel(Iron, 44, 80, 12, 2)
            .Barrel(Black, 44, 62, 17, 2)
            .Shape(Iron, 8, [(-8, 6), (-8, 15), (-3, 19), (29, 19), (29, 6)])
            .Block(Wood, 27, 50, 6, 19, 9)
            .Ribs(Walnut, 33, 4, 13, 16, 10)
            .Block(Black, 8, 20, 14, 17, 9)
            .Shape(Black, 3, [(68, 13), (71, 22), (74, 22), (74, 13)]);

    /// <summary>
    /// Magazine and ejection port lie behind the grip. The magazine comes before the navy body,
    /// which then hides its top in the picture.
    /// </summary>
    private static GunSketch Warden() =>
        new GunSketch(muzzle: new(70, 12), ejectionPort: -8)
            .Magazine(Black, -24, 16, 3)
            .Grip(Black)
            .Barrel(Iron, 44, 70, 12, 2)
            .Barrel(Black, 63, 70, 12, 3)
            .Block(Black, 28, 34, -7, 6, 5)
            .Shape(Navy, 10, [(-33, 0), (-33, 19), (34, 19), (48, 14), (48, 6), (-22, 5)])
            .Block(Black, -36, -32, -1, 20, 11)
            .Block(Bone, -14, 30, 11, 14, 11)
            .Ribs(Black, 34, 4, 8, 13, 11)
            .Scope(Iron, 2, 24, 25);

    private static GunSketch CinderStorm() =>
        new GunSketch(muzzle: new(88, 13), ejectionPort: 16)
            .Grip(Black)
            .Shape(Iron, 8, [(-8, 19), (-36, 19), (-37, 0), (-30, 0), (-24, 9), (-8, 8)])
            .Barrel(Fire, 40, 78, 13, 3)
            .Barrel(Black, 76, 88, 13, 5)
            .Ribs(Iron, 52, 8, 8, 18, 10)
            .Shape(Black, 11, [(-9, 5), (-9, 22), (42, 22), (50, 18), (50, 5)])
            .Block(Blood, 12, 29, -13, 6, 12)
            .Block(Brass, 16, 25, -7, -3, 13)
            .Shape(Blood, 12, [(24, 8), (30, 19), (44, 19), (47, 8)])
            .Block(Fire, -4, 20, 14, 16, 12)
            .Shape(Iron, 4, [(8, 22), (13, 29), (32, 29), (32, 26), (15, 26), (13, 22)]);
}
