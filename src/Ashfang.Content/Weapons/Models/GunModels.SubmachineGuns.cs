/*
 * Sketches the guns 201 to 203, each with its magazine in another form: a block through the grip,
 * a curved Magazine, and a drum. The parts are listed from back to front as the picture layers
 * them, so moving a call can hide a part there without changing the model's shape.
 */
using static Ashfang.Content.Weapons.Models.GunFinish;

namespace Ashfang.Content.Weapons.Models;

public static partial class GunModels
{
    private static GunSketch Rattler() =>
        new GunSketch(muzzle: new(52, 12), ejectionPort: 12)
            .Block(Black, -7, 1, -22, -6, 5)
            .Grip(Iron)
            .Block(Iron, -25, -9, 12, 15, 4)
            .Block(Iron, -27, -23, 2, 15, 5)
            .Barrel(Black, 34, 52, 12, 3)
            .Block(Steel, -11, 36, 5, 19, 10)
            .Block(Olive, 20, 35, 2, 11, 11)
            .Block(Black, 4, 15, 13, 17, 11)
            .Ribs(Iron, 22, 4, 13, 17, 11)
            .Block(Black, 31, 34, 19, 23, 3)
            .Block(Black, -9, -5, 19, 22, 5);

    /// <summary>
    /// The lens is 1 cm thick and starts at z 12, where the sight's black block ends, so it lies on
    /// the front face and is not buried in it.
    /// </summary>
    private static GunSketch Hornet() =>
        new GunSketch(muzzle: new(62, 12), ejectionPort: 14)
            .Grip(Black)
            .Shape(Black, 6, [(-8, 17), (-30, 16), (-31, 0), (-26, 0), (-20, 10), (-8, 9)])
            .Magazine(Iron, 15, 24, 6)
            .Barrel(Iron, 42, 62, 12, 4)
            .Shape(Wasp, 10, [(-9, 6), (-9, 19), (38, 19), (45, 14), (45, 4), (26, 3), (22, 6)])
            .Ribs(Black, 28, 4, 5, 18, 11)
            .Block(Black, 6, 16, 13, 17, 11)
            .Block(Black, 0, 12, 19, 26, 5)
            .Block(Lens, 12, 13, 20, 25, 4);

    /// <summary>
    /// The steel ribs reach from y 8 to 17 around a barrel that fills only 9 to 15, so they look
    /// like cooling fins.
    /// </summary>
    private static GunSketch AshDrum() =>
        new GunSketch(muzzle: new(68, 12), ejectionPort: 16)
            .Grip(Wood)
            .Shape(Wood, 7, [(-8, 16), (-34, 13), (-35, -3), (-29, -3), (-8, 8)])
            .Shape(Wood, 6, [(32, 8), (42, 8), (38, -8), (31, -8)])
            .Barrel(Iron, 32, 62, 12, 3)
            .Ribs(Steel, 35, 6, 8, 17, 8)
            .Barrel(Brass, 60, 68, 12, 4)
            .Block(Black, -9, 33, 6, 19, 9)
            .Drum(Iron, 19, -3, 12, 10)
            .Drum(Ember, 19, -3, 5, 12)
            .Block(Steel, -2, 28, 15, 17, 10)
            .Block(Steel, 10, 14, 19, 23, 3);
}
