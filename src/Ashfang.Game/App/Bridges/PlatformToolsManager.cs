using System.Globalization;
using Ashfang.Game.Platform;

namespace Ashfang.Game.App.Bridges;

/// <summary>What screens ask about the application and the device it runs on.</summary>
public sealed class PlatformToolsManager : Singleton<PlatformToolsManager>
{
    /// <summary>The country code of a device that does not know where it is.</summary>
    public const string UnknownCountry = "none";

    public string clientVersion { get; private set; } = "";
    public string clientVersionCode { get; private set; } = "";

    /// <summary>Whether the screen has a notch to keep clear of. No desktop's has.</summary>
    public bool isiPhoneXDevice => false;

    private static IDevice Device => World.Current.Service<IDevice>();

    /// <summary>The device's locale, such as "ko_KR".</summary>
    public static string GetCurrentLanguage() => Device.Locale;

    public static string GetDeviceModelName() => "";

    public void Initialize()
    {
        clientVersion = GetAppBundleVersion();
        clientVersionCode = GetAppBuildCode();
    }

    public string GetAppBundleVersion() => Device.AppVersion;

    public string GetAppBuildCode() => Device.AppBuildCode.ToString(CultureInfo.InvariantCulture);

    public string GetAppBundleIdentifier() => BuildSettings.Current.PackageId;

    public bool IsAppInstalled(string bundleID) => Device.IsAppInstalled(bundleID);

    /// <summary>A new one at every call.</summary>
    public string GetDeviceUUID() => GTools.NewGuid().ToUpperInvariant();

    public string GetGDPRCoumtryCode() => Device.CountryCode == "" ? UnknownCountry : Device.CountryCode;

    /// <summary>Opens the studio's page in the store.</summary>
    public void OpenMoregame() => World.Current.Service<ILinkOpener>().Open(GCVs.CALLSHOP_GOOGLE_PLAY_STORE_URL);
}
