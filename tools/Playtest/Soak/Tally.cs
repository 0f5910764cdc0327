/*
 * Keeps a count for each name in a concurrent dictionary, and lists them in ordinal order,
 * whichever thread added first.
 */
using System.Collections.Concurrent;

namespace Ashfang.Playtest.Soak;

/// <summary>Counts names from many threads.</summary>
public sealed class Tally
{
    private readonly ConcurrentDictionary<string, int> counts = [];

    public ICollection<string> Names => counts.Keys;
    public int Total => counts.Values.Sum();

    /// <summary>
    /// The update may be retried under contention, so it must stay free of side effects.
    /// </summary>
    public void Add(string name) => counts.AddOrUpdate(name, 1, (_, count) => count + 1);

    public override string ToString() =>
        counts.IsEmpty
            ? "none"
            : string.Join(", ", Names.Order(StringComparer.Ordinal).Select(name => $"{name} {counts[name]}"));
}
