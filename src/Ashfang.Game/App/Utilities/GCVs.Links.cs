/*
 * Builds the game's outside addresses from the build's settings and a few fixed pieces. The
 * properties read BuildSettings.Current at each call, so they follow the current world, while the
 * constants are fixed at compile time. Whoever uses a format fills in its numbered places.
 */
using Ashfang.Game.App.Web;

namespace Ashfang.Game.App;

// Web and store addresses. Each is empty while the build has no setting for it.
public static partial class GCVs
{
    public const string CUSTOMER_POST_FIELD_UUID = "idx";
    public const string CUSTOMER_POST_FIELD_GAME_ID = "gameid";
    public const string QUELVAR_NOTICE_CROSS_PLATFORM_ID = "aos";
    public const string QUELVAR_NOTICE_CORSS_APP_ID = "empty";
    public const string GOOGLE_PLAYSTORE_APP_URL_FORMAT = StoreLinkPrefix + "{0}";
    public const string APP_LINK_FORMAT = GOOGLE_PLAYSTORE_APP_URL_FORMAT;

    private const string StoreLinkPrefix = "market://details?id=";

    public static string CUSTOMER_SUPPORT_URL => WebAddress.On(Settings.SupportHost, "QuelvarGameData/GameReward.aspx");

    public static string CUSTOMER_GAME_ID => Settings.SupportGameId;

    /// <summary>
    /// The arguments must come in this order: system, app id, country.
    /// </summary>
    public static string QUELVAR_NOTICE_CROSS_URL_FORMAT =>
        WebAddress.On(Settings.NoticeHost, "QuelExtNotify/ExtNotify.aspx?os={0}&id={1}&country={2}&screen=row");

    /// <summary>
    /// Escaping keeps a space or an ampersand inside the id value: "A &amp; B" becomes
    /// "A%20%26%20B".
    /// </summary>
    public static string CALLSHOP_GOOGLE_PLAY_STORE_URL =>
        WebAddress.On(Settings.StoreHost, $"store/apps/dev?id={Uri.EscapeDataString(Settings.StoreDeveloperId)}");

    public static string CALLHOME_GOOGLE_PLAY_STORE_URL => CALLSHOP_GOOGLE_PLAY_STORE_URL;
    public static string APP_STORE_URL_GOOGLE => Settings.PackageId == "" ? "" : StoreLinkPrefix + Settings.PackageId;
    public static string MY_APP_LINK => APP_STORE_URL_GOOGLE;
    public static string CALLSHOP_APPLE_APP_STORE_URL => Settings.AppleDeveloperUrl;
    public static string CALLHOME_APPLE_APP_STORE_URL => Settings.AppleDeveloperUrl;
    public static string APP_STROE_URL_APPLE => Settings.AppleAppUrl;
    public static string APPLE_STORE_APP_URL_FORMAT => Settings.AppleAppUrlFormat;
    public static string WEB_SITE_URL => Settings.WebSiteUrl;

    private static BuildSettings Settings => BuildSettings.Current;
}
