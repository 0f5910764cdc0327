namespace Ashfang.Engine.Animation;

/// <summary>The bones of the humanoid rig, each after its parent.</summary>
public enum Bone
{
    Hips,
    LeftUpperLeg,
    LeftLowerLeg,
    LeftFoot,
    RightUpperLeg,
    RightLowerLeg,
    RightFoot,
    CoatTail,
    Spine,
    Belly,
    Chest,
    Head,
    Jaw,
    LeftUpperArm,
    LeftLowerArm,
    LeftHand,
    RightUpperArm,
    RightLowerArm,
    RightHand,
    Scarf,
    ScarfTip,
}

/// <summary>How the bones hang together.</summary>
public static class Bones
{
    public const int Count = (int)Bone.ScarfTip + 1;

    public static IReadOnlyList<Bone> All { get; } = Enum.GetValues<Bone>();

    public static Bone? Parent(this Bone bone) =>
        bone switch
        {
            Bone.Hips => null,
            Bone.LeftUpperLeg or Bone.RightUpperLeg or Bone.CoatTail or Bone.Spine => Bone.Hips,
            Bone.LeftUpperArm or Bone.RightUpperArm => Bone.Chest,

            // The scarf too, so that it streams straight back however the shoulders are turned.
            Bone.Chest or Bone.Scarf => Bone.Spine,
            Bone.LeftLowerLeg
            or Bone.LeftFoot
            or Bone.RightLowerLeg
            or Bone.RightFoot
            or Bone.Belly
            or Bone.Head
            or Bone.Jaw
            or Bone.LeftLowerArm
            or Bone.LeftHand
            or Bone.RightLowerArm
            or Bone.RightHand
            or Bone.ScarfTip => bone - 1,
        };
}
