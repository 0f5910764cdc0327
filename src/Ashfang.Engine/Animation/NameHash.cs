namespace Ashfang.Engine.Animation;

/// <summary>The stable 32-bit hash (FNV-1a) that stands for the name of a state, a parameter or a skill.</summary>
public static class NameHash
{
    private const uint OffsetBasis = 2166136261;
    private const uint Prime = 16777619;

    public static int Of(string name)
    {
        var hash = OffsetBasis;
        foreach (var letter in name)
            hash = unchecked((hash ^ letter) * Prime);
        return unchecked((int)hash);
    }
}
