/*
 * Makes the application's long-lived managers once and publishes them as properties. MakeMgrs is
 * the way in: the loader, the lobby and the stage all wait there on one shared task, which runs
 * MakeManagersInOrder. The order matters, as the data is loaded before the saved game is read, and
 * soundMgr is given sgMgr. A property can be set while the set-up still runs, so isReady is the
 * sign that all of it is done. ResetLocalData later refills the same managers instead of making
 * new ones.
 */
using Ashfang.Game.App.Ads;
using Ashfang.Game.App.Bridges;
using Ashfang.Game.App.Sound;
using Ashfang.Game.App.Web;
using Ashfang.Game.Data;
using Ashfang.Game.Platform;
using Ashfang.Game.Profile;
using Ashfang.Game.Stage.Results;

namespace Ashfang.Game.App;

// The managers that live as long as the application. Each is null until MakeMgrs has come to it.
public sealed partial class GApp
{
    private TaskHandle? makingManagers;

    public HBLPluginMgr hblPluginMgr { get; private set; } = null!;
    public AdMgr adMgr { get; private set; } = null!;
    public DataMgr dataMgr { get; private set; } = null!;
    public SaveGameMgr sgMgr { get; private set; } = null!;
    public SaveLightMgr slMgr { get; private set; } = null!;
    public GameSigner gameSigner { get; private set; } = null!;
    public AchieveKeeper achieveKeeper { get; private set; } = null!;
    public StaminaChanger staminaCharger { get; private set; } = null!;
    public ResultMgr resultMgr { get; private set; } = null!;
    public PromotionMgr promotionMgr { get; private set; } = null!;
    public MissionMgr missionMgr { get; private set; } = null!;
    public HttpManager httpManager { get; private set; } = null!;
    public NotificationMgr notiMgr { get; private set; } = null!;
    public SoundMgr soundMgr { get; private set; } = null!;
    public GaMgr gaMgr { get; private set; } = null!;

    /// <summary>Every manager above exists.</summary>
    public bool isReady { get; private set; }

    /// <summary>Ends when every manager exists. Safe to run at any time, also while an earlier run is still waiting.</summary>
    public IEnumerator<Wait> MakeMgrs()
    {
        // The first call starts the task and later ones wait on the same handle, so nothing is
        // made twice. A failure stays in that handle too, and a later call meets it again.
        yield return Wait.Success(makingManagers ??= StartTask(MakeManagersInOrder()));
    }

    /// <summary>Starts the local profile again from nothing.</summary>
    public void ResetLocalData()
    {
        // The charger is off while the profile is replaced and comes back only after the last
        // step; an exception in between leaves it off.
        staminaCharger.Enabled = false;
        // This also wipes the agreement that GDPRController stores under Key_isAgreeGDPR.
        SecurityPlayerPrefs.DeleteAll();
        dataMgr.LoadLanguage();
        LoadSavedGame();
        achieveKeeper.Init();
        dataMgr.LoadLanguage();
        promotionMgr.Ready();
        staminaCharger.Enabled = true;
    }

    private IEnumerator<Wait> MakeManagersInOrder()
    {
        // The current version is the default, so a profile without a stored version keeps its web
        // cache. Stored 1.2 against a running 1.3 clears it, and so does going back to an older
        // version.
        if (SecurityPlayerPrefs.GetString(PrefsKeys.KeyGameVer, Device.AppVersion) != Device.AppVersion)
            World.Current.Service<IWebTransport>().ClearCache();

        hblPluginMgr = GTools.MakeSingleComponent<HBLPluginMgr>(Node);
        adMgr = GTools.MakeSingleComponent<AdMgr>(Node);
        dataMgr = GTools.MakeSingleComponent<DataMgr>(Node);
        // dataMgr is already visible during this wait, so its not being null does not show that
        // its data has loaded.
        yield return Wait.Success(StartTask(dataMgr.LoadXML()));

        sgMgr = new SaveGameMgr();
        LoadSavedGame();
        slMgr = new SaveLightMgr();
        slMgr.Init();
        GTools.MakeSingleComponent<SaveFailureNotice>(Node);
        gameSigner = GTools.MakeSingleComponent<GameSigner>(Node);
        gameSigner.Init();
        achieveKeeper = new AchieveKeeper();
        achieveKeeper.Init();
        achieveKeeper.Ready();
        staminaCharger = GTools.MakeSingleComponent<StaminaChanger>(Node);
        resultMgr = GTools.MakeSingleComponent<ResultMgr>(Node);
        promotionMgr = GTools.MakeSingleComponent<PromotionMgr>(Node);
        promotionMgr.Ready();
        missionMgr = GTools.MakeSingleComponent<MissionMgr>(Node);
        missionMgr.Ready();
        httpManager = GTools.MakeSingleComponent<HttpManager>(Node);
        notiMgr = GTools.MakeSingleComponent<NotificationMgr>(Node);
        notiMgr.Ready();
        // The sound manager arrives through the callback, so it can be used only once this wait
        // has succeeded.
        yield return Wait.Success(StartTask(MakeSoundMgr(Node, made => soundMgr = made)));

        soundMgr.Ready(sgMgr);
        gaMgr = GTools.MakeSingleComponent<GaMgr>(Node);
        // Reached only when no earlier step has failed.
        isReady = true;
    }

    // Writing it back at once gives a new or older profile every key.
    private void LoadSavedGame()
    {
        sgMgr.FromJson(sgMgr.LocalToJson());
        sgMgr.SaveToLocal();
    }
}
