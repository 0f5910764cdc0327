using System.Globalization;
using System.Runtime.CompilerServices;
using Ashfang.Engine.Animation;
using Ashfang.Engine.Rendering;
using Ashfang.Game.Combat.Actors;
using Ashfang.Game.Combat.Hero;
using Ashfang.Game.Combat.Zombies;
using Ashfang.Game.Stage;

namespace Ashfang.Playtest.Campaign;

/// <summary>
/// Counts the frames in which the hero's drawn gun is inside a living zombie's head or trunk, the facets that ride on
/// those bones. A charger that runs through him by the rules is left out while it does.
/// </summary>
public sealed class Contact
{
    private static readonly Bone[] Struck = [Bone.Spine, Bone.Belly, Bone.Chest, Bone.Head, Bone.Jaw];

    /// <summary>Only these can touch the gun; the rest are skipped before any box is worked out.</summary>
    private const float NearUnits = 3;

    private static readonly ConditionalWeakTable<Mesh, Bounds?[]> BoneBounds = [];

    /// <summary>Frames in which the gun was inside some zombie.</summary>
    public int Frames { get; private set; }

    /// <summary>Frames in which the gun was drawn with a zombie near enough to touch it.</summary>
    public int Close { get; private set; }

    /// <summary>Each frame, each living zombie that could touch the gun.</summary>
    public int Near { get; private set; }

    /// <summary>Of those, the ones drawn standing back from him by more than <see cref="FarStepBack"/>.</summary>
    public int StoodOff { get; private set; }

    /// <summary>
    /// Standing back by more than this, a zombie is kept off a gun held out at it, where the gun should have been
    /// drawn in.
    /// </summary>
    public const float FarStepBack = 0.5f;

    /// <summary>Frames in which the gun was inside some zombie, by gun and zombie kind.</summary>
    public Dictionary<(string Gun, string Zombie), int> ByKind { get; } = [];

    /// <summary>The first time it happened, told as a player would see it.</summary>
    public string? First { get; private set; }

    /// <summary>Call it every frame.</summary>
    public void Watch(HeroPropertyCache hero, StageMgr stage)
    {
        if (hero.health.isDead || hero.holster.curRngWpn is not { goModel: { IsActive: true } model } gun)
            return;
        if (model.Get<MeshRenderer>() is not { Mesh: { } gunMesh })
            return;
        var (close, inside) = (false, false);
        foreach (var zombie in stage.activeZombies)
        {
            if (
                zombie.health.isDead
                || zombie.Node.Layer == Layers.MonsterPass
                || MathF.Abs(zombie.Node.Position.X - hero.Node.Position.X) > NearUnits
            )
                continue;
            close = true;
            Near++;
            StoodOff += zombie.Node.Get<ZombieStandOff>() is { SteppedBack: > FarStepBack } ? 1 : 0;
            if (Touched(model, gunMesh, zombie) is not { } bone)
                continue;
            inside = true;
            var kind = (gun.weaponData.id.ToString(CultureInfo.InvariantCulture), zombie.pty.zombieType.ToString());
            ByKind[kind] = ByKind.GetValueOrDefault(kind) + 1;
            First ??=
                $"gun {gun.weaponData.id} in a {zombie.pty.zombieType}'s {bone} at "
                + $"{hero.beh.survivalTime:F2} s, {zombie.Node.Position.X - hero.Node.Position.X:F2} units apart";
        }
        Close += close ? 1 : 0;
        Frames += inside ? 1 : 0;
    }

    /// <returns>The first bone of the zombie's head or trunk that the gun is inside, if any.</returns>
    public static Bone? Touched(Node gun, Mesh gunMesh, ZombiePropertyCache zombie) =>
        zombie.mr is SkinnedRenderer skin ? Touched(gun, gunMesh, skin) : null;

