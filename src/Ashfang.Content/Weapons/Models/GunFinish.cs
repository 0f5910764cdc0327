/*
 * Holds the paints that the gun sketches draw with. GunPicture reads the public static fields by
 * reflection and takes each field's name as a gradient id, so a public static field here must be a
 * Paint, and renaming one changes the pictures' text.
 */
using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Weapons.Models;

/// <summary>What guns are made of.</summary>
internal static class GunFinish
{
    public static readonly Paint Steel = 0x8C97A6;
    public static readonly Paint Iron = 0x59626F;
    public static readonly Paint Black = 0x30343D;
    public static readonly Paint Chrome = 0xCBD3DC;
    public static readonly Paint Wood = 0xA8632E;
    public static readonly Paint Walnut = 0x74401F;
    public static readonly Paint Olive = 0x6B7C3E;
    public static readonly Paint Sand = 0xD0AE72;
    public static readonly Paint Ember = 0xF0701E;
    public static readonly Paint Blood = 0xB92B27;
    public static readonly Paint Brass = 0xE3AE3C;
    public static readonly Paint Wasp = 0xF2C422;
    public static readonly Paint Navy = 0x38588C;
    public static readonly Paint Bone = 0xE9E0C9;
    public static readonly Paint Teal = 0x2E9C94;
    public static readonly Paint Violet = 0x5A4A8F;
    /// <summary>
    /// The picture draws a glowing paint from its Color, like the others.
    /// </summary>
    public static readonly Paint Fire = Paint.Glowing(0xFFB03A);
    public static readonly Paint Lens = Paint.Glowing(0x63E6FF);
}
