/*
 * Tests the overlay that advertises other games from a list downloaded in two steps: an index
 * names the list, and the list names the games. Download serves both from a fake host, starts
 * MoreManager in the lobby and waits, after which the tests open the overlay or check that it
 * refuses to open.
 */
using Ashfang.Engine.Input;
using Ashfang.Game.App.MoreGames;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Game.App;

public sealed class MoreGamesTests
{
    private const string Host = "https://publisher.test";
    private const string Index = """{"ashfang": "lists/ours.json"}""";
    /// <summary>
    /// Just the entry named Good should survive: the others are already installed, have a link that
    /// is not a web address, or are no object at all. Its icon points at a local file and must not
    /// be requested.
    /// </summary>
    private const string List = """
        {"RATE": 0, "GAMES": [
          {"NAME": "Good", "LINK": "https://store.test/good", "ICON": "file:///etc/passwd"},
          {"NAME": "Owned", "PACKAGE": "owned", "LINK": "https://store.test/owned"},
          {"NAME": "Local file", "LINK": "file:///etc/passwd"},
          {"NAME": "Script", "LINK": "javascript:alert(1)"},
          7
        ]}
        """;

    [Fact]
    public void TheOverlayShowsOnlyWebLinksAndKeepsInputToItself()
    {
        using var game = Download(Index, List);
        Assert.Equal(
            [$"{Host}/moregame/main.json", $"{Host}/moregame/lists/ours.json"],
            game.Web.Requests.Select(request => request.Url)
        );
        var closings = 0;
        var lobbyButtons = game.Reachable;

        // The first call is refused and the second opens the overlay. Since closings ends at 1,
        // the refused callback is never called.
        Assert.False(MoreManager.Instance.LoadMoreGameScene(() => closings++));
        Assert.True(MoreManager.Instance.LoadMoreGameScene(() => closings++));
        game.Click("MoreGames_Visit");
        Assert.Equal(["https://store.test/good"], game.Device.OpenedLinks);
        Assert.Equal(["BtnClose", "Btn:MoreGames_Visit"], game.Reachable.Select(area => area.Node.Name));

        game.Press(Key.Escape);
        game.Run(0.5f);
        Assert.Equal((1, false), (closings, MoreSceneHoist.IsMoreSceneUp()));
        // Closing the overlay has to give the lobby back exactly the buttons that could be reached
        // before.
        Assert.Equal(lobbyButtons, game.Reachable);
    }

    /// <summary>
    /// The cases are a missing index, one that is not JSON, one that points to a local file, a list
    /// of the wrong shape, and fields of the wrong type.
    /// </summary>
    [Theory]
    [InlineData(null, List)]
    [InlineData("<html>", List)]
    [InlineData("""{"ashfang": "file:///etc/passwd"}""", List)]
    [InlineData(Index, "[]")]
    [InlineData(Index, """{"RATE": "often", "GAMES": {}}""")]
    public void WithoutAUsableListItNeverShows(string? index, string list)
    {
        using var game = Download(index, list);

        // Asked twice because even a good list is refused at the first call in the test above.
        Assert.False(MoreManager.Instance.IsMoreViewOk() || MoreManager.Instance.IsMoreViewOk());
        Assert.All(game.Web.Requests, request => Assert.StartsWith(Host, request.Url));
    }

    private static TestGame Download(string? index, string list)
    {
        var game = TestGame.InLobby(new() { Settings = settings => settings with { MoreGamesHost = Host } });
        game.Device.InstalledApps.Add("owned");
        if (index is not null)
            game.Web.Serve($"{Host}/moregame/main.json", index);
        game.Web.Serve($"{Host}/moregame/lists/ours.json", list);
        // Init starts the download, so the served answers and the installed app have to be in
        // place before it.
        MoreManager.Instance.Init("ashfang", null);
        game.Run(2);
        return game;
    }
}
