namespace Ashfang.Game.App;

// The settings of the application shell. A host carries its scheme, as in "https://example.org:8443".
public sealed partial record BuildSettings
{
    public string ConsentHost { get; init; } = "";
    public string MoreGamesHost { get; init; } = "";

    /// <summary>The "host" or "host:port" that the connectivity check tries to reach.</summary>
    public string PingAddress { get; init; } = "";

    /// <summary>The eight-character key of the utility library's file cipher.</summary>
    public string SecretKey { get; init; } = "";

    public string AdUnitRewardVideo { get; init; } = "";
}
