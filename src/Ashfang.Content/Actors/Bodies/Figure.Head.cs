/*
 * Builds the head in separate layers, each drawn in the frame that OnHead, OnTemples or OnJaw
 * provides. ZombieHead chains Skull, Eyes and Mouth, and Skull itself starts from Cranium; a look
 * that wants another face calls the smaller pieces itself, then lays hair, bands or hats over
 * them. Skin, HeadSize, variant and the neck measure shape the result, so a look sets Skin and
 * HeadSize before these calls.
 */
using Ashfang.Engine.Rendering;
using static Ashfang.Content.Actors.Bodies.Shapes;

namespace Ashfang.Content.Actors.Bodies;

// Heads. Eyes sit on the front corners of the skull, where they show from the side.
internal sealed partial class Figure
{
    /// <summary>A whole zombie head, bald.</summary>
    public void ZombieHead(Paint? eyes = null, float scowl = 14)
    {
        Skull();
        Eyes(eyes ?? Hues.Stare, scowl);
        Mouth();
    }

    /// <summary>The bare head of a zombie, with its hooked nose and pointed ears.</summary>
    public void Skull()
    {
        Cranium();
        OnHead(m => m.Spike(new(0, 0.22f, 0.21f), new(0, 0.175f, 0.31f), 0.055f, Skin.Shade(0.9f)));
        OnTemples(m => m.Spike(new(0.15f, 0.23f, -0.02f), new(0.24f, 0.28f, -0.07f), 0.06f, Skin.Shade(0.82f)));
    }

    public void Cranium() =>
        OnHead(m =>
        {
            // Dividing by HeadSize cancels the head's scale, so the tube reaches back to the foot
            // of the neck. With Neck (0, -0.1, 0.4) and HeadSize 0.85 it starts at (0, 0.078,
            // -0.471).
            m.Tube(
                -measures.Neck / HeadSize - new Vector3(0, 0.04f, 0),
                new(0, 0.14f, -0.02f),
                0.075f,
                Skin.Shade(0.8f),
                sides: 5
            );
            m.Form(
                Skin,
                Slice(0.11f, 0.065f, 0.26f, 0.35f),
                Slice(0.2f, 0.035f, 0.33f, 0.39f),
                Slice(0.34f, 0.025f, 0.37f, 0.43f),
                Slice(0.43f, 0.015f, 0.31f, 0.36f),
                Slice(0.47f, 0.01f, 0.17f, 0.2f)
            );
        });

    /// <summary>Bulging and never quite a pair.</summary>
    public void Eyes(Paint white, float scowl) =>
        OnHead(m =>
        {
            foreach (var side in m.BothSides())
            {
                // Parity decides which eye is larger: in even variants the side above zero gets
                // 0.066 and the other 0.056, in odd ones the reverse.
                var radius = (side > 0) == (variant % 2 == 0) ? 0.066f : 0.056f;
                // Each pass opens and closes its own frame, turned 42 degrees from the face, so
                // socket, eyeball, pupil and brow share one placing.
                using var socket = m.At(new(0.113f, 0.27f, 0.185f), new(0, 42, 0));
                m.Tube(
                    new(0, -0.005f, -0.04f),
                    new(0, -0.005f, 0.032f),
                    radius + 0.03f,
                    Paint.Lerp(Skin, Hues.Soot, 0.72f),
                    sides: 6
                );
                m.Tube(Vector3.Zero, new(0, 0, 0.075f), radius * 1.12f, radius * 0.72f, white);
                m.Disc(new(-0.008f, 0, 0.078f), Vector3.UnitZ, 0.024f, Hues.Soot, sides: 5);
                m.Slab(new(0, radius + 0.005f, 0.035f), new(0.17f, 0.042f, 0.1f), new(0, 0, scowl), Skin.Shade(0.72f));
            }
        });

