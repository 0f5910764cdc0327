using Ashfang.Game.App;
using Ashfang.Playtest.Harness;

namespace Ashfang.Playtest.Soak;

/// <summary>Where the monkeys have been, so that a run that found nothing also shows where it looked.</summary>
public sealed class MonkeyCoverage
{
    public Tally Seen { get; } = new();
    public Tally Pressed { get; } = new();
    public Tally Places { get; } = new();
    public Tally Warnings { get; } = new();
    public Tally Won { get; } = new();

    /// <summary>Counts the scenes, screens and dialogs that the game has logged.</summary>
    public void NotePlaces(TestGame game)
    {
        foreach (var entry in game.LogEntries)
        {
            if (Breadcrumb.Read(entry.Message) is { } place)
                Places.Add(place);
            else if (entry.Level == LogLevel.Warning)
                Warnings.Add(entry.Message);
        }
    }

    public override string ToString() =>
        $"""
            Buttons pressed: {Pressed}
            Seen but never pressed: {string.Join(", ", Seen.Names.Except(Pressed.Names))}
            Scenes, screens and dialogs: {Places}
            Stages won: {Won}
            Warnings: {Warnings}
            """;
}
