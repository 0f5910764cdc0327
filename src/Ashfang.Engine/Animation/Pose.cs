namespace Ashfang.Engine.Animation;

/// <summary>A turn for every bone against its parent, and a shift of the hips. At rest, all limbs hang straight down.</summary>
public sealed class Pose
{
    private readonly Quaternion[] turns = new Quaternion[Bones.Count];

    public Pose() => Reset();

    public Vector3 Shift { get; set; }

    /// <summary>The share by which <see cref="Bone.Belly"/> is blown up.</summary>
    public float Swell { get; set; }

    public ref Quaternion this[Bone bone] => ref turns[(int)bone];

    public void Reset()
    {
        Shift = Vector3.Zero;
        Swell = 0;
        Array.Fill(turns, Quaternion.Identity);
    }

    public void CopyFrom(Pose other)
    {
        Shift = other.Shift;
        Swell = other.Swell;
        other.turns.CopyTo(turns, 0);
    }

    public void CopyFrom(Pose other, BoneMask mask)
    {
        if (mask.Has(Bone.Belly))
            Swell = other.Swell;
        if (mask.Has(Bone.Hips))
            Shift = other.Shift;
        for (var i = 0; i < turns.Length; i++)
        {
            if (mask.Has((Bone)i))
                turns[i] = other.turns[i];
        }
    }

    public void Blend(Pose from, Pose to, float amount)
    {
        Shift = Vector3.Lerp(from.Shift, to.Shift, amount);
        Swell = float.Lerp(from.Swell, to.Swell, amount);
        for (var i = 0; i < turns.Length; i++)
            turns[i] = Quaternion.Lerp(from.turns[i], to.turns[i], amount);
    }

    public void Add(Pose bend)
    {
        Shift += bend.Shift;
        Swell += bend.Swell;
        for (var i = 0; i < turns.Length; i++)
            turns[i] *= bend.turns[i];
    }
}