    /// <summary>An underbite with a few teeth left in it.</summary>
    public void Mouth(float size = 1, float fangs = 0.055f)
    {
        // The centre works out at 0.1 * size and half the depth at 0.18 * size, so the lip's front
        // edge lies at 0.28 * size: 0.28 by default, 0.35 at size 1.25.
        var lip = Slice(0.075f, 0.27f * size - 0.17f * size, 0.28f * size, 0.36f * size);
        OnHead(m =>
        {
            m.Box(new(0, 0.075f, 0.05f), new(0.2f, 0.11f, 0.2f), Hues.Gums);
            // Turns are shares of a circle counted from the front; the uneven steps keep the teeth
            // from forming a regular row.
            foreach (var turns in (float[])[-0.2f, -0.1f, 0.02f, 0.11f, 0.21f])
            {
                var root = Around(Slice(0.115f, 0.065f, 0.22f, 0.31f), turns);
                m.Cone(root, root - new Vector3(0, fangs, 0), 0.032f, Hues.Ivory, sides: 3);
            }
        });
        OnJaw(m =>
        {
            // The rings climb from chin to lip, then fold inward: the last is only 0.002 higher
            // but 85 percent as wide, which closes the lip with a near-flat shelf.
            m.Loft(
                [
                    Slice(0.075f - 0.11f * size, 0.14f * size, 0.18f * size, 0.22f * size),
                    lip with
                    {
                        Center = lip.Center - new Vector3(0, 0.04f, 0),
                    },
                    lip with
                    {
                        Paint = Hues.Gums,
                    },
                    Slice(0.077f, lip.Center.Z, lip.Width * 0.85f, lip.Depth * 0.85f),
                ],
                Skin.Shade(0.92f),
                sides: 6,
                squareness: 0.6f
            );
            foreach (var turns in (float[])[-0.15f, -0.05f, 0.07f, 0.16f])
            {
                var root = Around(lip, turns, spread: 0.9f);
                m.Cone(root, root + new Vector3(0, fangs, 0.01f), 0.03f * size, Hues.Ivory, sides: 3);
            }
        });
    }

    /// <summary>Hair that covers the crown and the back of the head.</summary>
    public void Hair(Paint hair) =>
        OnHead(m =>
            m.Form(
                hair,
                Slice(0.15f, -0.11f, 0.26f, 0.16f),
                Slice(0.33f, -0.075f, 0.4f, 0.29f),
                Slice(0.42f, 0.015f, 0.39f, 0.45f),
                Slice(0.51f, 0.01f, 0.24f, 0.29f)
            )
        );

    /// <summary>A crest of locks from brow to nape, swept back by some degrees.</summary>
    public void Locks(Paint hair, int count, float length, float sweep, float spread = 0, float thickness = 0.075f) =>
        OnHead(m =>
        {
            // Drawing needs a count of at least 2, as the spacing divides by count - 1.
            for (var i = 0; i < count; i++)
            {
                var angle = float.Lerp(40, -80, (float)i / (count - 1));
                // Repeats -spread, 0, spread, so neighbouring locks fan apart; a spread of 0 keeps
                // them in one line.
                var aside = spread * (i % 3 - 1);
                var root =
                    new Vector3(0, 0.28f, 0.01f)
                    + Vector3.Transform(new Vector3(0, 0.17f, 0), Turn.Degrees(angle, 0, aside));
                // The tip follows 0.7 of the root's angle less the sweep. With a sweep of 42, a
                // root at 40 degrees sends its tip to -14, and one at -80 to -98.
                var tip = Vector3.Transform(
                    new Vector3(0, length * (i % 2 == 0 ? 1 : 0.8f), 0),
                    Turn.Degrees(angle * 0.7f - sweep, 0, aside)
                );
                m.Spike(root, root + tip, thickness, hair.Shade(i % 2 == 0 ? 1 : 0.85f));
            }
        });

    /// <summary>A band round the head at a height, such as a sweatband or a mask.</summary>
    public void HeadBand(Paint paint, float y, float height) =>
        OnHead(m =>
            m.Form(paint, Slice(y - height / 2, 0.025f, 0.395f, 0.455f), Slice(y + height / 2, 0.02f, 0.385f, 0.445f))
        );

    public void Brain() =>
        OnTemples(m =>
            m.Sphere(
                new(0.065f, 0.44f, 0),
                new Vector3(0.11f, 0.13f, 0.19f),
                Hues.Flesh,
                sides: 6,
                bands: 5,
                roughness: 0.08f
            )
        );
}
