/*
 * Sketches the guns 101 to 103. They are short enough that the picture's least width, and not
 * their own length, sets the scale they are drawn at.
 */
using static Ashfang.Content.Weapons.Models.GunFinish;

namespace Ashfang.Content.Weapons.Models;

public static partial class GunModels
{
    private static GunSketch ScrapNine() =>
        new GunSketch(muzzle: new(33, 12), ejectionPort: 10)
            .Grip(Walnut)
            .Block(Iron, -6, 27, 5, 10, 7)
            .Barrel(Black, 28, 33, 12, 2)
            .Block(Steel, -7, 30, 9, 17, 8)
            .Ribs(Iron, -4, 3, 10, 16, 9)
            .Block(Black, 8, 15, 13, 16, 9)
            .Block(Ember, 19, 23, 5, 17, 9)
            .Block(Black, 26, 29, 17, 19, 2)
            .Block(Black, -6, -3, 17, 19, 4);

    /// <summary>
    /// The first Barrel is the cylinder: with radius 6 it bulges out of a frame only 7 wide, and
    /// the black block of width 13 shows on both sides of it.
    /// </summary>
    private static GunSketch OldMarshal() =>
        new GunSketch(muzzle: new(44, 12), ejectionPort: 8)
            .Grip(Bone)
            .Shape(Black, 3, [(-4, 14), (-10, 20), (-6, 20), (0, 16)])
            .Shape(Steel, 7, [(-5, 5), (-4, 15), (2, 18), (19, 18), (19, 4)])
            .Barrel(Iron, 3, 15, 11, 6)
            .Block(Black, 5, 13, 10, 12, 13)
            .Block(Steel, 18, 36, 6, 11, 5)
            .Barrel(Chrome, 18, 44, 13, 3)
            .Shape(Brass, 2, [(37, 16), (42, 20), (43, 16)]);

    /// <summary>
    /// The magazine is drawn before the grip, which covers its top in the picture. It reaches down
    /// to -19 where the grip ends at -10, so 9 cm stick out below.
    /// </summary>
    private static GunSketch TripleTap() =>
        new GunSketch(muzzle: new(41, 12), ejectionPort: 10)
            .Block(Black, -7, 1, -19, -6, 5)
            .Grip(Iron)
            .Shape(Black, 5, [(22, 6), (28, 6), (29, -5), (24, -5)])
            .Block(Black, -6, 30, 5, 10, 7)
            .Block(Blood, -8, 30, 9, 17, 8)
            .Block(Chrome, 30, 41, 7, 16, 9)
            .Ribs(Black, 32, 3, 12, 16, 10)
            .Ribs(Bone, 14, 3, 11, 15, 9)
            .Block(Black, -6, 0, 17, 20, 4);
}
