using System.Runtime.InteropServices;

namespace Ashfang.Engine.Physics;

/// <summary>Finds the colliders near a box. Each layer keeps its own sorted along x, the long axis of a side view.</summary>
internal sealed class BroadPhase(LayerMatrix matrix)
{
    private readonly List<Collider>[] layers =
    [
        .. Enumerable.Range(0, LayerMatrix.Capacity).Select(_ => new List<Collider>()),
    ];
    private readonly float[] widest = new float[LayerMatrix.Capacity];
    private uint usedLayers;

    public void Add(Collider collider)
    {
        collider.PlacedLayer = matrix.IndexOf(collider.Node.Layer);
        layers[collider.PlacedLayer].Add(collider);
        usedLayers |= 1u << collider.PlacedLayer;
    }

    public void Remove(Collider collider) => layers[collider.PlacedLayer].Remove(collider);

    /// <summary>Catches up with every move and change of layer.</summary>
    public void Refresh()
    {
        for (uint left = usedLayers; left != 0; left &= left - 1)
        {
            var colliders = layers[BitOperations.TrailingZeroCount(left)];
            for (int i = colliders.Count - 1; i >= 0; i--)
            {
                var collider = colliders[i];
                if (collider.Body is not { IsSleeping: true })
                    collider.Place();
                if (collider.Node.Layer == matrix.NameOf(collider.PlacedLayer))
                    continue;
                colliders.RemoveAt(i);
                Add(collider);
            }
        }
        for (uint left = usedLayers; left != 0; left &= left - 1)
            Sort(BitOperations.TrailingZeroCount(left));
    }

    /// <summary>Adds what touches the box. Only right after <see cref="Refresh"/>, while the order holds.</summary>
    public void Search(in Aabb box, uint layerMask, List<Collider> found)
    {
        for (uint left = usedLayers & layerMask; left != 0; left &= left - 1)
        {
            int layer = BitOperations.TrailingZeroCount(left);
            var colliders = CollectionsMarshal.AsSpan(layers[layer]);
            int first = FirstFrom(colliders, box.Min.X - widest[layer]);
            for (int i = first; i < colliders.Length && colliders[i].PlacedBounds.Min.X <= box.Max.X; i++)
            {
                if (colliders[i].PlacedBounds.Touches(box))
                    found.Add(colliders[i]);
            }
        }
    }

    /// <summary>Adds what touches the box, at any time, by looking at everything on the layers.</summary>
    public void Scan(in Aabb box, uint layerMask, List<Collider> found)
    {
        for (uint left = usedLayers & layerMask; left != 0; left &= left - 1)
        {
            foreach (var collider in CollectionsMarshal.AsSpan(layers[BitOperations.TrailingZeroCount(left)]))
            {
                if (collider.PlacedBounds.Touches(box))
                    found.Add(collider);
            }
        }
    }

    // An insertion sort, because the order hardly changes from one step to the next.
    private void Sort(int layer)
    {
        var colliders = CollectionsMarshal.AsSpan(layers[layer]);
        widest[layer] = 0;
        for (int i = 0; i < colliders.Length; i++)
        {
            var collider = colliders[i];
            widest[layer] = MathF.Max(widest[layer], collider.PlacedBounds.Size.X);
            int at = i;
            for (; at > 0 && colliders[at - 1].PlacedBounds.Min.X > collider.PlacedBounds.Min.X; at--)
                colliders[at] = colliders[at - 1];
            if (at != i)
                colliders[at] = collider;
        }
    }

    private static int FirstFrom(Span<Collider> colliders, float x)
    {
        int low = 0;
        int high = colliders.Length;
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (colliders[middle].PlacedBounds.Min.X < x)
                low = middle + 1;
            else
                high = middle;
        }
        return low;
    }
}
