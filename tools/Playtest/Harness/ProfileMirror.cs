using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Linq.Expressions;
using System.Reflection;
using Ashfang.Game.App;
using Ashfang.Game.Platform;
using Ashfang.Game.Profile;

namespace Ashfang.Playtest.Harness;

/// <summary>
/// Holds the profile in memory against the one that the store would give back at the next start. Each time the
/// profile has changed, it loads a second one from the store and compares the two field by field: a change that
/// never reached the store fails where it was made, not at some later start that pays a reward twice.
/// </summary>
public sealed class ProfileMirror
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The fields that by design do not come back from the store, each with the reason.</summary>
    private static readonly Dictionary<string, string> Unloaded = new()
    {
        [nameof(SaveGameMgr.cloudOwnerID)] = "stored, but bound afresh by each sign-in",
        ["_cachedAppRunningTime"] = "the running time of this process",
    };

    private static readonly FieldInfo[] Fields =
    [
        .. typeof(SaveGameMgr)
            .GetFields(Instance)
            .Where(field =>
                !typeof(Delegate).IsAssignableFrom(field.FieldType) && !Unloaded.ContainsKey(NameOf(field))
            ),
    ];

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> TypeFields = [];

    private static readonly Func<SaveGameMgr, int>[] FieldHashes = Array.ConvertAll(Fields, HashOf);

    private int[] seen = new int[Fields.Length];
    private int[] current = new int[Fields.Length];
    private bool hasSeen;

    /// <summary>
    /// What the store would give back differently, or null. Only the fields that have changed since the last question
    /// are held against the store, so that asking every frame costs little and allocates nothing.
    /// </summary>
    public string? FindUnstored()
    {
        if (GApp.Current is not { sgMgr: { } profile })
            return null;
        var changes = 0;
        for (var i = 0; i < Fields.Length; i++)
        {
            current[i] = FieldHashes[i](profile);
            if (!hasSeen || current[i] != seen[i])
                changes++;
        }
        if (changes == 0)
            return null;

        var changed = Enumerable.Range(0, Fields.Length).Where(i => !hasSeen || current[i] != seen[i]).ToList();
        (seen, current, hasSeen) = (current, seen, true);
        var stored = LoadStored();
        var differences = new List<string>();
        foreach (var field in changed.Select(i => Fields[i]))
        {
            var (inMemory, inStore) = (Value(field, profile), Value(field, stored));
            differences.AddRange(Differences(NameOf(field), inMemory, inStore));
        }
        return differences.Count == 0
            ? null
            : $"A change to the profile did not reach the store:\n{string.Join('\n', differences)}";
    }

    /// <summary>Takes the profile as it is now for what the store holds, after the store was changed behind its back.</summary>
    public void Accept()
    {
        if (GApp.Current is not { sgMgr: { } profile })
            return;
        for (var i = 0; i < Fields.Length; i++)
            seen[i] = FieldHashes[i](profile);
        hasSeen = true;
    }

    /// <summary>Loads a profile as the next start would, on a view of the store that keeps the load's own writes.</summary>
    private static SaveGameMgr LoadStored()
    {
        var world = World.Current;
        var store = world.Service<IPreferenceStore>();
        world.Provide<IPreferenceStore>(new StoreView(store));
        try
        {
            var loaded = new SaveGameMgr();
            loaded.FromJson(loaded.LocalToJson());
            return loaded;
        }
        finally
        {
            world.Provide(store);
        }
    }

    /// <summary>
    /// Reads a field and turns what <see cref="Describe(object?)"/> tells apart into a number, without reflection
    /// or boxing: this runs every frame.
    /// </summary>
    private static Func<SaveGameMgr, int> HashOf(FieldInfo field)
    {
        var profile = Expression.Parameter(typeof(SaveGameMgr));
        var body = Expression.Invoke(HasherOf(field.FieldType), Expression.Field(profile, field));
        return Expression.Lambda<Func<SaveGameMgr, int>>(body, profile).Compile();
    }

    private static MemberExpression HasherOf(Type type) =>
        Expression.Field(null, typeof(Hasher<>).MakeGenericType(type).GetField(nameof(Hasher<int>.Hash))!);

    private static int HashList<T>(List<T>? list)
    {
        var hash = new HashCode();
        foreach (var item in list ?? [])
            hash.Add(Hasher<T>.Hash(item));
        return hash.ToHashCode();
    }

    /// <summary>In any order of the keys.</summary>
    private static int HashMap<TKey, TValue>(Dictionary<TKey, TValue>? map)
        where TKey : notnull
    {
        var sum = map is null ? 0 : 1;
        foreach (var (key, value) in map ?? [])
            sum += HashCode.Combine(Hasher<TKey>.Hash(key), Hasher<TValue>.Hash(value));
        return sum;
    }

    private static class Hasher<T>
    {
        public static readonly Func<T, int> Hash = Make();

        private static Func<T, int> Make()
        {
            var type = typeof(T);
            if (type.IsPrimitive || type.IsEnum || type == typeof(string))
                return value => value is null ? 0 : EqualityComparer<T>.Default.GetHashCode(value);
            if (type.IsGenericType && type.GetGenericTypeDefinition() is var generic)
            {
                var name =
                    generic == typeof(List<>) ? nameof(HashList)
                    : generic == typeof(Dictionary<,>) ? nameof(HashMap)
                    : null;
                if (name is not null)
                    return typeof(ProfileMirror)
                        .GetMethod(name, BindingFlags.Static | BindingFlags.NonPublic)!
                        .MakeGenericMethod(type.GetGenericArguments())
                        .CreateDelegate<Func<T, int>>();
            }
            if (typeof(IEnumerable).IsAssignableFrom(type))
                throw new NotSupportedException($"The profile holds a {type}, which the mirror cannot compare yet.");

            // A record: the hashes of its fields.
            var record = Expression.Parameter(type);
            Expression hash = Expression.Constant(1);
            foreach (var field in FieldsOf(type))
            {
                var part = Expression.Invoke(HasherOf(field.FieldType), Expression.Field(record, field));
                hash = Expression.Add(Expression.Multiply(hash, Expression.Constant(31)), part);
            }
            if (!type.IsValueType)
                hash = Expression.Condition(
                    Expression.Equal(record, Expression.Constant(null)),
                    Expression.Constant(0),
                    hash
                );
            return Expression.Lambda<Func<T, int>>(hash, record).Compile();
        }
    }

    private static object? Value(FieldInfo field, SaveGameMgr profile) => Normalised(field, field.GetValue(profile));

    /// <summary>The members of a map or list that differ, rather than the whole of it.</summary>
    private static IEnumerable<string> Differences(string name, object? inMemory, object? inStore)
    {
        if (inMemory is IDictionary or ICollection && inStore is IDictionary or ICollection)
        {
            var (memory, store) = (Members(inMemory), Members(inStore));
            foreach (var key in memory.Keys.Union(store.Keys))
            {
                var (one, other) = (memory.GetValueOrDefault(key, "none"), store.GetValueOrDefault(key, "none"));
                if (one != other)
                    yield return $"  {name}[{key}]: in memory {one}, in the store {other}";
            }
        }
        else if (Describe(inMemory) is var one && Describe(inStore) is var other && one != other)
        {
            yield return $"  {name}: in memory {one}, in the store {other}";
        }
    }

    private static Dictionary<string, string> Members(object value) =>
        value is IDictionary map
            ? Entries(map).ToDictionary(entry => Describe(entry.Key), entry => Describe(entry.Value))
            : ((IEnumerable)value)
                .Cast<object?>()
                .Select((item, i) => (i, item))
                .ToDictionary(p => $"{p.i}", p => Describe(p.item));

    /// <summary>A power-up kind that was only asked about holds level 1 in memory, which is not written.</summary>
    private static object? Normalised(FieldInfo field, object? value) =>
        field.Name == "_passiveLvs" && value is IDictionary levels
            ? Entries(levels)
                .Where(entry => entry.Value is not 1)
                .ToDictionary(entry => entry.Key, entry => entry.Value)
            : value;

    /// <summary>A text that two values share when they hold the same: maps in the order of their keys.</summary>
    private static string Describe(object? value) =>
        value switch
        {
            null => "null",
            string text => $"\"{text}\"",
            Enum or IFormattable => Convert.ToString(value, CultureInfo.InvariantCulture)!,
            DictionaryEntry entry => $"{Describe(entry.Key)}: {Describe(entry.Value)}",
            IDictionary map => Describe(Entries(map).OrderBy(entry => Describe(entry.Key))),
            IEnumerable items => $"[{string.Join(", ", items.Cast<object?>().Select(Describe))}]",
            _ =>
                $"{{{string.Join(", ", FieldsOf(value.GetType()).Select(f => $"{NameOf(f)} {Describe(f.GetValue(value))}"))}}}",
        };

    private static FieldInfo[] FieldsOf(Type type) => TypeFields.GetOrAdd(type, type => type.GetFields(Instance));

    private static IEnumerable<DictionaryEntry> Entries(IDictionary map)
    {
        foreach (DictionaryEntry entry in map)
            yield return entry;
    }

    /// <summary>A property's name rather than that of the field behind it.</summary>
    private static string NameOf(FieldInfo field) =>
        field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>', StringComparison.Ordinal)] : field.Name;

    /// <summary>Reads through to the store; what is written stays in the view, and nothing is flushed or reported.</summary>
    private sealed class StoreView(IPreferenceStore store) : IPreferenceStore
    {
        private readonly Dictionary<string, string?> written = [];

        public bool HasFailedToWrite => store.HasFailedToWrite;

        public string? Get(string key) => written.TryGetValue(key, out var value) ? value : store.Get(key);

        public void Set(string key, string value) => written[key] = value;

        public void Delete(string key) => written[key] = null;

        public void DeleteAll() => throw new InvalidOperationException("A load does not empty the store.");

        public void Flush() { }

        public void MarkDamaged(string key) { }
    }
}
