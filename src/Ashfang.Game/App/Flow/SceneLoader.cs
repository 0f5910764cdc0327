namespace Ashfang.Game.App.Flow;

/// <summary>
/// One scene transition; only one runs at a time. Describe it with the chained setters and hand it to
/// <see cref="AsyncLoadScene"/>. The target scene ends it with <see cref="AsyncLoadSceneEnd"/> when it has built itself.
/// </summary>
public sealed partial class SceneLoader : Component
{
    private Action onComplete = delegate { };
    private Action<float> onProgress = delegate { };

    /// <summary>The loader of the running transition.</summary>
    public static SceneLoader? sInstance => World.Current.State<Running>().Loader;

    /// <summary>True from the request until the cover has gone.</summary>
    public static bool isLoading => sInstance is not null;

    /// <summary>
    /// True while the cover goes away from a scene that has built itself: that scene is already running and in sight, so
    /// it may take keys, though <see cref="isLoading"/> still holds.
    /// </summary>
    public static bool isUncovering => sInstance is { isGoing: true };

    public string sceneName { get; private set; } = "";
    public SceneLoadMode sceneLoadMode { get; private set; }

    /// <summary>The music to switch to; without one, what is playing plays on.</summary>
    public string? bgmName { get; private set; }

    public bool isViewProgressTip { get; private set; }
    public bool isHideSkullAnim { get; private set; }
    public bool isStageAutoPlay { get; private set; }

    /// <summary>Real seconds that covering and uncovering take each.</summary>
    public float fadeTime { get; private set; } = 1.5f;

    public static SceneLoader Loader() => Node.Spawn(nameof(SceneLoader)).Add<SceneLoader>();

    /// <summary>The transition to the lobby, with its music.</summary>
    public static SceneLoader ToLobby(SceneLoadMode mode) => Loader().AimAtLobby(mode);

    public SceneLoader SetSceneName(string name) => With(() => sceneName = name);

    public SceneLoader SetSceneMode(SceneLoadMode mode) => With(() => sceneLoadMode = mode);

    public SceneLoader SetViewProgressTip(bool isShown) => With(() => isViewProgressTip = isShown);

    public SceneLoader SetHideSkullAnim(bool isHidden) => With(() => isHideSkullAnim = isHidden);

    public SceneLoader SetBGM(string? name) => With(() => bgmName = name);

    public SceneLoader SetFadeTime(float seconds) => With(() => fadeTime = seconds);

    public SceneLoader SetStageAutoPlay(bool isOn) => With(() => isStageAutoPlay = isOn);

    /// <summary>Hears the progress of the target scene's load, from 0 to 1.</summary>
    public SceneLoader OnProgress(Action<float>? callback) => With(() => onProgress = callback ?? onProgress);

    /// <summary>Called when the target scene is built, as the cover begins to go.</summary>
    public SceneLoader OnComplete(Action? callback) => With(() => onComplete = callback ?? onComplete);

    protected override void OnEnable() => GApp.Instance.SleepTimeoutNeverSleep();

    protected override void OnDisable() => GApp.Current?.SleepTimeoutSystemSetting();

    private SceneLoader AimAtLobby(SceneLoadMode mode) =>
        SetSceneName(GCVs.STR_SCENE_MAIN_REUSE).SetSceneMode(mode).SetBGM(GCVs.SOUND_BGM_UI);

    private SceneLoader With(Action change)
    {
        change();
        return this;
    }

    private sealed class Running
    {
        public SceneLoader? Loader { get; set; }
    }
}