    /// <returns>The first bone of the body's head or trunk that the gun is inside, if any.</returns>
    public static Bone? Touched(Node gun, Mesh gunMesh, SkinnedRenderer skin)
    {
        if (skin.Mesh is not { } mesh)
            return null;
        var gunBox = Box.Around(gunMesh.Min, gunMesh.Max, gun.WorldMatrix);
        Matrix4x4.Invert(gun.WorldMatrix, out var intoGun);
        var bounds = BoneBounds.GetValue(mesh, Measure);
        foreach (var bone in Struck)
        {
            if ((int)bone >= skin.Bones.Length || bounds[(int)bone] is not { } part)
                continue;
            ref readonly var place = ref skin.Bones[(int)bone].WorldMatrix;

            // Three tests, each of which may only wrongly find an overlap: the part's box against the gun's, seen from
            // every side; the part's facets against the gun's box, seen from the gun; and the two, slice by slice along
            // the gun. A round head's box has corners where it has no facets, so the second tells a gun beside a cheek
            // from one inside it, and a gun's box holds the air under its barrel and beside its magazine, so the third
            // tells a muzzle beside a chest from one inside it. Each is dearer than the one before.
            var partIntoGun = place * intoGun;
            if (
                gunBox.Overlaps(Box.Around(part.Min, part.Max, place))
                && Within(gunMesh, partIntoGun, mesh, bone)
                && Slices.Of(gunMesh).Meet(partIntoGun, mesh, bone)
            )
                return bone;
        }
        return null;
    }

    private static bool Within(Mesh gunMesh, Matrix4x4 partIntoGun, Mesh body, Bone bone)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in body.Vertices)
        {
            if ((int)vertex.Bone != (int)bone)
                continue;
            var seen = Vector3.Transform(vertex.Position, partIntoGun);
            (min, max) = (Vector3.Min(min, seen), Vector3.Max(max, seen));
        }
        return min.X <= gunMesh.Max.X
            && max.X >= gunMesh.Min.X
            && min.Y <= gunMesh.Max.Y
            && max.Y >= gunMesh.Min.Y
            && min.Z <= gunMesh.Max.Z
            && max.Z >= gunMesh.Min.Z;
    }

    private static Bounds?[] Measure(Mesh mesh)
    {
        var bounds = new Bounds?[Bones.Count];
        foreach (var vertex in mesh.Vertices)
        {
            var bone = (int)vertex.Bone;
            bounds[bone] = bounds[bone] is { } known
                ? new(Vector3.Min(known.Min, vertex.Position), Vector3.Max(known.Max, vertex.Position))
                : new(vertex.Position, vertex.Position);
        }
        return bounds;
    }

    private readonly record struct Bounds(Vector3 Min, Vector3 Max);
}

/// <summary>A box turned any way: its middle and its three half-sides.</summary>
public readonly record struct Box(Vector3 Middle, Vector3 X, Vector3 Y, Vector3 Z)
{
    private const float Parallel = 1e-6f;

    /// <summary>The box from <paramref name="min"/> to <paramref name="max"/> in a node's own space.</summary>
    public static Box Around(Vector3 min, Vector3 max, in Matrix4x4 world)
    {
        var half = (max - min) / 2;
        return new(
            Vector3.Transform((min + max) / 2, world),
            Vector3.TransformNormal(new(half.X, 0, 0), world),
            Vector3.TransformNormal(new(0, half.Y, 0), world),
            Vector3.TransformNormal(new(0, 0, half.Z), world)
        );
    }

    /// <summary>Whether the two share any point: no plane between them separates them.</summary>
    public bool Overlaps(Box other)
    {
        ReadOnlySpan<Vector3> mine = [X, Y, Z];
        ReadOnlySpan<Vector3> theirs = [other.X, other.Y, other.Z];
        var apart = other.Middle - Middle;
        foreach (var side in mine)
        {
            if (Separates(side, other, apart))
                return false;
        }
        foreach (var side in theirs)
        {
            if (Separates(side, other, apart))
                return false;
        }
        foreach (var a in mine)
        {
            foreach (var b in theirs)
            {
                var across = Vector3.Cross(a, b);
                if (
                    across.LengthSquared() > Parallel * a.LengthSquared() * b.LengthSquared()
                    && Separates(across, other, apart)
                )
                    return false;
            }
        }
        return true;
    }

    private bool Separates(Vector3 axis, Box other, Vector3 apart) =>
        MathF.Abs(Vector3.Dot(apart, axis)) > Reach(axis) + other.Reach(axis);

    private float Reach(Vector3 axis) =>
        MathF.Abs(Vector3.Dot(X, axis)) + MathF.Abs(Vector3.Dot(Y, axis)) + MathF.Abs(Vector3.Dot(Z, axis));
}

