namespace Ashfang.Game.App.MoreGames;

/// <summary>Knows whether the more-games overlay lies over the game. The overlay's own canvas takes the pointer.</summary>
public static class MoreSceneHoist
{
    public const string MoreSceneName = "MoreScene";

    /// <summary>The order of the overlay's canvas, above all of the game's.</summary>
    public const int SortingBoost = 20000;

    /// <summary>Also true in the frame of its closing and the next, so that the key that closed it does nothing else.</summary>
    public static bool IsMoreSceneUp() =>
        Scenes.IsLoaded(MoreSceneName) || Time.Frame <= World.Current.State<LastClosing>()._closedFrame + 1;

    internal static void Close()
    {
        World.Current.State<LastClosing>()._closedFrame = Time.Frame;
        Scenes.Unload(MoreSceneName);
    }

    private sealed class LastClosing
    {
        public long _closedFrame = -10;
    }
}
