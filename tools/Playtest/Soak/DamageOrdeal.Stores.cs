/*
 * Plays a profile into a folder, spoils the database, its write-ahead log, one stored entry or one
 * JSON value, and then starts the game on what is left. Damage to the closed database or log is
 * done on the files after play; damage to an entry or JSON value goes through the open store in
 * Play's callback. Start checks that the game runs and can save. Where a damaged value can be told
 * apart, RequireKept then looks for it in the databases of the folder.
 */
using System.Text;
using System.Text.Json;
using Ashfang.Desktop.Services;
using Ashfang.Game.Profile;
using Ashfang.Playtest.Harness;
using static Ashfang.Game.Profile.PrefsKeys;

namespace Ashfang.Playtest.Soak;

// Damage to the saved game. The game must start, and what was damaged must still lie in the folder afterwards.
internal sealed partial class DamageOrdeal
{
    private static readonly string[] JsonKeys =
    [
        KeyPassiveSkillLVs,
        KeyStageACL,
        KeyInvenItems,
        KeyEquipmentSlot,
        KeyCompletionMissions,
        KeyAchievement,
        KeyClearTutorials,
        KeySavedDailyMissions,
        KeyAttendanceMission,
        KeyPromotionData,
        KeyResolutionData,
    ];

    /// <summary>Leaves a played profile in the folder.</summary>
    /// <param name="lastly">Runs before the game ends, with the store still open; what it damages is meant.</param>
    private static void Play(
        ScratchFolder folder,
        Random random,
        Action<TestGame, SqlitePreferenceStore>? lastly = null
    )
    {
        // Disposal runs in reverse order, so the game ends while its store is still open, and the
        // files are closed when Play returns.
        using var store = new SqlitePreferenceStore(folder.Path, TimeProvider.System, Console.WriteLine);
        using var game = TestGame.WithManagers(new() { Services = services => services with { Preferences = store } });
        Veteran.Advance(game, random);
        game.App.slMgr.SetResolution(1280, 720);
        if (lastly is not null)
            game.WithoutProfileMirror(() => lastly(game, store));
    }

    private static string DamageDatabase(ScratchFolder folder, Random random)
    {
        Play(folder, random);
        var path = folder[StoreFile.Name];
        // The rows before the damage, kept so that the comparison below can tell which values the
        // damage changed.
        var soundRows = ReadCopy(File.ReadAllBytes(path))!;
        var damaged = Damage.ToBytes(File.ReadAllBytes(path), random);
        File.WriteAllBytes(path, damaged);

        Start(folder, "Damaged database.");

        // An empty file has nothing left to keep.
        if (damaged.Length == 0 || Databases(folder).Any(file => File.ReadAllBytes(file).SequenceEqual(damaged)))
            return "database set aside";
        // Reached when no database in the folder has exactly the damaged bytes, so the game must
        // have gone on using the file. That is acceptable only if the damaged bytes could still be
        // read as a store.
        var rows = ReadCopy(damaged) ?? throw new TestGameException("The damaged database was overwritten.");
        // Except compares key and value together and leaves the rows that the damage altered. If
        // a=1, b=2 became a=1, b=9, only b=9 must be kept. Rows that the damage made vanish are
        // not looked for.
        foreach (var (key, value) in rows.Except(soundRows))
            RequireKept(folder, key, value);
        return "database read on";
    }

    /// <summary>The write-ahead log that a killed game leaves. SQLite takes damage in it for the place where it ends.</summary>
    private static string DamageLog(ScratchFolder folder, Random random)
    {
        // Play gets a folder of its own, because SQLite normally folds the log into the database
        // and deletes it when the last connection closes. Copying both files in the callback,
        // before that, gives the other folder the state of a killed game.
        using var running = new ScratchFolder();
        const string LogName = StoreFile.Name + "-wal";
        Play(
            running,
            random,
            (_, _) =>
            {
                File.Copy(running[StoreFile.Name], folder[StoreFile.Name]);
                File.Copy(running[LogName], folder[LogName]);
            }
        );
        File.WriteAllBytes(folder[LogName], Damage.ToBytes(File.ReadAllBytes(folder[LogName]), random));
        Start(folder, "Damaged write-ahead log.");
        return "write-ahead log";
    }

    private static string DamageEntry(ScratchFolder folder, Random random)
    {
        var key = "";
        Play(
            folder,
            random,
            (_, store) =>
            {
                key = random.Pick([.. StoreFile.Read(folder[StoreFile.Name])!.Keys]);
                // Latin-1 pairs the byte values 0 to 255 with the first 256 characters, so any
                // damaged byte survives the trip through a string: 0xFF becomes U+00FF and turns
                // back into 0xFF.
                var sound = Encoding.Latin1.GetBytes(store.Get(key)!);
                store.Set(key, Encoding.Latin1.GetString(Damage.ToBytes(sound, random)));
            }
        );
        // Read from the file after the store has closed, so that the later comparison uses the
        // value as it was really stored.
        var value = StoreFile.Read(folder[StoreFile.Name])![key];
        Start(folder, $"Damaged entry {key}.");
        RequireKept(folder, key, value);
        return "entry";
    }

    private static string DamageJson(ScratchFolder folder, Random random)
    {
        var (name, json, key, value) = (random.Pick(JsonKeys), "", "", "");
        Play(
            folder,
            random,
            (_, store) =>
            {
                // An absent value is taken as {}, which has no inner value to replace. The damage
                // then either cuts it to nothing or to a single brace, or swaps it whole.
                json = Damage.ToJson(SecurityPlayerPrefs.GetString(name, "{}"), random);
                SecurityPlayerPrefs.SetString(name, json);
                // The store knows the entry by its stored name, and RequireKept compares raw
                // stored values, so both are fetched here in that form.
                key = SecurityPlayerPrefs.StoredName(name);
                value = store.Get(key)!;
            }
        );
        Start(folder, $"{name} = {json}");

        // JSON that reads as a record, however odd, is a value like any other, and play may change it.
        if (json.Length > 0 && !IsJson(json))
            RequireKept(folder, key, value);
        return "wrong JSON";
    }

    /// <summary>
    /// Tests syntax alone, not whether the value suits the game. [null] and 1e400 pass, while
    /// {"a":1 without its closing brace fails. Empty text fails too, which is why the caller checks
    /// the length separately.
    /// </summary>
    private static bool IsJson(string text)
    {
        try
        {
            JsonDocument.Parse(text).Dispose();
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static string[] Databases(ScratchFolder folder) => Directory.GetFiles(folder.Path, "*.db");

    /// <summary>
    /// Reads the bytes from a scratch folder, so that opening them as a database cannot touch the
    /// files under test. Gives null when StoreFile.Read does.
    /// </summary>
    private static Dictionary<string, string>? ReadCopy(byte[] database)
    {
        using var copy = new ScratchFolder();
        File.WriteAllBytes(copy[StoreFile.Name], database);
        return StoreFile.Read(copy[StoreFile.Name]);
    }

    /// <summary>
    /// One database with exactly this value is enough, be it the live one or one set aside. A file
    /// that reads as null counts as not holding it.
    /// </summary>
    private static void RequireKept(ScratchFolder folder, string key, string value)
    {
        if (!Databases(folder).Any(file => StoreFile.Read(file)?.GetValueOrDefault(key) == value))
            throw new TestGameException($"The damaged entry {key} was overwritten, and no copy holds it.");
    }
}
