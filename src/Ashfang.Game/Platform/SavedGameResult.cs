namespace Ashfang.Game.Platform;

/// <summary>How the game service answers a request to open, read or write a saved game.</summary>
public enum SavedGameResult
{
    BadInputError = -4,
    AuthenticationError = -3,
    InternalError = -2,
    TimeoutError = -1,
    Success = 1,
}
