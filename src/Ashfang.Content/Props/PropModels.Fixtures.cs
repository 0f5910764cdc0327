using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Props;

public static partial class PropModels
{
    private const int ExitGreen = 0x5CFF8A,
        AlarmRed = 0xFF4A36,
        Hazard = 0xF2C422,
        Soot = 0x23262D;

    /// <summary>Crossed, sharpened stakes on a log. It stands on y = 0, 1.1 high, and reaches 1.1 along z each way.</summary>
    public static Mesh SpikeBarrier { get; } =
        Model(b =>
        {
            b.Tube(new(0, 0.45f, -1.1f), new(0, 0.45f, 1.1f), 0.12f, 0x6B3F20);
            for (var z = -0.9f; z < 1; z += 0.6f)
            {
                foreach (var side in b.BothSides())
                {
                    var (foot, neck) = (
                        new Vector3(-0.42f, 0, z + side * 0.07f),
                        new Vector3(0.36f, 0.84f, z + side * 0.07f)
                    );
                    b.Tube(foot, neck, 0.07f, 0xA8692F, sides: 5);
                    b.Tube(Vector3.Lerp(foot, neck, 0.8f), neck, 0.08f, Shining(Red), sides: 5);
                    b.Cone(neck, Vector3.Lerp(foot, neck, 1.35f), 0.075f, Shining(0xD5DCE4), sides: 5);
                }
            }
        });

    /// <summary>The hero's way out: a lit gantry behind the lane, with arrows along +x. Its origin is on the ground in the lane.</summary>
    public static Mesh HeroExit { get; } = Model(b => Gantry(b, ExitGreen));

    public static Mesh HeroExitLeft { get; } = Model(b => Gantry(b, ExitGreen, arrowTurn: 180));

    /// <summary>A striped line across the lane, between cones. Zombies walk over it; the hero does not.</summary>
    public static Mesh Cordon { get; } =
        Model(b =>
        {
            for (var stripe = -4; stripe <= 4; stripe++)
                b.Box(new(0, 0.02f, stripe * 0.4f), new(0.4f, 0.04f, 0.4f), stripe % 2 == 0 ? Shining(Hazard) : Soot);
            foreach (var z in (ReadOnlySpan<float>)[-1.9f, -1.1f, 1, 1.7f])
            {
                b.Box(new(0, 0.05f, z), new(0.44f, 0.06f, 0.44f), Soot);
                b.Tube(new(0, 0.05f, z), new(0, 0.68f, z), 0.17f, 0.04f, Shining(0xF0701E));
                b.Tube(new(0, 0.32f, z), new(0, 0.46f, z), 0.125f, 0.095f, Shining(Bone));
            }
        });

    /// <summary>The gantry in red, for the exit that escaping zombies run to.</summary>
    public static Mesh ZombieExit { get; } = Model(b => Gantry(b, AlarmRed));

    /// <summary>The column of light over an exit, in white for an additive material to tint.</summary>
    public static Mesh ExitBeam { get; } =
        Model(b =>
        {
            var light = new Paint(Rgba.White, Glow: 1);
            b.Panel(new(0, 2.5f, 1.2f), 2.3f, 5, light.WithAlpha(0.5f), top: light.WithAlpha(0));
            b.Disc(new(0, 0.03f, 0), Vector3.UnitY, 2, light.WithAlpha(0.55f), edge: light.WithAlpha(0));
        });

    private static void Gantry(MeshBuilder b, int lightRgb, float arrowTurn = 0)
    {
        const float Depth = 1.4f;
        var light = Paint.Glowing(lightRgb);
        foreach (var side in b.BothSides())
        {
            b.Box(new(1.3f, 0.2f, Depth), new(0.6f, 0.4f, 0.6f), 0x8A8D92, bevel: 0.06f, taper: 0.8f);
            for (var band = 0; band < 8; band++)
                b.Box(
                    new(1.3f, 0.55f + band * 0.3f, Depth),
                    new(0.24f, 0.3f, 0.24f),
                    band % 2 == 0 ? Shining(Hazard) : Soot
                );
            b.Box(new(1.15f, 1.6f, Depth), new(0.05f, 2.3f, 0.1f), light);
            b.Tube(new(1.3f, 3.55f, Depth), new(1.3f, 3.8f, Depth), 0.15f, 0.1f, light);
        }
        b.Box(new(0, 3.15f, Depth), new(3, 0.8f, 0.3f), Soot, bevel: 0.05f);
        for (var x = -0.7f; x < 1; x += 0.7f)
        {
            using (b.At(new(x, 3.15f, Depth), turn: new(0, arrowTurn, 0)))
                Chevron(b, 0.36f, light);
            using (b.At(new(x, 0.02f, 0), turn: new(90, arrowTurn, 0), scale: new(1, 2.2f, 1)))
                Chevron(b, 0.02f, light);
        }
    }

    private static void Chevron(MeshBuilder b, float thickness, Paint paint) =>
        b.Extrude(
            [new(-0.26f, 0.27f), new(0, 0.27f), new(0.26f, 0), new(0, -0.27f), new(-0.26f, -0.27f), new(0, 0)],
            thickness,
            paint
        );
}
