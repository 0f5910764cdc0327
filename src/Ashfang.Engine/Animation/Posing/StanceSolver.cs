namespace Ashfang.Engine.Animation.Posing;

/// <summary>Works out the joint angles that put a body of given proportions into a stance.</summary>
public static class StanceSolver
{
    // A limb that locks straight snaps when it bends again.
    private const float MostStretch = 0.999f;
    private const float LeastStretch = 0.2f;

    /// <summary>In arm lengths: how high a swung wrist stays, to keep its fingers out of the ground.</summary>
    private const float WristClearance = 0.42f;

    public static Pose Solve(this Proportions body, Stance stance)
    {
        var pose = new Pose { Shift = stance.Shift * body.Leg, Swell = stance.Swell };
        pose[Bone.Hips] = Turn.Degrees(stance.Hips);
        pose[Bone.Spine] = Turn.Degrees(stance.Spine);
        pose[Bone.Chest] = Turn.Degrees(stance.Chest);
        pose[Bone.Jaw] = Pitch(stance.Jaw);
        pose[Bone.ScarfTip] = Pitch(stance.Cloth.Z - stance.Cloth.Y);
        Level(body, pose, Bone.Head, Turn.Degrees(stance.Head));
        Level(body, pose, Bone.CoatTail, Pitch(stance.Cloth.X));
        Level(body, pose, Bone.Scarf, Pitch(stance.Cloth.Y));

        SetFoot(body, pose, Bone.LeftFoot, stance.LeftFoot, side: -1);
        SetFoot(body, pose, Bone.RightFoot, stance.RightFoot, side: 1);
        SetHand(body, pose, Bone.LeftHand, stance.LeftHand, side: -1);
        SetHand(body, pose, Bone.RightHand, stance.RightHand, side: 1);
        return pose;
    }

    private static Quaternion Pitch(float degrees) => Turn.Degrees(degrees, 0, 0);

    private static void Level(Proportions body, Pose pose, Bone bone, Quaternion rotation) =>
        pose[bone] = Quaternion.Conjugate(body.Locate(bone.Parent()!.Value, pose).Rotation) * rotation;

    private static void SetFoot(Proportions body, Pose pose, Bone bone, Foot foot, int side)
    {
        var sole = new Vector3(side * (body.HipSpan + foot.Out * body.Leg), foot.Up * body.Leg, foot.Ahead * body.Leg);
        var pivot = new Vector3(0, 0, foot.Pitch > 0 ? body.Toe : -body.Heel);
        var rolled = pivot + Vector3.Transform(new Vector3(0, body.Ankle, 0) - pivot, Pitch(foot.Pitch));
        var splay = Turn.AboutY(side * foot.Splay);
        Bend(body, pose, bone, sole + Vector3.Transform(rolled, splay), splay, fold: 1);
        Level(body, pose, bone, splay * Pitch(foot.Pitch));
    }

    private static void SetHand(Proportions body, Pose pose, Bone bone, Hand hand, int side)
    {
        var length = body.Offset(bone).Length() + body.Offset(bone - 1).Length();
        var swing = Pitch(-hand.Swing) * Turn.Degrees(0, 0, side * hand.Out);
        var free =
            body.Locate(bone - 2, pose).Position + Vector3.Transform(new Vector3(0, -length * hand.Reach, 0), swing);
        free.Y = MathF.Max(free.Y, length * WristClearance);
        Bend(body, pose, bone, Vector3.Lerp(free, hand.Place, hand.Pin), Turn.AboutY(-side * hand.Elbow), fold: -1);
        Level(body, pose, bone, Turn.Degrees(hand.Turn) * Pitch(-90));
        pose[bone] = Quaternion.Slerp(Pitch(hand.Wrist), pose[bone], hand.Pin);
    }

    /// <summary>Bends the two bones above an end bone so that it reaches a target: a knee folds by 1, an elbow by -1.</summary>
    private static void Bend(Proportions body, Pose pose, Bone end, Vector3 target, Quaternion swivel, int fold)
    {
        var (upper, lower) = (end - 2, end - 1);
        var (a, b) = (body.Offset(lower).Length(), body.Offset(end).Length());
        var toTarget = target - body.Locate(upper, pose).Position;
        var span = Math.Clamp(toTarget.Length(), (a + b) * LeastStretch, (a + b) * MostStretch);

        // The hinge lies as nearly across the body as it can, which stays steady through a full overhead swing.
        var y = -Vector3.Normalize(toTarget);
        var x = Vector3.Normalize(Vector3.UnitX - y * y.X);
        var aim = Quaternion.CreateFromRotationMatrix(
            Matrix4x4.Create(new Vector4(x, 0), new(y, 0), new(Vector3.Cross(x, y), 0), Vector4.UnitW)
        );

        Level(body, pose, upper, aim * swivel * Pitch(-fold * Corner(a, span, b)));
        pose[lower] = Pitch(fold * (180 - Corner(a, b, span)));
    }

    private static float Corner(float side, float otherSide, float opposite)
    {
        var cosine = (side * side + otherSide * otherSide - opposite * opposite) / (2 * side * otherSide);
        return float.RadiansToDegrees(MathF.Acos(Math.Clamp(cosine, -1, 1)));
    }
}
