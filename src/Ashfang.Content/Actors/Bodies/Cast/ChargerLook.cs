/*
 * Shapes a lopsided brute in two versions, told apart by isBoss, which sets the scale, the
 * colours, the horns on the head and the length of the shoulder spikes. Dress builds the body, the
 * small left arm and the head first, then changes the skin on the figure and builds the huge right
 * arm. That order matters, because the figure holds one skin at a time.
 */
using Ashfang.Engine.Animation;
using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Actors.Bodies.Cast;

/// <summary>One arm has taken all the body had. The boss is bigger and horned, and pale enough to show against a furnace.</summary>
internal sealed class ChargerLook(bool isBoss) : Look
{
    /// <summary>
    /// Follows the scale, so the boss casts 0.828 and the other 0.63.
    /// </summary>
    public override float ShadowRadius => 0.6f * Scale;

    protected override float Scale => isBoss ? 1.38f : 1.05f;

    /// <summary>
    /// The right arm is nearly twice the left (1.55 against 0.8). Since +x is the body's own right,
    /// the neck leans away from the swollen shoulder, and far forward.
    /// </summary>
    protected override Proportions Measures =>
        new()
        {
            Thigh = 0.32f,
            Shin = 0.31f,
            HipSpan = 0.15f,
            Ribs = 0.4f,
            ShoulderSpan = 0.36f,
            RightArmScale = 1.55f,
            LeftArmScale = 0.8f,
            Neck = new(-0.04f, -0.04f, 0.36f),
        };

    protected override void Dress(Figure f)
    {
        f.Skin = isBoss ? 0xB4CFE0 : Hues.Moss;
        f.HeadSize = 0.92f;
        f.Waist = new(0.42f, 0.34f);
        f.Bust = new(0.68f, 0.56f);
        Paint overalls = isBoss ? 0x8F2F3F : 0x2F63B8;
        Paint hide = isBoss ? 0x6B4FA8 : 0xE0527A;
        var horn = isBoss ? Hues.Ember : Hues.Ivory;

        f.Pelvis(overalls, overalls);
        f.Torso(overalls, f.Skin);
        f.On(
            Bone.Chest,
            m =>
                m.Box(new(0, 0.08f, 0.22f), new(0.32f, 0.24f, 0.12f), overalls)
                    .Box(new(-0.17f, 0.21f, 0), new(0.08f, 0.42f, 0.58f), overalls, taper: 0.8f)
        );
        // The legs match and share a loop. The arms differ too much for that and are built one by
        // one below.
        foreach (var side in Figure.Sides)
        {
            f.Leg(side, overalls, cover: 2, girth: 0.2f);
            f.Boot(side, Hues.Leather, Hues.Soot, width: 0.22f);
        }
        f.Arm(Figure.Left, overalls, cover: 0, girth: 0.09f);
        f.Claw(Figure.Left, size: 0.8f);
        f.ZombieHead(Hues.Rage, scowl: 26);
        if (isBoss)
            f.OnTemples(m =>
                m.Tube(new(0.13f, 0.38f, 0.02f), new(0.28f, 0.5f, 0.08f), 0.08f, 0.06f, Hues.Ivory, sides: 4)
                    .Spike(new(0.27f, 0.48f, 0.06f), new(0.26f, 0.72f, 0.36f), 0.065f, Hues.Ivory)
            );

        // Changed this late so that the raw pink goes to the right arm and not to the torso, head
        // or left arm. The boss keeps its skin.
        f.Skin = isBoss ? f.Skin : 0xF08A8A;
        f.Arm(Figure.Right, overalls, cover: 0, girth: 0.3f, swell: 1.3f);
        f.Fist(Figure.Right, size: 2.5f, glove: hide);
        f.On(
            Bone.Chest,
            m =>
            {
                Vector3 center = new(0.26f, 0.4f, -0.14f);
                m.Sphere(center, new Vector3(0.36f, 0.38f, 0.38f), hide, sides: 8, bands: 5, roughness: 0.1f);
                foreach (
                    var (pitch, roll) in (ReadOnlySpan<(float, float)>)
                        [(20, -15), (-12, 10), (-45, -5), (-85, 0), (10, -55), (-50, -55)]
                )
                {
                    // Turns straight up by pitch and roll to get the way a spike points. Its root,
                    // 0.3 from the centre, is buried in a ball of radius 0.36 to 0.38. The tip
                    // stands about 0.2 clear of it, or about 0.35 on the boss.
                    var outward = Vector3.Transform(Vector3.UnitY, Turn.Degrees(pitch, 0, roll));
                    m.Spike(center + outward * 0.3f, center + outward * (isBoss ? 0.72f : 0.56f), 0.1f, horn);
                }
            }
        );
        f.On(
            Bone.RightLowerArm,
            m =>
                m.Spike(new(0, -0.1f, -0.1f), new(0, 0.08f, -0.38f), 0.09f, horn)
                    .Spike(new(0, -0.28f, -0.14f), new(0, -0.16f, -0.4f), 0.08f, horn)
        );
    }
}
