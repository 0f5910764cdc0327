using Ashfang.Engine.Animation;
using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Actors.Bodies;

/// <summary>
/// A body being modelled: shared parts, each put on its bone. Sizes are in world units, (width, depth) where there are
/// two. Limbs are written for the right side and mirrored for the left.
/// </summary>
internal sealed partial class Figure(MeshBuilder b, Proportions measures, int variant)
{
    public const int Left = -1;
    public const int Right = 1;

    private const int BonesPerLimb = 3;

    public static IReadOnlyList<int> Sides { get; } = [Left, Right];

    public int Variant => variant;
    public Paint Skin { get; set; } = Hues.Moss;
    public float HeadSize { get; set; } = 1;

    /// <summary>One choice for each variant.</summary>
    public Paint Pick(params ReadOnlySpan<Paint> choices) => choices[variant % choices.Length];

    /// <summary>Models in a bone's own space.</summary>
    public void On(Bone bone, Action<MeshBuilder> model) => On(bone, Matrix4x4.Identity, model);

    /// <summary>Models on a bone of the right arm or leg, or on its mirror image.</summary>
    public void On(Bone rightBone, int side, Action<MeshBuilder> model) =>
        On(OnSide(rightBone, side), Matrix4x4.CreateScale(side, 1, 1), model);

    /// <summary>Models on a head of size 1, whose face is at z = 0.24 and whose crown is at y = 0.47.</summary>
    public void OnHead(Action<MeshBuilder> model) => On(Bone.Head, Matrix4x4.CreateScale(HeadSize), model);

    /// <summary>In the same space as the head, but moving with the jaw.</summary>
    public void OnJaw(Action<MeshBuilder> model) =>
        On(Bone.Jaw, Matrix4x4.CreateScale(HeadSize) * Matrix4x4.CreateTranslation(-measures.JawHinge), model);

    /// <summary>The same on both sides of the head; write the right one.</summary>
    public void OnTemples(Action<MeshBuilder> model) =>
        OnHead(head =>
        {
            foreach (var _ in head.BothSides())
                model(head);
        });

    private static Bone OnSide(Bone rightBone, int side) => side == Left ? rightBone - BonesPerLimb : rightBone;

    private void On(Bone bone, Matrix4x4 space, Action<MeshBuilder> model)
    {
        using var scope = b.With(space);
        b.Bone = (int)bone;
        model(b);
    }
}
