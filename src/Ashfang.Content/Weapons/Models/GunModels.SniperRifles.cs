/*
 * Sketches the guns 501 to 503, the ones with the longest barrels. Their scopes are given by the
 * height of the tube's middle, and the feet reach 8 cm below it, so a scope that is raised must
 * still reach the gun.
 */
using static Ashfang.Content.Weapons.Models.GunFinish;

namespace Ashfang.Content.Weapons.Models;

public static partial class GunModels
{
    /// <summary>
    /// The chrome drum, of radius 2 and width 14, is the bolt's handle: it reaches 3 cm past the
    /// stock on each side. The scope's feet end at y 16, inside the steel barrel, whose top is at
    /// 18.
    /// </summary>
    private static GunSketch Deadeye() =>
        new GunSketch(muzzle: new(94, 13), ejectionPort: 10)
            .Grip(Walnut)
            .Barrel(Iron, 0, 94, 13, 2)
            .Barrel(Steel, -4, 24, 14, 4)
            .Shape(Wood, 8, [(-37, -3), (-36, 15), (-20, 16), (-8, 12), (58, 12), (60, 7), (24, 4), (-8, 5), (-30, -3)])
            .Block(Black, -39, -35, -4, 16, 9)
            .Block(Bone, 40, 48, 5, 16, 9)
            .Drum(Chrome, 3, 10, 2, 14)
            .Scope(Black, -2, 28, 24);

    /// <summary>
    /// The glowing ring has radius 5 around a barrel of 4; at the same radius it would not stand
    /// out.
    /// </summary>
    private static GunSketch Nightjar() =>
        new GunSketch(muzzle: new(100, 13), ejectionPort: 14)
            .Grip(Black)
            .Magazine(Iron, 14, 12, 1)
            .Shape(Violet, 7, [(-8, 17), (-36, 17), (-37, -2), (-31, -2), (-27, 10), (-8, 9)])
            .Block(Black, -30, -14, 16, 20, 8)
            .Barrel(Iron, 50, 74, 13, 2)
            .Barrel(Black, 70, 100, 13, 4)
            .Barrel(Lens, 74, 76, 13, 5)
            .Shape(Violet, 9, [(-9, 6), (-9, 18), (54, 18), (58, 8), (28, 5)])
            .Ribs(Black, 32, 7, 11, 15, 10)
            .Scope(Iron, -2, 30, 25);

    /// <summary>
    /// The widest picture of all: it spans z -40 to 108, so its frame is 148 + 2 * 4 = 156 units
    /// wide.
    /// </summary>
    private static GunSketch LastWord() =>
        new GunSketch(muzzle: new(108, 13), ejectionPort: 16)
            .Grip(Black)
            .Magazine(Black, 14, 15, 2)
            .Block(Iron, -33, -28, -10, 4, 4)
            .Shape(Sand, 9, [(-8, 19), (-36, 19), (-37, 0), (-26, 0), (-20, 7), (-8, 6)])
            .Block(Black, -40, -35, -1, 20, 10)
            .Barrel(Iron, 56, 98, 13, 3)
            .Shape(Black, 11, [(94, 8), (94, 18), (108, 21), (108, 5)])
            .Ribs(Fire, 98, 3, 10, 16, 12)
            .Block(Iron, 44, 76, 2, 5, 6)
            .Shape(Sand, 11, [(-9, 5), (-9, 21), (58, 21), (64, 16), (64, 6)])
            .Ribs(Black, 36, 8, 13, 18, 12)
            .Block(Blood, 4, 26, 9, 12, 12)
            .Scope(Black, -4, 32, 28);
}
