using Ashfang.Engine.UI;
using Ashfang.Game.App.Bridges;
using Ashfang.Game.App.Web;

namespace Ashfang.Game.App.MoreGames;

/// <summary>Downloads the list of the publisher's other games, when the build names a host, and opens their overlay.</summary>
public sealed class MoreManager : Singleton<MoreManager>
{
    private const string IndexPath = "moregame/main.json";

    private Action? m_pOnClose;
    private Action? m_pOnInitComplete;
    private int m_nViewRate = MoreGamesList.DefaultViewRate;
    private bool m_bFirstIconCall;
    private TaskHandle? download;
    private SceneLoad? opening;

    /// <summary>The listed games that are not installed.</summary>
    public IReadOnlyList<MoreGame> Games { get; private set; } = [];

    /// <summary>The list and its pictures are here, and there is something to show.</summary>
    public bool m_bDownloadDone => Games.Count > 0;

    public bool IsDownloading => download is { IsDone: false };

    /// <param name="onInitComplete">Called once the list is there; never when it cannot be had.</param>
    public void Init(string packageName, Action? onInitComplete)
    {
        if (m_bDownloadDone)
        {
            onInitComplete?.Invoke();
            return;
        }
        m_pOnInitComplete = onInitComplete;
        m_bFirstIconCall = true;
        if (
            !IsDownloading
            && WebAddress.Parse(WebAddress.On(BuildSettings.Current.MoreGamesHost, IndexPath)) is { } index
        )
            download = StartTask(Download(index, packageName));
    }

    /// <summary>Whether the overlay may show. The first check is the unasked one, and passes only at the list's rate.</summary>
    public bool IsMoreViewOk()
    {
        var isFirst = m_bFirstIconCall;
        m_bFirstIconCall = false;
        return m_bDownloadDone && (!isFirst || m_nViewRate >= MT19937.Range(1, 101));
    }

    /// <summary>Opens the overlay, over the running scene or in its place, if it may show.</summary>
    public bool LoadMoreGameScene(Action? onClose, bool additive = true)
    {
        if (!IsMoreViewOk())
            return false;
        m_pOnClose = onClose;
        if (opening is not { IsDone: false } && !Scenes.IsLoaded(MoreSceneHoist.MoreSceneName))
            opening = Scenes.Load(MoreSceneHoist.MoreSceneName, additive);
        return true;
    }

    public void CloseMoreGameScene()
    {
        MoreSceneHoist.Close();
        var onClose = m_pOnClose;
        m_pOnClose = null;
        onClose?.Invoke();
    }

    private IEnumerator<Wait> Download(Uri index, string packageName)
    {
        byte[]? file = null;
        yield return Fetch(index);
        if (MoreGamesList.FindAddress(file, index, packageName) is not { } listAddress)
            yield break;

        yield return Fetch(listAddress);
        var list = MoreGamesList.Parse(file, listAddress);
        List<MoreGame> games = [];
        foreach (var game in list.Games.Where(game => !PlatformToolsManager.Instance.IsAppInstalled(game.PackageId)))
        {
            file = null;
            if (game.IconAddress is { } icon)
                yield return Fetch(icon);
            games.Add(game with { Icon = file is { Length: > 0 } ? Picture.Decode(file) : null });
        }

        (Games, m_nViewRate) = (games, list.ViewRate);
        if (m_bDownloadDone)
            m_pOnInitComplete?.Invoke();

        Wait Fetch(Uri address)
        {
            var isAnswered = false;
            GApp.Instance.httpManager.Fetch(address.AbsoluteUri, body => (file, isAnswered) = (body, true));
            return Wait.Until(() => isAnswered);
        }
    }
}
