using Ashfang.Game.Platform;

namespace Ashfang.Playtest.Harness.Services;

/// <summary>A machine that is whatever a test says, and notes what the game does to it.</summary>
public sealed class ScriptedDevice : IDevice, IDisplay, ILinkOpener
{
    public string AppVersion { get; set; } = "1.0.0";
    public int AppBuildCode { get; set; } = 10000;
    public string Locale { get; set; } = "en_US";
    public string CountryCode { get; set; } = "US";
    public string Model => "Test bench";
    public string DataFolder { get; set; } = Path.GetTempPath();
    public bool IsNetworkReachable { get; set; } = true;
    public bool KeepAwake { get; set; }
    public int Width { get; set; } = 1280;
    public int Height { get; set; } = 720;
    public HashSet<string> InstalledApps { get; } = [];

    /// <summary>The last one that the game set.</summary>
    public (int Width, int Height) Resolution { get; private set; }

    public List<string?> OpenedLinks { get; } = [];

    public bool IsAppInstalled(string packageId) => InstalledApps.Contains(packageId);

    // A collection would stop every game in the process, not just this one.
    public void ReleaseMemory() { }

    public void SetResolution(int width, int height) => Resolution = (width, height);

    public void Open(string? url) => OpenedLinks.Add(url);
}
