namespace Ashfang.Engine.Physics;

/// <summary>
/// Which layers meet, in contacts and in triggers alike. Two layers that have been named in a pair meet only if they
/// were paired with each other; a layer never named, such as the default one, meets everything.
/// </summary>
public sealed class LayerMatrix
{
    internal const int Capacity = 32;

    private readonly List<string> names = [];
    private readonly uint[] paired = new uint[Capacity];
    private uint named;

    public void Pair(string layer, params ReadOnlySpan<string> others)
    {
        int a = IndexOf(layer);
        named |= 1u << a;
        foreach (string other in others)
        {
            int b = IndexOf(other);
            named |= 1u << b;
            paired[a] |= 1u << b;
            paired[b] |= 1u << a;
        }
    }

    internal uint MetBy(int layer) => (named >> layer & 1) == 0 ? uint.MaxValue : paired[layer] | ~named;

    internal string NameOf(int layer) => names[layer];

    internal int IndexOf(string layer)
    {
        int index = names.IndexOf(layer);
        if (index >= 0)
            return index;
        if (names.Count == Capacity)
            throw new InvalidOperationException($"No room for the layer {layer}: there are at most {Capacity}.");
        names.Add(layer);
        return names.Count - 1;
    }
}
