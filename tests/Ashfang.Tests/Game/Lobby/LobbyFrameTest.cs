using Ashfang.Engine.Input;
using Ashfang.Engine.UI;
using Ashfang.Game.Lobby.Root;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Game.Lobby;

/// <summary>A game on the home screen, with nothing open over it.</summary>
public abstract class LobbyFrameTest : IDisposable
{
    protected const string SupportHost = "https://support.test";

    protected TestGame Game { get; } =
        TestGame.InLobby(
            new() { Settings = settings => settings with { SupportHost = SupportHost, SupportGameId = "7" } }
        );

    protected UIRootMain4 Root => Game.Find<UIRootMain4>();
    protected bool IsDialogOpen => Root.popupPanel.Node.IsActive;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Presses the back key once what is on top has opened, as a player who sees what he leaves would.</summary>
    protected void Back()
    {
        Game.PressWhenSettled(Key.Escape);
        Game.Run(0.1f);
    }

    /// <summary>Runs until nothing is opening and the pointer rests no more.</summary>
    protected void Settle() => Game.RunUntil(() => !Game.IsSettling, seconds: 2);

    protected void Answer(string button)
    {
        Game.Click(button);
        Game.Run(0.1f);
    }

    protected TouchArea Area(string name) => Game.Reachable.First(area => area.Node.Name == name);

    /// <summary>Two clicks a sixteenth of a second apart, as a player makes them without thinking.</summary>
    protected void DoubleClick(Widget widget)
    {
        var at = widget.CanvasBounds.Center;
        Game.ClickAt(at);
        Game.Run(0.06f);
        Game.ClickAt(at);
    }

    protected void AssertUnlocked() =>
        Assert.Equal((0, 0, false), (Root.wallPanel.lockCount, Root.navi.lockCount, Root.wallPanel.Node.IsActive));
}
