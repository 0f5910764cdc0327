using Ashfang.Engine.Input;
using Ashfang.Engine.UI;
using Ashfang.Playtest.Harness;

namespace Ashfang.Playtest.Journey;

/// <summary>Where the journey's buttons lie in the window, measured in a game without one so that layouts may change.</summary>
internal sealed record ButtonPlaces(Vector2 DeclineHint, Vector2 Play, Vector2 Quit)
{
    public static ButtonPlaces Measure()
    {
        using var game = TestGame.InLobby(new() { ShowsResolutionHint = true });
        var declineHint = Find("BtnNo");
        game.Click("BtnNo");
        var play = Find("Btn:Menu_Play");
        game.Press(Key.Escape);
        return new(declineHint, play, Find("BtnYes"));

        Vector2 Find(string name)
        {
            game.Run(2);
            return UiSystem.ToPointer(game.Reachable.Single(area => area.Node.Name == name).CanvasBounds.Center);
        }
    }
}
