namespace Ashfang.Game.Platform;

/// <summary>Opens web pages and store pages outside the game.</summary>
public interface ILinkOpener
{
    /// <summary>Opens the link, or tells the player that there is none when it is empty or cannot be opened.</summary>
    void Open(string? url);
}
