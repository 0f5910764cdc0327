namespace Ashfang.Engine.Animation;

/// <summary>The measures of one humanoid, in world units. It faces +z, and its right hand is at +x.</summary>
public sealed record Proportions
{
    public float Ankle { get; init; } = 0.1f;

    /// <summary>How far the sole reaches ahead of the ankle, and behind it.</summary>
    public float Toe { get; init; } = 0.22f;
    public float Heel { get; init; } = 0.08f;

    public float Shin { get; init; } = 0.33f;
    public float Thigh { get; init; } = 0.33f;

    /// <summary>From the middle to a hip joint.</summary>
    public float HipSpan { get; init; } = 0.115f;

    public float Pelvis { get; init; } = 0.08f;
    public float Belly { get; init; } = 0.18f;

    /// <summary>From the bottom of the ribs to the neck.</summary>
    public float Ribs { get; init; } = 0.3f;

    /// <summary>From the middle to a shoulder joint.</summary>
    public float ShoulderSpan { get; init; } = 0.25f;

    public float UpperArm { get; init; } = 0.27f;
    public float Forearm { get; init; } = 0.26f;
    public float LeftArmScale { get; init; } = 1;
    public float RightArmScale { get; init; } = 1;

    /// <summary>From the top of the ribs to the joint of the head.</summary>
    public Vector3 Neck { get; init; } = new(0, 0.04f, 0.02f);

    /// <summary>From the joint of the head to the hinge of the jaw.</summary>
    public Vector3 JawHinge { get; init; } = new(0, 0.1f, 0);

    public float Leg => Thigh + Shin;
    public float HipHeight => Ankle + Leg;

    public Proportions Scaled(float factor) =>
        this with
        {
            Ankle = Ankle * factor,
            Toe = Toe * factor,
            Heel = Heel * factor,
            Shin = Shin * factor,
            Thigh = Thigh * factor,
            HipSpan = HipSpan * factor,
            Pelvis = Pelvis * factor,
            Belly = Belly * factor,
            Ribs = Ribs * factor,
            ShoulderSpan = ShoulderSpan * factor,
            UpperArm = UpperArm * factor,
            Forearm = Forearm * factor,
            Neck = Neck * factor,
            JawHinge = JawHinge * factor,
        };

    /// <summary>Where a bone's joint lies at rest, seen from its parent's.</summary>
    public Vector3 Offset(Bone bone) =>
        bone switch
        {
            Bone.Hips => new(0, HipHeight, 0),
            Bone.LeftUpperLeg => new(-HipSpan, 0, 0),
            Bone.RightUpperLeg => new(HipSpan, 0, 0),
            Bone.LeftLowerLeg or Bone.RightLowerLeg => new(0, -Thigh, 0),
            Bone.LeftFoot or Bone.RightFoot => new(0, -Shin, 0),
            Bone.CoatTail or Bone.Spine => new(0, Pelvis, 0),
            Bone.Belly => Vector3.Zero,
            Bone.Chest => new(0, Belly, 0),
            Bone.Head => new Vector3(0, Ribs, 0) + Neck,
            Bone.Jaw => JawHinge,
            Bone.LeftUpperArm => new(-ShoulderSpan, Ribs * 0.75f, 0),
            Bone.RightUpperArm => new(ShoulderSpan, Ribs * 0.75f, 0),
            Bone.LeftLowerArm => new(0, -UpperArm * LeftArmScale, 0),
            Bone.RightLowerArm => new(0, -UpperArm * RightArmScale, 0),
            Bone.LeftHand => new(0, -Forearm * LeftArmScale, 0),
            Bone.RightHand => new(0, -Forearm * RightArmScale, 0),
            Bone.Scarf => new(0, Belly + Ribs + 0.03f, -0.09f),
            Bone.ScarfTip => new(0, -0.26f, 0),
        };

    /// <summary>Where a bone's joint lies in a pose, seen from the ground between the feet, and how it is turned.</summary>
    public (Vector3 Position, Quaternion Rotation) Locate(Bone bone, Pose pose)
    {
        if (bone.Parent() is not { } parent)
            return (Offset(bone) + pose.Shift, pose[bone]);

        var (position, rotation) = Locate(parent, pose);
        return (position + Vector3.Transform(Offset(bone), rotation), rotation * pose[bone]);
    }
}
