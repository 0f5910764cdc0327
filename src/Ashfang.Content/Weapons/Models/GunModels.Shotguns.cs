/*
 * Sketches the guns 301 to 303. Discs and ribs are laid through a body and made wider than it, so
 * that one call shows on both sides of the gun.
 */
using static Ashfang.Content.Weapons.Models.GunFinish;

namespace Ashfang.Content.Weapons.Models;

public static partial class GunModels
{
    /// <summary>
    /// The muzzle sits on the upper, longer tube, at y 14 and z 76. The red ribs are 11 wide on a
    /// receiver of 9, so they stand out 1 cm on each side.
    /// </summary>
    private static GunSketch Doorbell() =>
        new GunSketch(muzzle: new(76, 14), ejectionPort: 14)
            .Grip(Walnut)
            .Shape(Wood, 7, [(-6, 17), (-34, 14), (-36, -3), (-29, -2), (-6, 7)])
            .Barrel(Iron, 20, 68, 8, 3)
            .Barrel(Steel, 20, 76, 14, 3)
            .Block(Iron, -8, 22, 5, 19, 9)
            .Block(Wood, 26, 48, 3, 12, 10)
            .Ribs(Walnut, 29, 6, 4, 11, 11)
            .Ribs(Blood, -2, 4, 8, 16, 11)
            .Block(Black, 63, 66, 5, 18, 8)
            .Block(Brass, 72, 74, 17, 19, 2);

    /// <summary>
    /// The barrels lie at y 9 and 16, and the muzzle at 13 between them, so that one flash serves
    /// both.
    /// </summary>
    private static GunSketch TwinFang() =>
        new GunSketch(muzzle: new(72, 13), ejectionPort: 14)
            .Grip(Walnut)
            .Shape(Walnut, 8, [(-5, 16), (-28, 12), (-31, -4), (-24, -3), (-5, 6)])
            .Shape(Black, 3, [(-3, 17), (-8, 24), (-4, 24), (2, 18)])
            .Barrel(Iron, 16, 72, 9, 4)
            .Barrel(Steel, 16, 72, 16, 4)
            .Shape(Walnut, 10, [(17, 12), (46, 12), (42, 3), (17, 2)])
            .Shape(Brass, 10, [(-6, 6), (-6, 16), (2, 20), (18, 20), (18, 4)])
            .Drum(Wood, 9, 12, 3, 11)
            .Shape(Bone, 5, [(58, 6), (66, 6), (66, 0), (61, -7)])
            .Shape(Bone, 5, [(49, 6), (56, 6), (56, 1), (52, -4)]);

    /// <summary>
    /// The posts of the top rail run from 20 to 26, sunk 1 cm into the body below and the rail
    /// above, so no gap can open. The red drum is 2 cm wider than the black one and shows as its
    /// hub.
    /// </summary>
    private static GunSketch Gravedigger() =>
        new GunSketch(muzzle: new(74, 13), ejectionPort: 16)
            .Grip(Black)
            .Shape(Black, 8, [(-8, 19), (-32, 18), (-33, -1), (-26, -1), (-8, 7)])
            .Barrel(Iron, 50, 68, 13, 4)
            .Block(Steel, 64, 74, 7, 19, 11)
            .Ribs(Black, 66, 2, 10, 16, 12)
            .Shape(Teal, 11, [(-9, 5), (-9, 21), (48, 21), (55, 15), (55, 4)])
            .Block(Black, 0, 36, 25, 28, 4)
            .Block(Black, 0, 4, 20, 26, 4)
            .Block(Black, 32, 36, 20, 26, 4)
            .Drum(Black, 19, -4, 11, 11)
            .Drum(Blood, 19, -4, 6, 13)
            .Ribs(Black, 36, 5, 9, 17, 12)
            .Block(Bone, 4, 16, 14, 18, 12);
}
