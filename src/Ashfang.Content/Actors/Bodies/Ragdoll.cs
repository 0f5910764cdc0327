using Ashfang.Engine.Animation;
using Ashfang.Engine.Physics;
using Ashfang.Game.Combat.Actors;

namespace Ashfang.Content.Actors.Bodies;

/// <summary>Gives a rig eleven jointed bodies, sized to its model and switched off until it dies.</summary>
internal static class Ragdoll
{
    /// <summary>Hair, spikes and hems may dip into the ground; a body that lay on their tips would seem to float.</summary>
    private const float Snugness = 0.8f;
    private const float ThinnestLimb = 0.15f;
    private const float ThickestLimb = 0.4f;
    private const float TrunkSpinDrag = 1;
    private const float LimbSpinDrag = 4;
    private const float Friction = 0.7f;

    /// <summary>The feet slip out from under a body that was hardly pushed, which would otherwise kneel.</summary>
    private const float ShinFriction = 0.12f;
    private const float SettleSeconds = 1.6f;

    /// <summary>Forearms and shins trail behind a flying body, and soon stop swinging from a fallen one.</summary>
    private const float TrailingDrag = 2.5f;

    public static void Fit(Rig rig, Model model)
    {
        RigidBody Part(Bone bone, float mass, Collider shape, Joint? joint)
        {
            var node = rig[bone];
            node.Layer = Layers.Debris;
            shape.Enabled = false;
            var body = node.Add(
                new RigidBody
                {
                    Mass = mass,
                    Friction = bone is Bone.LeftLowerLeg or Bone.RightLowerLeg ? ShinFriction : Friction,
                    IsKinematic = true,
                    AngularDrag = bone is Bone.Hips or Bone.Chest ? TrunkSpinDrag : LimbSpinDrag,
                    SettleSeconds = SettleSeconds,
                    Drag = joint is HingeJoint ? TrailingDrag : 0,
                }
            );
            node.Add(shape);
            if (joint is not null)
                node.Add(joint);
            return body;
        }

        var hips = Part(Bone.Hips, 2.4f, Block(model, Bone.Hips, Bone.Spine, Bone.Belly), joint: null);
        var chest = Part(
            Bone.Chest,
            2.4f,
            Ribcage(model),
            new BallJoint
            {
                Parent = hips,
                Swing = 25,
                Twist = 30,
            }
        );
        Part(
            Bone.Head,
            1.2f,
            Block(model, Bone.Head),
            new BallJoint
            {
                Parent = chest,
                Swing = 45,
                Twist = 45,
            }
        );

        foreach (var arm in (Bone[])[Bone.LeftUpperArm, Bone.RightUpperArm])
        {
            var upper = Part(
                arm,
                0.7f,
                Limb(model, arm),
                new BallJoint
                {
                    Parent = chest,
                    Swing = 120,
                    Twist = 45,
                }
            );
            Part(
                arm + 1,
                0.6f,
                Limb(model, arm + 1, 0.12f),
                new HingeJoint
                {
                    Parent = upper,
                    Min = -130,
                    Max = -15,
                }
            );
        }
        foreach (var leg in (Bone[])[Bone.LeftUpperLeg, Bone.RightUpperLeg])
        {
            var upper = Part(
                leg,
                0.9f,
                Limb(model, leg),
                new BallJoint
                {
                    Parent = hips,
                    Swing = 38,
                    Twist = 25,
                }
            );

            // Knees that cannot lock give way at once; and unequal ones keep a body from lying to attention.
            var leastBend = leg == Bone.LeftUpperLeg ? 30 : 15;
            Part(
                leg + 1,
                0.8f,
                Limb(model, leg + 1, 0.08f),
                new HingeJoint
                {
                    Parent = upper,
                    Min = leastBend,
                    Max = 120,
                }
            );
        }
    }

    /// <summary>Round a bone, and round the waist's bones if they ride on it.</summary>
    private static BoxCollider Block(Model model, Bone bone, params ReadOnlySpan<Bone> waist)
    {
        var (min, max) = model.ExtentOf(bone);
        var offset = model.Proportions.Offset(Bone.Spine);
        foreach (var carried in waist)
        {
            min = Vector3.Min(min, model.ExtentOf(carried).Min + offset);
            max = Vector3.Max(max, model.ExtentOf(carried).Max + offset);
        }
        return new() { Center = (min + max) / 2, Size = (max - min) * Snugness };
    }

    /// <summary>
    /// Without what a back is dressed in, which would prop the body up; but round the whole of a bag or sack slung on
    /// it, for the body lands on that, which would otherwise sink into the ground and seem to vanish.
    /// </summary>
    private static BoxCollider Ribcage(Model model)
    {
        var (least, most) = model.ExtentOf(Bone.Chest);
        if (model.IsLaden)
            return new() { Center = (least + most) / 2, Size = most - least };
        var size = new Vector3(model.Proportions.ShoulderSpan * 2, model.Proportions.Ribs, most.Z * 2);
        return new() { Center = new(0, size.Y / 2, 0), Size = size * Snugness };
    }

    /// <summary>Down to the next joint, and some way beyond it for a hand or a foot. A box, as a capsule would roll on.</summary>
    private static BoxCollider Limb(Model model, Bone bone, float beyond = 0)
    {
        var (min, max) = model.ExtentOf(bone);
        var length = model.Proportions.Offset(bone + 1).Length() + beyond;
        var girth = Math.Clamp((max.X - min.X) * Snugness, ThinnestLimb, ThickestLimb);
        return new() { Center = new(0, -length / 2, 0), Size = new(girth, length, girth) };
    }
}
