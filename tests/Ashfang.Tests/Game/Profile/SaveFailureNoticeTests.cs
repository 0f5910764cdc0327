/*
 * Fills up the store of a running game and checks that a failed save brings up its notice once,
 * that the notice goes away again and that play continues.
 */
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Game.Profile;

public sealed class SaveFailureNoticeTests
{
    private const string Notice = "Save_Failed_Title";

    [Fact]
    public void AFailedSaveIsShownOnceAndPlayGoesOn()
    {
        using var game = TestGame.WithManagers();
        game.Run(1);
        Assert.False(game.Shows(Notice));

        game.Store.IsFull = true;
        // The notice has to appear and leave on its own even while game time stands still.
        Time.Scale = 0;
        game.App.sgMgr.AddHardCurrency(1);
        game.RunUntil(() => game.Shows(Notice), seconds: 1);
        game.RunUntil(() => !game.Shows(Notice), seconds: 20);

        game.App.sgMgr.AddHardCurrency(1);
        game.Run(1);

        Assert.False(game.Shows(Notice));
        Assert.Equal(2, game.App.sgMgr.hardCurrency);
    }
}
