/*
 * Starts a separate saving process, follows the commits that it announces on its standard output,
 * and kills it while one is announced but not yet confirmed. Testimony turns those lines into two
 * digests: the last confirmed state and the one under way. Run then opens the folder that the
 * process left, requires the store to match one of the two, and takes a game through its screens
 * on that store without a warning or an exit.
 */
using Ashfang.Desktop.Services;
using Ashfang.Playtest.Harness;

namespace Ashfang.Playtest.Soak;

/// <summary>Kills a process that is saving. The next start must hold every commit that had returned, and no half of one.</summary>
internal sealed class KillOrdeal : IOrdeal
{
    private readonly Tally kills = new();

    public string Report => $"kills: {kills.Total} next starts whole ({kills})";

    public void Run(int seed)
    {
        using var folder = new ScratchFolder();
        var told = Kill(folder.Path, seed);

        var complaints = new List<string>();
        using var store = new SqlitePreferenceStore(folder.Path, TimeProvider.System, complaints.Add);
        // Either digest will do, because the kill can land before the commit took effect, or after
        // it but before the confirmation was written.
        var found = SavingProcess.Digest(told.Keys, store);
        if (found != told.Committed && found != told.UnderWay)
            throw new TestGameException(
                $"The store is neither as commit {told.Commits} left it nor as the next would."
            );

        using var game = TestGame.InLobby(new() { Services = services => services with { Preferences = store } });
        Tour.Take(game);
        complaints.AddRange(game.LogEntries.Where(entry => entry.Level > LogLevel.Info).Select(entry => entry.Message));
        if (complaints.Count > 0 || game.World.ExitCode is not null)
            throw new TestGameException($"The next start was not clean: {string.Join('\n', complaints)}");
        kills.Add(told.UnderWay is null ? "between commits" : "inside a commit");
    }

    private static Testimony Kill(string folder, int seed)
    {
        // While a new profile is written, in play, and after the write-ahead log has been folded back.
        var random = new Random(seed);
        // Two draws: first an upper bound, then a number below it, which favours early kills. With
        // a bound of 40 and a draw of 25, the kill comes at the first announcement after 25
        // confirmed commits.
        var commitsToLive = random.Next(random.Pick(40, 400, 2500));
        var told = new Testimony();
        using var process = SavingProcess.Start(folder, seed);
        var isKilled = false;
        // Reading goes on after the kill until the stream ends. Lines that were already in the
        // pipe still count, and a late confirmation moves the state that the store must hold.
        while (process.StandardOutput.ReadLine() is { } line)
        {
            told.Hear(line);
            if (isKilled || told.UnderWay is null || told.Commits < commitsToLive)
                continue;
            process.Kill();
            isKilled = true;
        }
        process.WaitForExit();
        // If the process ends before it could be killed, the case has tested nothing and fails.
        return isKilled ? told : throw new TestGameException($"The process ended by itself: code {process.ExitCode}.");
    }

    private sealed class Testimony
    {
        public List<string> Keys { get; } = [];
        public int Commits { get; private set; }
        /// <summary>
        /// Until a commit is confirmed, the state to expect is that of an empty store.
        /// </summary>
        public string Committed { get; private set; } = SavingProcess.Digest([], new MemoryPreferenceStore());
        public string? UnderWay { get; private set; }

        public void Hear(string line)
        {
            // A line counts only with the right first word and the exact number of words; others
            // are ignored.
            switch (line.Split(' '))
            {
                case [SavingProcess.NewKey, var key]:
                    Keys.Add(key);
                    break;
                case [SavingProcess.Committing, var digest]:
                    UnderWay = digest;
                    break;
                // A confirmation carries no digest, so it promotes the one announced before it.
                // After an announcement of X, Committed becomes X, UnderWay null and Commits one
                // higher.
                case [SavingProcess.Committed]:
                    (Committed, UnderWay, Commits) = (UnderWay!, null, Commits + 1);
                    break;
            }
        }
    }
}
