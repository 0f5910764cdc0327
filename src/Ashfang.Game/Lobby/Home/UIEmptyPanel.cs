using Ashfang.Engine.UI;
using Ashfang.Game.App.Bridges;
using Ashfang.Game.Lobby.Root;

namespace Ashfang.Game.Lobby.Home;

/// <summary>The home screen: the lobby at rest, with the bottom menu raised.</summary>
public sealed class UIEmptyPanel : LobbyPanel
{
    public const float baseAlpha = 180 / 255f;

    public required Widget spriteBlack { get; init; }

    public void OnClickMoreGame() => PlatformToolsManager.Instance.OpenMoregame();

    protected override void OnEnable()
    {
        root.uiBottomMenu.MenuUp();
        root.uiTopMenu.UpdateDailyAlarm(false);
        root.navi.Reset();
        root.navi.Push(Node.Id, () => root.QuitAction(ComeAction), ComeAction);
    }

    protected override void OnDisable() => root.uiTopMenu.UpdateDailyAlarm(true);

    private void ComeAction() => root.goBtnEmpty.Click();
}
