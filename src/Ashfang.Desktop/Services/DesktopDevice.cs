using System.Globalization;
using System.Runtime.InteropServices;
using Ashfang.Engine.Tweening;
using Ashfang.Game.App;
using Ashfang.Game.Platform;

namespace Ashfang.Desktop.Services;

/// <summary>This computer. Its locale stands in for a network's country, and nothing needs a permission.</summary>
public sealed class DesktopDevice(string dataFolder, CultureInfo culture) : IDevice, IPermissionService
{
    private static readonly Version Version = typeof(DesktopDevice).Assembly.GetName().Version!;

    private readonly Lazy<ScreenKeeper> screenKeeper = new(() => new ScreenKeeper());
    private bool isKeptAwake;
    private Tween? refresher;

    public event Action<IReadOnlyDictionary<Permission, PermissionState>>? RequestCompleted;

    /// <summary>"Ashfang" in the user's data folder, which on Linux follows XDG_DATA_HOME.</summary>
    public static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Ashfang"
        );

    public string AppVersion => Version.ToString(fieldCount: 3);
    public int AppBuildCode => (Version.Major * 100 + Version.Minor) * 100 + Version.Build;
    public string Locale => culture.Name == "" ? "en" : culture.Name.Replace('-', '_');
    public string CountryCode => culture.Name.Split('-').Skip(1).FirstOrDefault(part => part.Length == 2) ?? "";
    public string Model => $"{RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture}";
    public string DataFolder => dataFolder;

    /// <summary>The reward video is built in, so the game is never offline for its own purposes.</summary>
    public bool IsNetworkReachable => true;

    /// <summary>While on, the screen does not blank or lock for idleness.</summary>
    public bool KeepAwake
    {
        get => isKeptAwake;
        set
        {
            if (value == isKeptAwake)
                return;
            isKeptAwake = value;
            screenKeeper.Value.Hold(value);
            refresher?.Kill();
            refresher = value ? RefreshLater() : null;
        }
    }

    /// <summary>A desktop keeps no list of store packages.</summary>
    public bool IsAppInstalled(string packageId) => false;

    /// <summary>Only an aggressive collection also hands the emptied memory back to the system.</summary>
    public void ReleaseMemory() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    public bool IsGranted(Permission permission) => true;

    public void Request(IReadOnlyList<Permission> permissions) =>
        Later.Call(() =>
            RequestCompleted?.Invoke(permissions.ToDictionary(permission => permission, _ => PermissionState.Granted))
        );

    private Tween RefreshLater() =>
        Tween
            .After(
                GApp.Instance.Node,
                ScreenKeeper.RefreshSeconds,
                () =>
                {
                    screenKeeper.Value.Refresh();
                    refresher = RefreshLater();
                }
            )
            .OnRealTime();
}
