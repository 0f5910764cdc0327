using Ashfang.Content;
using Ashfang.Desktop;
using Ashfang.Desktop.Services;
using Ashfang.Game.App;
using Ashfang.Playtest.Harness;
using Ashfang.Playtest.Harness.Services;

namespace Ashfang.Playtest.Soak;

/// <summary>Starts the game on a damaged saved game or damaged content. This file: the start; the others: the damage.</summary>
internal sealed partial class DamageOrdeal : IOrdeal
{
    private readonly Tally outcomes = new();

    public string Report => $"damage: {outcomes.Total} survived ({outcomes})";

    public void Run(int seed)
    {
        Func<ScratchFolder, Random, string>[] kinds =
        [
            DamageDatabase,
            DamageTable,
            DamageJson,
            DamageDatabase,
            DamageEntry,
            DamageTable,
            DamageJson,
            DamageLog,
            DamageDatabase,
            DamageTable,
            DamageJson,
            DamageContentJson,
        ];
        using var folder = new ScratchFolder();
        outcomes.Add(kinds[seed % kinds.Length](folder, new Random(seed)));
    }

    /// <summary>Starts as the executable does, and goes through the screens into a stage.</summary>
    /// <param name="damagedContent">Without it the game must start, log no error and be able to save.</param>
    /// <returns>False when the game refused to run, with a line that says why.</returns>
    private static bool Start(ScratchFolder data, string what, string? damagedContent = null)
    {
        using var console = new StringWriter();
        var log = new LogFile(data.Path, TimeProvider.System);
        var guard = new CrashGuard(log, new ScriptedDevice(), console);
        var exitCode = guard.Run(() =>
        {
            var content = damagedContent ?? GameCatalog.ShippedFolder;
            var settings = BuildSettings.Load(content);
            using var store = new SqlitePreferenceStore(data.Path, TimeProvider.System, log.Write);
            using var game = TestGame.AtBoot(
                new()
                {
                    Services = services =>
                        services with
                        {
                            Preferences = store,
                            Settings = settings,
                            Catalog = GameCatalog.Create(content),
                        },
                }
            );
            guard.Watch(game.World);
            if (damagedContent is not null)
                game.ExpectError("");
            Tour.Take(game);
            return store.HasFailedToWrite ? throw new TestGameException("It cannot save.") : game.World.ExitCode ?? 0;
        });

        var isClearRefusal = exitCode == CrashGuard.CannotRun && $"{console}".Trim().Split('\n') is [{ Length: > 0 }];
        if (exitCode == 0 || (isClearRefusal && damagedContent is not null))
            return exitCode == 0;
        throw new TestGameException(
            $"{what}\nexit code {exitCode}: {console}{string.Join('\n', File.ReadLines(log.Path).TakeLast(30))}"
        );
    }
}
