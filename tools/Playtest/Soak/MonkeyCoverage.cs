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

    /// <summary>Counts the scenes, screens, dialogs and warnings that the game has logged.</summary>
    public void NotePlaces(TestGame game)
    {
        foreach (var place in game.Places)
            Places.Add(place);
        foreach (var entry in game.LogEntries.Where(entry => entry.Level == LogLevel.Warning))
            Warnings.Add(entry.Message);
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
