/*
 * Builds wrecked road vehicles, from saloon cars to a bus and lorries. Each property goes through
 * Wreck, which lays the shadow, opens a turned and slightly tilted scope, and runs the vehicle's
 * own delegate inside it. Those delegates combine shared parts: Saloon and BoxVan are whole
 * bodies, Cab is the front of the two trucks, and Axles and Beacon add wheels and warning lights.
 * Bodies are modelled along x with the front at positive x, centred on z = 0 and standing on y =
 * 0, and Wreck may turn them round.
 */
using Ashfang.Content.Effects;
using Ashfang.Content.Scenery.Assembly;
using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Scenery.Kit;

/// <summary>Wrecks on the road. Each lies along x.</summary>
internal static class Vehicles
{
    private const int Rubber = 0x222226;
    private const int Chrome = 0x9CA0A4;

    private static readonly int[] Paintwork = [0xA8564A, 0x5A8C94, 0xC2A458, 0x8C94A0, 0x66805E, 0xB8B0A0];

    /// <summary>
    /// The paint is dealt inside the delegate, so it is chosen when a car is built and not once
    /// when this property is set.
    /// </summary>
    public static Piece Car { get; } = Wreck(4.3f, 1.8f, 1.3f, s => Saloon(s, s.Deal(Paintwork)));

    public static Piece BurningCar { get; } =
        Wreck(
            4.3f,
            1.8f,
            1.3f,
            s =>
            {
                Saloon(s, 0x5A4640);
                // The fire sits at bonnet height, over the front half of the car.
                s.Fire(new(1.3f, 0.85f, -0.1f), 1.5f);
            }
        );

    public static Piece UpturnedCar { get; } =
        Wreck(
            4.3f,
            1.8f,
            1.3f,
            s =>
            {
                // A turn of 171 degrees about z leaves the car 9 degrees short of flat on its
                // roof, so one end rides higher. The lift of 1.33 is a little under the roof's
                // height of 1.45, which keeps the roof in touch with the ground.
                using (s.B.At(new Vector3(0, 1.33f, 0), new(0, 0, 171)))
                    Saloon(s, s.Deal(Paintwork));
                s.Emit(Ambience.Smoke, new(-1, 1.2f, 0), 0.5f);
            }
        );

    public static Piece PoliceCar { get; } =
        Wreck(
            4.3f,
            1.8f,
            1.3f,
            s =>
            {
                Saloon(s, 0x30364A);
                // The pale door band is 1.74 deep against the body's 1.7, so it stands out by 0.02
                // on both flanks; at equal depth the two surfaces would fight.
                s.B.Box(new(-0.1f, 0.62f, 0), new(1.7f, 0.4f, 1.74f), 0xD0D0CC);
                Beacon(s, new(-0.45f, 1.52f, 0), 0xFF3038);
                Beacon(s, new(-0.05f, 1.52f, 0), 0x3880FF);
            }
        );

    public static Piece Van { get; } = Wreck(4.8f, 2, 2, s => BoxVan(s, s.Deal(Paintwork)));

    public static Piece Ambulance { get; } =
        Wreck(
            4.8f,
            2,
            2,
            s =>
            {
                BoxVan(s, 0xD4D6CE);
                s.B.Box(new(-0.1f, 0.95f, 0), new(4.3f, 0.2f, 1.94f), 0xB8382E);
                // The two bars of the cross differ in depth by 0.01, so that the faces do not
                // coincide where they overlap.
                s.B.Box(new(-0.9f, 1.62f, 0), new(0.7f, 0.22f, 1.94f), 0xB8382E)
                    .Box(new(-0.9f, 1.62f, 0), new(0.22f, 0.7f, 1.95f), 0xB8382E);
                Beacon(s, new(0.6f, 2.3f, -0.3f), 0xFF3038);
            }
        );

    public static Piece Bus { get; } =
        Wreck(
            8.4f,
            2.3f,
            2.4f,
            s =>
            {
                Paint paint = s.Dice.Pick(0xCC9A38, 0x5E8E94);
                // The outline here is the cross-section, given as z and y, and is swept 7 along x.
                // Centred on -0.6 it spans -4.1 to 2.9, and the bonnet box starting at 2.75
                // overlaps it.
                s.B.Profile(
                    [
                        new(-1.1f, 0.45f),
                        new(-1.1f, 2.35f),
                        new(-0.75f, 2.7f),
                        new(0.75f, 2.7f),
                        new(1.1f, 2.35f),
                        new(1.1f, 0.45f),
                    ],
                    7,
                    paint,
                    0.06f,
                    x: -0.6f
                );
                s.B.Box(new(3.4f, 0.95f, 0), new(1.3f, 1, 1.9f), paint, 0.15f)
                    .Box(new(-0.6f, 1.2f, 0), new(7.04f, 0.1f, 2.24f), Rubber)
                    .Box(new(2.85f, 1.95f, 0), new(0.14f, 0.7f, 1.8f), Masonry.DarkGlass);
                // Seven boxes pass right through the body, which is 2.2 wide, and show 0.02 on
                // either side, so one box makes a pair of windows. Glass is called for each box,
                // which varies the tint along the bus.
                for (var x = -3.4f; x < 2.5f; x += 0.93f)
                    s.B.Box(new(x, 1.9f, 0), new(0.72f, 0.66f, 2.24f), Glass(s));
                Axles(s, 0.5f, 1.02f, -2.6f, 3.1f);
            }
        );

