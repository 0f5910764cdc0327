/*
 * Runs the start-up as a chain of coroutine steps: the logo, then the managers and permissions,
 * then the load of the main scene. A step hands over to the next through Begin, which remembers
 * the running enumerator so that OnEnable can go on with it. When permissions are missing the
 * chain stops, and the answer to the request starts the last step instead. The first step makes
 * bootingUI, which the later ones rely on.
 */
using Ashfang.Engine.Tweening;
using Ashfang.Game.App.Bridges;
using Ashfang.Game.App.Flow;
using Ashfang.Game.App.MoreGames;
using Ashfang.Game.Platform;

namespace Ashfang.Game.App.Boot;

/// <summary>The first scene: the studio's logo, then the boot screen while the managers are made, then the lobby.</summary>
public sealed class SceneBoot : Component
{
    public const float LogoSeconds = 2;

    /// <summary>The part of the bar that stands for the transition's fade, which takes far longer than the load.</summary>
    private const float ShareBeforeLoad = 0.85f;

    public required Template prefabBootUI { get; init; }
    public required Node companyLogoRoot { get; init; }

    private UIBoot4 bootingUI = null!;

    /// <summary>The step of the boot that is under way, kept so that it goes on after a deactivation.</summary>
    private IEnumerator<Wait>? bootEnumerator;

    private static IPermissionService Permissions => World.Current.Service<IPermissionService>();

    protected override void OnEnable() => Begin(bootEnumerator ?? ShowCompanyLogo());

    protected override void OnDisable() => StopTasks();

    /// <summary>
    /// The service outlives this scene and would otherwise hold the component. Removing a handler
    /// that was never added does nothing, so this also holds when the logo was cut short.
    /// </summary>
    protected override void OnDestroy() => Permissions.RequestCompleted -= HandleActionPermissionsRequestCompleted;

    private static void OnCountryCode(string code)
    {
        // Takes one answer and then unsubscribes, so a later check does not set the code again.
        GApp.Instance.SetCountryCode(code);
        GApp.Instance.hblPluginMgr.onCompleteToCheckCountryCode -= OnCountryCode;
    }

    /// <summary>
    /// A step calls this as its last act, because the field then names the new step and the old one
    /// would not be resumed.
    /// </summary>
    private void Begin(IEnumerator<Wait> step) => StartTask(bootEnumerator = step);

    private IEnumerator<Wait> ShowCompanyLogo()
    {
        yield return Wait.Seconds(LogoSeconds);
        companyLogoRoot.Hide();
        PlatformToolsManager.Instance.Initialize();
        GApp.Instance.agreeCountryCode = PlatformToolsManager.GetCurrentLanguage();
        Permissions.RequestCompleted += HandleActionPermissionsRequestCompleted;

        var goBootUI = prefabBootUI.Instantiate();
        // The boot screen has to outlast the scene change, since it is dismissed only when the
        // load completes.
        Scenes.Keep(goBootUI);
        bootingUI = goBootUI.Require<UIBoot4>();
        bootingUI.Ready();
        Begin(BootCoroutine());
    }

    private IEnumerator<Wait> BootCoroutine()
    {
        var app = GApp.Instance;
        // Runs on GApp rather than here, so deactivating this component does not stop the managers
        // from being made.
        var making = app.StartTask(app.MakeMgrs());
        while (!making.IsDone)
            yield return making;
        // A finished task says only that the making has ended; isReady tells whether it succeeded.
        if (!app.isReady)
        {
            GApp.Fail("the managers could not be made.");
            yield break;
        }

        bootingUI.ShowGameRating();
        World.Current.Service<IDisplay>().SetResolution(app.slMgr.resolution.width, app.slMgr.resolution.height);
        var reqPermissions = Enum.GetValues<Permission>()
            .Where(permission => !Permissions.IsGranted(permission))
            .ToList();
        MoreManager.Instance.Init(BuildSettings.Current.PackageId, onInitComplete: null);
        if (reqPermissions.Count > 0)
        {
            // The popup stays up after the click, until the answer to the request hides it.
            bootingUI.ViewPermissionPopup(_ => Permissions.Request(reqPermissions));
            yield break;
        }

        app.hblPluginMgr.onCompleteToCheckCountryCode += OnCountryCode;
        app.hblPluginMgr.BeginCheckCountryCode();
        Begin(SceneCoroutine());
    }

    private void HandleActionPermissionsRequestCompleted(IReadOnlyDictionary<Permission, PermissionState> answer)
    {
        // One denied permission is enough to quit, whatever the others are.
        if (answer.Values.Contains(PermissionState.Denied))
        {
            GApp.OnClickQuit();
            bootingUI.Dismiss();
            return;
        }
        bootingUI.HidePermissionPopup();
        Begin(SceneCoroutine());
    }

    private IEnumerator<Wait> SceneCoroutine()
    {
        yield return Wait.NextFrame;
        // The rating's clock has been running since it was shown, so only the rest is waited for:
        // after 1.5 of its 3.5 seconds, 2 remain.
        if (bootingUI.gameRatingTimeLeft > 0)
            yield return Wait.Seconds(bootingUI.gameRatingTimeLeft);

        var begin = GTools.GetUnixTimestampWithUtc();
        var loader = SceneLoader
            .Loader()
            .SetSceneName(GCVs.STR_SCENE_MAIN_REUSE)
            .SetSceneMode(SceneLoadMode.eSceneLogo)
            // The skull would flash up between the boot screen and the title, right over the logo.
            .SetHideSkullAnim(true)
            .OnProgress(progress => bootingUI.OnProgress(float.Lerp(ShareBeforeLoad, 1, progress)))
            .OnComplete(() =>
            {
                bootingUI.Dismiss();
                // The timestamps count whole seconds, so the report moves in steps of 1000.
                var milliseconds = (GTools.GetUnixTimestampWithUtc() - begin) * 1000;
                GApp.Instance.gaMgr.LogTiming(
                    "LoadScene",
                    milliseconds,
                    "BootToMain",
                    World.Current.Service<IDevice>().Model
                );
            });
        // Fills the bar to 0.85 during the fade; the loader's progress then covers the rest, so a
        // load that is half done shows 0.925.
        Tween.Value(Node, 0, ShareBeforeLoad, loader.fadeTime, bootingUI.OnProgress).Eased(Ease.InOutSine).OnRealTime();
        SceneLoader.AsyncLoadScene(loader);
    }
}
