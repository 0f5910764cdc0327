using Ashfang.Game.Platform;

namespace Ashfang.Game.Profile;

/// <summary>Maps the game service's answers to the game's own, by meaning: their numbers do not agree.</summary>
public static class GPGSStatusConverter
{
    public static GameDataResponseStatus ConvertTo(SavedGameResult result) =>
        result switch
        {
            SavedGameResult.Success => GameDataResponseStatus.SuccessLoadSave,
            SavedGameResult.InternalError => GameDataResponseStatus.InternalError,
            SavedGameResult.TimeoutError => GameDataResponseStatus.TimeoutError,
            SavedGameResult.AuthenticationError => GameDataResponseStatus.AuthenticationError,
            SavedGameResult.BadInputError => GameDataResponseStatus.BadInputError,
            _ => GameDataResponseStatus.Unknown,
        };

    public static GameDataResponseStatus ConvertTo(SelectUIStatus status) =>
        status switch
        {
            SelectUIStatus.SavedGameSelected => GameDataResponseStatus.SavedGameSelected,
            SelectUIStatus.UserClosedUI => GameDataResponseStatus.UserClosedUI,
            SelectUIStatus.InternalError => GameDataResponseStatus.InternalError,
            SelectUIStatus.TimeoutError => GameDataResponseStatus.TimeoutError,
            SelectUIStatus.AuthenticationError => GameDataResponseStatus.AuthenticationError,
            SelectUIStatus.BadInputError => GameDataResponseStatus.BadInputError,
            _ => GameDataResponseStatus.Unknown,
        };
}
