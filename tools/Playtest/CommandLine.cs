using System.Globalization;

namespace Ashfang.Playtest;

/// <summary>The arguments make no sense. The program answers with the message and the verb's usage.</summary>
internal sealed class UsageException(string message) : Exception(message);

/// <summary>
/// The arguments after the verb. A verb takes its flags and options out first and then calls <see cref="Words"/> or
/// <see cref="End"/>, so that a misspelt one is refused before any work begins.
/// </summary>
internal sealed class CommandLine(IEnumerable<string> arguments)
{
    private readonly List<string> left = [.. arguments];

    public bool Flag(string name) => left.Remove(name);

    /// <summary>The word that follows the name; null when the name is not given.</summary>
    public string? Option(string name)
    {
        var at = left.IndexOf(name);
        if (at < 0)
            return null;
        if (at + 1 == left.Count)
            throw new UsageException($"{name} needs a value.");
        var value = left[at + 1];
        left.RemoveRange(at, 2);
        return value;
    }

    public int? Number(string name) => Option(name) is { } text ? ReadNumber(text) : null;

    /// <summary>Two numbers with the separator between them; one number stands for both.</summary>
    public (int First, int Second)? Pair(string name, char separator) =>
        Option(name)?.Split(separator, 2) is { } parts ? (ReadNumber(parts[0]), ReadNumber(parts[^1])) : null;

    /// <summary>What is left once the flags and options are out.</summary>
    public IReadOnlyList<string> Words() =>
        left.Find(word => word.StartsWith("--", StringComparison.Ordinal)) is { } unknown
            ? throw new UsageException($"There is no option {unknown}.")
            : left;

    /// <summary>The words that are left, each one of the choices; all the choices when none is left.</summary>
    public IReadOnlyList<string> Chosen(IReadOnlyList<string> choices) =>
        Words().Except(choices).FirstOrDefault() is { } unknown
            ? throw new UsageException($"{unknown} is none of {string.Join(' ', choices)}.")
        : left.Count > 0 ? left
        : choices;

    public void End()
    {
        if (Words() is [var extra, ..])
            throw new UsageException($"{extra} is one argument too many.");
    }

    private static int ReadNumber(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new UsageException($"\"{text}\" is not a number.");
}
