using System.Text.Json;

namespace Ashfang.Game.App;

/// <summary>
/// What differs from one build to another, read from settings.json. A host carries its scheme, as in
/// "https://example.org:8443"; an empty host or link is switched off.
/// </summary>
public sealed record BuildSettings
{
    public const string FileName = "settings.json";

    private const int PassPhraseLength = 128;

    private static readonly JsonSerializerOptions NoNulls = new() { RespectNullableAnnotations = true };

    public static BuildSettings Current => World.Current.Service<BuildSettings>();

    /// <summary>Keys the design tables and the saved game: a build with another one reads neither.</summary>
    public required string PassPhrase { get; init; }

    /// <summary>The game's own id at the store.</summary>
    public string PackageId { get; init; } = "";

    public string StoreHost { get; init; } = "";
    public string StoreDeveloperId { get; init; } = "";
    public string SupportHost { get; init; } = "";
    public string SupportGameId { get; init; } = "";
    public string HelpUrl { get; init; } = "";
    public string NoticeHost { get; init; } = "";
    public string WebSiteUrl { get; init; } = "";
    public string SocialUrl { get; init; } = "";
    public string ExperienceLeaderboardId { get; init; } = "";
    public string AppleDeveloperUrl { get; init; } = "";
    public string AppleAppUrl { get; init; } = "";
    public string AppleAppUrlFormat { get; init; } = "";
    public string ConsentHost { get; init; } = "";
    public string MoreGamesHost { get; init; } = "";

    /// <summary>The "host" or "host:port" that the connectivity check tries to reach.</summary>
    public string PingAddress { get; init; } = "";

    /// <summary>The eight-character key of the utility library's file cipher.</summary>
    public string SecretKey { get; init; } = "";

    public string AdUnitRewardVideo { get; init; } = "";

    /// <exception cref="InvalidDataException">The file does not hold usable settings.</exception>
    public static BuildSettings Load(string contentFolder)
    {
        var path = Path.Combine(contentFolder, FileName);
        BuildSettings? settings;
        try
        {
            settings = JsonSerializer.Deserialize<BuildSettings>(File.ReadAllText(path), NoNulls);
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }

        return settings?.PassPhrase is { Length: PassPhraseLength } phrase && phrase.All(char.IsAsciiHexDigitUpper)
            ? settings
            : throw new InvalidDataException(
                $"{path}: PassPhrase must be {PassPhraseLength} upper-case hexadecimal digits."
            );
    }
}
