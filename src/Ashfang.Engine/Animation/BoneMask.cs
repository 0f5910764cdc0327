namespace Ashfang.Engine.Animation;

/// <summary>The bones that a layer may move.</summary>
public readonly record struct BoneMask(uint Bits)
{
    public static BoneMask All => new(uint.MaxValue);

    /// <summary>Chest, head and arms.</summary>
    public static BoneMask UpperBody { get; } = Branch(Bone.Chest);

    /// <summary>A bone and all that hang from it.</summary>
    public static BoneMask Branch(Bone root)
    {
        var mask = new BoneMask(1u << (int)root);
        foreach (var bone in Bones.All)
        {
            if (bone.Parent() is { } parent && mask.Has(parent))
                mask = new(mask.Bits | 1u << (int)bone);
        }
        return mask;
    }

    public bool Has(Bone bone) => (Bits >> (int)bone & 1) != 0;
}
