namespace Ashfang.Game.Platform;

/// <summary>The machine the game runs on.</summary>
public interface IDevice
{
    /// <summary>The version shown to the player, such as "1.0.0".</summary>
    string AppVersion { get; }

    /// <summary>A number that grows with every release.</summary>
    int AppBuildCode { get; }

    /// <summary>The system's language and region joined by an underscore, such as "en_US".</summary>
    string Locale { get; }

    /// <summary>The two-letter code of the country the machine is in; empty when unknown.</summary>
    string CountryCode { get; }

    string Model { get; }

    /// <summary>The folder that holds the saved game and the log.</summary>
    string DataFolder { get; }

    bool IsNetworkReachable { get; }

    /// <summary>While set, the screen should not go to sleep.</summary>
    bool KeepAwake { get; set; }

    bool IsAppInstalled(string packageId);

    /// <summary>Collects garbage now, at a moment when the player will not notice the pause.</summary>
    void ReleaseMemory();
}
