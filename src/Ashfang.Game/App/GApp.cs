using Ashfang.Game.Data;
using Ashfang.Game.Profile;

namespace Ashfang.Game.App;

/// <summary>The application object: it survives every scene change and owns the game's managers.</summary>
public sealed partial class GApp : Component
{
    public readonly int possiblePlusGrenadeCount = 2;

    public static GApp? Current => World.Current.FindService<GApp>() is { IsDestroyed: false } app ? app : null;

    public static GApp Instance => Current ?? Create();

    public DataMgr dataMgr { get; private set; } = null!;
    public SaveGameMgr sgMgr { get; private set; } = null!;
    public SaveLightMgr slMgr { get; private set; } = null!;
    public GameSigner gameSigner { get; private set; } = null!;
    public AchieveKeeper achieveKeeper { get; private set; } = null!;
    public StaminaChanger staminaCharger { get; private set; } = null!;
    public PromotionMgr promotionMgr { get; private set; } = null!;
    public MissionMgr missionMgr { get; private set; } = null!;
    public bool isReady { get; private set; }

    public IEnumerator<Wait> MakeMgrs()
    {
        if (isReady)
            yield break;

        dataMgr = Make<DataMgr>();
        yield return StartTask(dataMgr.LoadXML());
        sgMgr = new SaveGameMgr();
        LoadSavedGame();
        (slMgr = new SaveLightMgr()).Init();
        (gameSigner = Make<GameSigner>()).Init();
        (achieveKeeper = new AchieveKeeper()).Init();
        achieveKeeper.Ready();
        staminaCharger = Make<StaminaChanger>();
        (promotionMgr = Make<PromotionMgr>()).Ready();
        (missionMgr = Make<MissionMgr>()).Ready();
        isReady = true;
    }

    /// <summary>Rebuilds the local profile from nothing.</summary>
    public void ResetLocalData()
    {
        staminaCharger.Enabled = false;
        SecurityPlayerPrefs.DeleteAll();
        dataMgr.LoadLanguage();
        LoadSavedGame();
        achieveKeeper.Init();
        promotionMgr.Ready();
        staminaCharger.Enabled = true;
    }

    private static GApp Create()
    {
        var node = new Node(nameof(GApp));
        var app = node.Add<GApp>();
        World.Current.Provide(app);
        Scenes.Keep(node);
        return app;
    }

    private void LoadSavedGame()
    {
        sgMgr.FromJson(sgMgr.LocalToJson());
        sgMgr.SaveToLocal();
    }

    private T Make<T>()
        where T : Component, new() => Node.AddChild(typeof(T).Name).Add<T>();
}
