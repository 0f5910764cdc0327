using System.Text.Json;
using Ashfang.Engine.UI;
using Ashfang.Game.App.Web;

namespace Ashfang.Game.App.MoreGames;

/// <summary>One of the publisher's other games.</summary>
public sealed record MoreGame(string Name, string PackageId, Uri Link, Uri? IconAddress)
{
    public Picture? Icon { get; init; }
}

/// <summary>
/// What the publisher's server offers this game. Its index maps package ids to the addresses of lists, and a list reads
/// <c>{"RATE": 10, "GAMES": [{"NAME": "", "PACKAGE": "", "LINK": "", "ICON": ""}]}</c>. Addresses may be relative, and
/// only web addresses count; nothing that is downloaded is written to disk.
/// </summary>
public sealed record MoreGamesList(int ViewRate, IReadOnlyList<MoreGame> Games)
{
    public const int DefaultViewRate = 10;

    private const int MostGames = 12;

    /// <summary>Null when the index is unreadable or has no list for the package.</summary>
    public static Uri? FindAddress(byte[]? index, Uri indexAddress, string packageName) =>
        WebAddress.Parse(Text(Read(index), packageName), indexAddress);

    /// <summary>Leaves out the games that have no name or no web link.</summary>
    public static MoreGamesList Parse(byte[]? file, Uri address)
    {
        var root = Read(file);
        var rate =
            Member(root, "RATE", JsonValueKind.Number) is { } number && number.TryGetInt32(out var given)
                ? given
                : DefaultViewRate;
        List<MoreGame> games = [];
        foreach (var entry in Member(root, "GAMES", JsonValueKind.Array)?.EnumerateArray().Take(MostGames) ?? [])
        {
            if (
                Text(entry, "NAME") is { Length: > 0 } name
                && WebAddress.Parse(Text(entry, "LINK"), address) is { } link
            )
                games.Add(
                    new MoreGame(name, Text(entry, "PACKAGE"), link, WebAddress.Parse(Text(entry, "ICON"), address))
                );
        }
        return new MoreGamesList(rate, games);
    }

    private static JsonElement Read(byte[]? file)
    {
        try
        {
            return JsonElement.Parse(file);
        }
        catch (JsonException)
        {
            return default;
        }
    }

    private static JsonElement? Member(JsonElement parent, string key, JsonValueKind kind) =>
        parent.ValueKind == JsonValueKind.Object && parent.TryGetProperty(key, out var value) && value.ValueKind == kind
            ? value
            : null;

    private static string Text(JsonElement parent, string key) =>
        Member(parent, key, JsonValueKind.String)?.GetString() ?? "";
}
