using Ashfang.Engine.UI;
using Ashfang.Game.App.Bridges;
using Ashfang.Game.App.Flow;
using Ashfang.Game.Platform;
using Ashfang.Game.Profile;

namespace Ashfang.Game.App;

/// <summary>
/// The application object. It survives every scene change and owns every manager; screens and actors ask it for them
/// on each use. This file holds its own state; the others hold one topic each.
/// </summary>
public sealed partial class GApp : Singleton<GApp>
{
    /// <summary>What a country or locale reads as until it is known.</summary>
    public const string NoCountry = "empty";

    private const float QuitFadeSeconds = 0.2f;

    /// <summary>Minutes between two rewarded videos on the home screen.</summary>
    public readonly int timePerRewardVideo = 10;

    /// <summary>Hard currency paid for one of them.</summary>
    public readonly int rewardPrice = 10;

    /// <summary>Multiplies the stage-clear bonus when a video is watched for it.</summary>
    public readonly int stageClearBonusAD = 2;

    public readonly int buyPlusGrenadePrice = 30;
    public readonly int possiblePlusGrenadeCount = 2;

    /// <summary>The lower-case country code that the studio's bridge answered.</summary>
    public string countryCode = NoCountry;

    /// <summary>The device's locale, such as "ko_KR".</summary>
    public string agreeCountryCode = NoCountry;

    public string gdprCountryCode = NoCountry;
    public bool isGDPRCountry;

    public Picture? noticeCrossTexture;
    public string noticeCrossID = "";
    public bool isFirstShowMoreGame;
    public bool isShowMoreGame;
    public bool isCommonPopupShowBanner;
    public DateTime showedRewardVideoTime = DateTime.MinValue;

    /// <summary>Outstanding requests to keep the screen awake.</summary>
    public int neverSleepCount { get; private set; }

    private static IDevice Device => World.Current.Service<IDevice>();

    public static void OpenRateIt() => World.Current.Service<ILinkOpener>().Open(GCVs.APP_STORE_URL_GOOGLE);

    public static void OnClickQuit() =>
        SceneLoader.AsyncLoadScene(
            SceneLoader
                .Loader()
                .SetSceneName(GCVs.STR_SCENE_COMMON)
                .SetSceneMode(SceneLoadMode.eSceneExit)
                .SetFadeTime(QuitFadeSeconds)
        );

    /// <summary>Ends a game that cannot go on, with the reason as the log's last line.</summary>
    public static void Fail(string reason)
    {
        Log.Error($"Ashfang cannot go on: {reason}");
        World.Current.Quit(exitCode: 1);
    }

    /// <summary>Stores an answer of the studio's bridge in <see cref="countryCode"/>.</summary>
    public void SetCountryCode(string? code) =>
        countryCode = string.IsNullOrEmpty(code) ? NoCountry : code.Trim().ToLowerInvariant();

    public void SleepTimeoutNeverSleep()
    {
        neverSleepCount++;
        Device.KeepAwake = true;
    }

    public void SleepTimeoutSystemSetting()
    {
        neverSleepCount = Math.Max(0, neverSleepCount - 1);
        Device.KeepAwake = neverSleepCount > 0;
    }

    protected override void OnCreate()
    {
        var display = World.Current.Service<IDisplay>();
        if (SecurityPlayerPrefs.GetInt(PrefsKeys.KeyOriginalScreenWidth, 0) == 0)
        {
            SecurityPlayerPrefs.SetInt(PrefsKeys.KeyOriginalScreenWidth, display.Width);
            SecurityPlayerPrefs.SetInt(PrefsKeys.KeyOriginalScreenHeight, display.Height);
        }
        display.SetResolution(SaveLightMgr.DefaultWidth, SaveLightMgr.DefaultHeight);
        gdprCountryCode = PlatformToolsManager.Instance.GetGDPRCoumtryCode();
        showedRewardVideoTime = ReadRewardVideoTime();
    }

    private static DateTime ReadRewardVideoTime()
    {
        try
        {
            return DateTime.FromBinary(SecurityPlayerPrefs.GetLong(PrefsKeys.KeyShowRewardVideoTime, 0));
        }
        catch (ArgumentException)
        {
            return DateTime.MinValue;
        }
    }
}