    public static Piece Lorry { get; } =
        Wreck(
            9.4f,
            2.3f,
            2.8f,
            s =>
            {
                Cab(s, 3.4f, s.Deal(Paintwork));
                s.B.Box(new(-1.2f, 2.2f, 0), new(6.6f, 2.3f, 2.3f), 0xB0ACA2, 0.05f)
                    .Box(new(-1.2f, 1.5f, 0), new(6.5f, 0.3f, 2.34f), 0xA8564A)
                    .Box(new(-0.5f, 0.85f, 0), new(7.8f, 0.3f, 1.6f), Rubber);
                // Only the three rear axles are listed, because Cab has already added the front
                // one at 3.4 + 0.4 = 3.8.
                Axles(s, 0.5f, 1, -3.6f, -2.5f, 1.4f);
            }
        );

    public static Piece ArmyTruck { get; } =
        Wreck(
            6.2f,
            2.3f,
            2.5f,
            s =>
            {
                const int olive = 0x66734E;
                Cab(s, 1.9f, olive);
                s.B.Box(new(-1, 1.25f, 0), new(3.9f, 0.7f, 2.2f), olive);
                // Three canvas sections at -2.3, -1.02 and 0.26, each as long as the step of 1.28,
                // meet end to end over the load bed.
                for (var x = -2.3f; x < 0.5f; x += 1.28f)
                    s.B.Profile(
                        [
                            new(-1.1f, 1.6f),
                            new(-1.05f, 2.5f),
                            new(-0.6f, 2.9f),
                            new(0.6f, 2.9f),
                            new(1.05f, 2.5f),
                            new(1.1f, 1.6f),
                        ],
                        1.28f,
                        0x858A66,
                        0.04f,
                        x
                    );
                Axles(s, 0.52f, 1, -2, -0.85f);
            }
        );

    /// <summary>
    /// Adds a pair of wheels at each x in the current scope, so a caller that has moved the origin
    /// passes local positions. An empty list adds nothing.
    /// </summary>
    public static void Axles(Site s, float radius, float halfTrack, params ReadOnlySpan<float> along)
    {
        foreach (var x in along)
        {
            foreach (var side in (int[])[-1, 1])
            {
                // The hub lies at 0.92 of the radius, so the tyre sinks a little into the ground:
                // a radius of 0.37 puts it at 0.34. This point is the wheel's outer face; the tube
                // runs 0.3 inwards from it and the hubcap stands 0.01 proud.
                var hub = new Vector3(x, radius * 0.92f, side * (halfTrack + 0.13f));
                s.B.Tube(hub - Vector3.UnitZ * side * 0.3f, hub, radius, Rubber, 8)
                    .Disc(hub + Vector3.UnitZ * side * 0.01f, Vector3.UnitZ * side, radius * 0.5f, 0x80848A, 6);
            }
        }
    }

    /// <summary>
    /// Blends up to 16% of the stage's middle sky colour into the dark glass. It draws from the
    /// dice on each call, so two panes of one vehicle can differ.
    /// </summary>
    private static Paint Glass(Site s) =>
        new(Rgba.Lerp(Rgba.Hex(Masonry.DarkGlass), Rgba.Hex(s.Mood.Sky.Middle), s.Dice.Range(0, 0.16f)), 0.6f);

    /// <summary>Adds the shadow, and points it either way.</summary>
    private static Piece Wreck(float length, float width, float height, Action<Site> build) =>
        new(
            length,
            s =>
            {
                // The shadow is laid before the scope opens, so it stays flat on the ground while
                // the body tilts. It is kept slightly smaller than the nominal length and width.
                s.Shadow(length - 0.4f, width - 0.1f, height);
                using (s.B.At(Vector3.Zero, new(0, s.Dice.Pick(0, 180), s.Dice.Stray(1.5f))))
                    build(s);
            }
        );

