/*
 * Runs the game in a child process that writes its store over and over, and reports on standard
 * output so that a parent can check what survives a kill. Start launches this same assembly with
 * the argument that leads to SaveUntilKilled. There the game gets an instance of this class as its
 * preferences, which passes calls on to the real store and prints a line for new keys and around
 * each flush.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Ashfang.Desktop.Services;
using Ashfang.Game.Platform;
using Ashfang.Playtest.Harness;

namespace Ashfang.Playtest.Soak;

/// <summary>
/// The process that gets killed: the game on its real store, saving without a pause. It tells its parent of each new
/// key, of what the store will hold after each commit that it begins, and of each commit that has returned.
/// </summary>
internal sealed class SavingProcess(IPreferenceStore store) : IPreferenceStore
{
    public const string Argument = "--save-until-killed";
    public const string NewKey = "key";
    public const string Committing = "committing";
    public const string Committed = "committed";

    /// <summary>An orphan must not go on for ever.</summary>
    private static readonly TimeSpan LongestLife = TimeSpan.FromMinutes(2);

    /// <summary>
    /// Keys stay here after a delete, since Digest leaves out those without a value.
    /// </summary>
    private readonly HashSet<string> keys = [];

    public bool HasFailedToWrite => store.HasFailedToWrite;

    public static Process Start(string folder, int seed) =>
        Process.Start(
            new ProcessStartInfo(
                "dotnet",
                [typeof(SavingProcess).Assembly.Location, "soak", Argument, folder, $"{seed}"]
            )
            {
                RedirectStandardOutput = true,
            }
        )!;

    public static string Digest(IEnumerable<string> keys, IPreferenceStore store)
    {
        // Sorting makes the digest independent of the order in which keys were first set, so two
        // processes can compare theirs.
        var held = keys.Where(key => store.Get(key) is not null).Order(StringComparer.Ordinal);
        var text = string.Join('\n', held.Select(key => $"{key}={store.Get(key)}"));
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
    }

    public static int SaveUntilKilled(string folder, int seed)
    {
        using var store = new SqlitePreferenceStore(folder, TimeProvider.System, Console.Error.WriteLine);
        using var game = TestGame.WithManagers(
            new() { Services = s => s with { Preferences = new SavingProcess(store) } }
        );
        var random = new Random(seed);
        // The step runs after each round, and the time is checked only between rounds.
        for (var life = Stopwatch.StartNew(); life.Elapsed < LongestLife; game.Step())
        {
            Veteran.Advance(game, random);
            game.Clock.Jump(TimeSpan.FromHours(random.Next(30)));
            if (random.OneIn(4))
                game.App.ResetLocalData();
        }
        // Reached only when nobody killed the process in time, hence the failing exit code.
        return 1;
    }

    public string? Get(string key) => store.Get(key);

    public void Set(string key, string value)
    {
        if (keys.Add(key))
            Console.WriteLine($"{NewKey} {key}");
        store.Set(key, value);
    }

    public void Delete(string key) => store.Delete(key);

    public void DeleteAll() => store.DeleteAll();

    public void MarkDamaged(string key) => store.MarkDamaged(key);

    public void Flush()
    {
        // The digest goes out before the flush, so a kill between the two lines still leaves the
        // expected content known.
        Console.WriteLine($"{Committing} {Digest(keys, store)}");
        store.Flush();
        Console.WriteLine(Committed);
    }
}