/// <summary>
/// A gun cut across its length into thin slices, each with the bounds of its facets within it, seen from the gun. Unlike
/// one box around the whole gun, it leaves out the air beside a barrel, under a scope and behind a magazine.
/// </summary>
internal sealed class Slices
{
    /// <summary>Thin enough that a slice is no longer than a gun's parts are wide.</summary>
    private const float Thickness = 0.02f;

    private static readonly ConditionalWeakTable<Mesh, Slices> Cut = [];

    private readonly float start;
    private readonly Rect[] rects;

    private Slices(Mesh mesh)
    {
        start = mesh.Min.Z;
        rects = new Rect[(int)MathF.Ceiling((mesh.Max.Z - start) / Thickness) + 1];
        Array.Fill(rects, Rect.Empty);
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        for (var i = 0; i + 2 < indices.Length; i += 3)
            Add(
                vertices[indices[i]].Position,
                vertices[indices[i + 1]].Position,
                vertices[indices[i + 2]].Position,
                rects
            );
    }

    public static Slices Of(Mesh gun) => Cut.GetValue(gun, mesh => new(mesh));

    /// <summary>Whether the facets of one bone of a body, seen from the gun, share a slice's bounds with the gun's.</summary>
    public bool Meet(Matrix4x4 partIntoGun, Mesh body, Bone bone)
    {
        Span<Rect> seen = stackalloc Rect[rects.Length];
        seen.Fill(Rect.Empty);
        var vertices = body.Vertices;
        var indices = body.Indices;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            ref readonly var first = ref vertices[indices[i]];
            if ((int)first.Bone != (int)bone)
                continue;
            Add(
                Vector3.Transform(first.Position, partIntoGun),
                Vector3.Transform(vertices[indices[i + 1]].Position, partIntoGun),
                Vector3.Transform(vertices[indices[i + 2]].Position, partIntoGun),
                seen
            );
        }
        for (var slice = 0; slice < rects.Length; slice++)
        {
            if (rects[slice].Meets(seen[slice]))
                return true;
        }
        return false;
    }

    /// <summary>Widens each slice's bounds by the part of the facet that lies within it.</summary>
    private void Add(Vector3 a, Vector3 b, Vector3 c, Span<Rect> into)
    {
        var (low, high) = (MathF.Min(a.Z, MathF.Min(b.Z, c.Z)), MathF.Max(a.Z, MathF.Max(b.Z, c.Z)));
        var first = Math.Max(0, (int)MathF.Floor((low - start) / Thickness));
        var last = Math.Min(into.Length - 1, (int)MathF.Floor((high - start) / Thickness));
        for (var slice = first; slice <= last; slice++)
        {
            var (near, far) = (start + slice * Thickness, start + (slice + 1) * Thickness);
            ref var rect = ref into[slice];
            Clip(a, b, near, far, ref rect);
            Clip(b, c, near, far, ref rect);
            Clip(c, a, near, far, ref rect);
        }
    }

    /// <summary>Widens the bounds by the part of the edge from <paramref name="p"/> to <paramref name="q"/> between the two planes.</summary>
    private static void Clip(Vector3 p, Vector3 q, float near, float far, ref Rect rect)
    {
        if (p.Z >= near && p.Z <= far)
            rect = rect.With(p);
        foreach (var plane in (ReadOnlySpan<float>)[near, far])
        {
            if ((p.Z - plane) * (q.Z - plane) < 0)
                rect = rect.With(Vector3.Lerp(p, q, (plane - p.Z) / (q.Z - p.Z)));
        }
    }

    private readonly record struct Rect(float MinX, float MinY, float MaxX, float MaxY)
    {
        public static Rect Empty { get; } = new(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);

        public Rect With(Vector3 point) =>
            new(MathF.Min(MinX, point.X), MathF.Min(MinY, point.Y), MathF.Max(MaxX, point.X), MathF.Max(MaxY, point.Y));

        public bool Meets(Rect other) =>
            MinX <= other.MaxX && other.MinX <= MaxX && MinY <= other.MaxY && other.MinY <= MaxY;
    }
}
