using Ashfang.Engine.UI;
using Ashfang.Game.Lobby.Root;
using Ashfang.Playtest.Harness;

namespace Ashfang.Playtest.Soak;

/// <summary>Shows that a game has more than started: home, every screen, and the first moments of the current stage.</summary>
internal static class Tour
{
    public static void Take(TestGame game)
    {
        WayHome.Walk(game);
        if (game.World.ExitCode is not null)
            return;
        var root = game.Find<UIRootMain4>();
        Node[] screens =
        [
            root.goBtnDailyAttend,
            root.goBtnCharacter,
            root.goBtnWeapon,
            root.goBtnPowerUp,
            root.goBtnShop,
            root.goBtnSetting,
            root.goBtnMap,
            root.goBtnReady,
        ];
        foreach (var screen in screens)
        {
            screen.Click();
            game.Step(5);
        }
        if (game.App.dataMgr.GetStagePropertyByID(game.App.sgMgr.currentStageID) is { } stage)
            game.EnterStage(stage.stageID);
        game.Step(10);
    }
}