    private static void Saloon(Site s, Paint paint)
    {
        // Sets where the cabin begins at the rear: usually -1.5, with -1.95 giving a longer cabin.
        // The glass, roof and rear pillars all follow from it.
        var back = s.Dice.Pick(-1.5f, -1.5f, -1.95f);
        s.B.Extrude(
            [new(-2, 0.3f), new(-2.05f, 0.9f), new(0.9f, 0.93f), new(1.95f, 0.8f), new(2.05f, 0.3f)],
            1.7f,
            paint,
            0.09f
        );
        s.B.Extrude([new(back, 0.88f), new(back + 0.4f, 1.38f), new(0.35f, 1.38f), new(0.95f, 0.88f)], 1.45f, Glass(s));
        // The sums hold the roof's front edge at 0.425 whatever the value of back, and put its
        // rear edge at back + 0.325. For -1.5 that is a roof 1.6 long, centred on -0.375.
        s.B.Box(new((back + 0.75f) / 2, 1.41f, 0), new(0.1f - back, 0.08f, 1.52f), paint);
        foreach (var z in (float[])[-0.72f, 0.72f])
        {
            s.B.Beam(new(0.95f, 0.88f, z), new(0.35f, 1.4f, z), 0.09f, paint)
                .Beam(new(-0.3f, 0.88f, z), new(-0.3f, 1.4f, z), 0.09f, paint)
                .Beam(new(back, 0.88f, z), new(back + 0.4f, 1.4f, z), 0.13f, paint);
            s.B.Box(new(1.96f, 0.66f, z * 0.95f), new(0.14f, 0.15f, 0.32f), Paint.Glowing(0xE8DCA8, 0.5f))
                .Box(new(-1.98f, 0.72f, z * 0.97f), new(0.14f, 0.14f, 0.32f), Paint.Glowing(0xB02A22, 0.5f));
        }
        // At 4.25 the chrome is longer than the body's 4.1, so its ends show as bumpers.
        s.B.Box(new(0, 0.36f, 0), new(4.25f, 0.15f, 1.6f), Chrome)
            .Box(new(0, 0.3f, 0), new(3.6f, 0.14f, 1.72f), Rubber);
        if (s.Dice.Chance(0.4f))
        {
            // The origin moves to the bonnet's rear edge, and the lid is offset by half its
            // length, so the rotation swings it open about that edge.
            using (s.B.At(new Vector3(0.95f, 0.95f, 0), new(0, 0, s.Dice.Range(20, 45))))
                s.B.Box(new(0.5f, 0, 0), new(1, 0.05f, 1.45f), paint);
        }
        Axles(s, 0.37f, 0.78f, -1.25f, 1.3f);
    }

    private static void BoxVan(Site s, Paint paint)
    {
        s.B.Extrude(
            [new(-2.3f, 0.35f), new(-2.3f, 2.2f), new(1, 2.2f), new(1.65f, 1.3f), new(2.3f, 1.1f), new(2.35f, 0.35f)],
            1.9f,
            paint,
            0.1f
        );
        // One extrusion serves as windscreen and side windows: it is 0.02 wider than the body, and
        // its sloping edge runs just ahead of the body's own slope.
        s.B.Extrude([new(0.3f, 1.35f), new(0.3f, 1.98f), new(1.18f, 1.98f), new(1.64f, 1.35f)], 1.92f, Glass(s));
        s.B.Box(new(0, 0.42f, 0), new(4.85f, 0.2f, 1.92f), Masonry.Iron);
        Axles(s, 0.42f, 0.87f, -1.4f, 1.5f);
    }

    private static void Cab(Site s, float x, Paint paint)
    {
        // The scope is held until the method returns, so everything below, the axle at 0.4
        // included, is placed relative to x.
        using var scope = s.B.At(x, 0, 0);
        s.B.Extrude(
            [
                new(-0.9f, 0.55f),
                new(-0.9f, 2.45f),
                new(0.3f, 2.45f),
                new(0.55f, 1.6f),
                new(1.2f, 1.5f),
                new(1.25f, 0.55f),
            ],
            2.1f,
            paint,
            0.1f
        );
        s.B.Extrude([new(-0.45f, 1.65f), new(-0.45f, 2.25f), new(0.38f, 2.25f), new(0.56f, 1.65f)], 2.12f, Glass(s));
        s.B.Box(new(1.25f, 0.65f, 0), new(0.2f, 0.3f, 2.2f), Chrome);
        Axles(s, 0.52f, 1, 0.4f);
    }

    /// <summary>
    /// Combines a glowing box, a flickering halo and a lamp in one colour. The lamp is raised 0.4
    /// above the box, so its light starts clear of the roof.
    /// </summary>
    private static void Beacon(Site s, Vector3 at, int color)
    {
        s.B.Box(at, new(0.34f, 0.16f, 0.7f), Paint.Glowing(color));
        s.Halo(at, color, 0.85f, 0.55f, flickers: true);
        s.Lamp(at + Vector3.UnitY * 0.4f, color, 3.6f, 0.8f);
    }
}
