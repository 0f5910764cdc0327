/*
 * Photographs how the game reports a failed save: the store is marked full before currency is
 * added, and the game then runs on for the message to show.
 */
using Ashfang.Playtest.Harness;

namespace Ashfang.Playtest.Gallery.Albums;

/// <summary>What the player sees when the disk is full.</summary>
internal sealed class SaveFailureAlbum : IScreenAlbum
{
    public IEnumerable<Shot> Shots => [new("save-failure", Show)];

    private static void Show(Studio studio)
    {
        var game = studio.Keep(TestGame.WithManagers(new TestSetup { Language = studio.Language }));
        Studio.Backdrop();
        Studio.LookAsInPlay();
        game.Store.IsFull = true;
        game.App.sgMgr.AddSoftCurrency(1);
        game.Run(1);
    }
}
