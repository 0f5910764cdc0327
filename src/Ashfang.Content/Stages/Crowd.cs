/*
 * Reads a stage file's list of zombies from one string and writes it back. Reader splits the text
 * at commas, and ParseEntry turns each entry into one or more kinds, kept in the order written.
 */
using System.Collections.ObjectModel;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Ashfang.Game.Stage.Spawning;

namespace Ashfang.Content.Stages;

/// <summary>Zombies in order, written as "3 Walker, Runner".</summary>
public sealed class Crowd(IList<ZombieEnums> kinds) : ReadOnlyCollection<ZombieEnums>(kinds)
{
    private const string KindPrefix = "eZombie";

    /// <summary>
    /// Counts are not restored: "3 Walker, Runner" comes back as "Walker, Walker, Walker, Runner",
    /// which reads as the same crowd.
    /// </summary>
    public override string ToString() => string.Join(", ", this.Select(kind => kind.ToString()[KindPrefix.Length..]));

    private static IEnumerable<ZombieEnums> ParseEntry(string entry)
    {
        var words = entry.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var count = 1;
        // A lone word keeps the count of 1. An empty entry, as after a trailing comma, has no
        // words and is refused. The prefix also stops a bare number from passing as an enum value.
        if (
            (
                words.Length == 1
                || (words.Length == 2 && int.TryParse(words[0], CultureInfo.InvariantCulture, out count))
            )
            && count > 0
            && Enum.TryParse(KindPrefix + words[^1], out ZombieEnums kind)
            && kind != ZombieEnums.eZombieNone
        )
            return Enumerable.Repeat(kind, count);
        // StageFile.Parse catches this type and adds the stage's name and line.
        throw new JsonException(
            $"\"{entry.Trim()}\" is not a kind of zombie with a count before it, like \"3 Walker\"."
        );
    }

    internal sealed class Reader : JsonConverter<Crowd>
    {
        public override Crowd Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            new([.. reader.GetString()!.Split(',').SelectMany(ParseEntry)]);

        public override void Write(Utf8JsonWriter writer, Crowd crowd, JsonSerializerOptions options) =>
            writer.WriteStringValue(crowd.ToString());
    }
}
