using Ashfang.Game.App.Tasks;
using Ashfang.Game.Platform;

namespace Ashfang.Game.Profile;

/// <summary>The saver that talks to the platform's game service.</summary>
public sealed class PlaySaverGPGS : TaskDispatcher, IPlaySaver
{
    private const int SavedGamesShown = 5;

    public CloudSyncStatus cloudStatus { get; private set; }

    public bool authenticated => Service.IsSignedIn;

    private static IGameService Service => World.Current.Service<IGameService>();

    public static PlaySaverGPGS Create(GameSigner thatGameSigner) =>
        thatGameSigner.Node.AddChild(nameof(PlaySaverGPGS)).Add<PlaySaverGPGS>();

    public void Init() => cloudStatus = CloudSyncStatus.eSyncNone;

    /// <summary>True when any bit of <paramref name="status"/> is set.</summary>
    public bool HasStatus(CloudSyncStatus status) => (cloudStatus & status) != 0;

    public void InStatus(CloudSyncStatus status) => cloudStatus |= status;

    public void RmStatus(CloudSyncStatus status) => cloudStatus &= ~status;

    public void SignIn(Action<bool> callback) => Service.SignIn(status => callback(status == SignInStatus.Success));

    /// <summary>Does nothing: the account is the platform's, and a game cannot leave it.</summary>
    public void SignOut() { }

    public void ReportProgress(string achievementID, double progress, Action<bool>? callback)
    {
        if (authenticated)
            Service.ReportProgress(achievementID, progress, callback);
    }

    public void ShowGameData(Action<GameDataResponseBody>? callback) =>
        Service.ShowSelectSavedGameUI(
            "Select saved game",
            SavedGamesShown,
            allowCreate: false,
            allowDelete: true,
            status => callback?.Invoke(GameDataResponseBody.Body(GPGSStatusConverter.ConvertTo(status)))
        );
}
