using Ashfang.Game.Platform;

namespace Ashfang.Game.Profile;

/// <summary>
/// Maps the game service's answers to the game's own, by meaning: their numbers do not agree. A number that the service
/// may send but no member names is unknown; every member is mapped by name, so that a new one fails the build here.
/// </summary>
public static class GPGSStatusConverter
{
    public static GameDataResponseStatus ConvertTo(SavedGameResult result) =>
        !Enum.IsDefined(result)
            ? GameDataResponseStatus.Unknown
            : result switch
            {
                SavedGameResult.Success => GameDataResponseStatus.SuccessLoadSave,
                SavedGameResult.InternalError => GameDataResponseStatus.InternalError,
                SavedGameResult.TimeoutError => GameDataResponseStatus.TimeoutError,
                SavedGameResult.AuthenticationError => GameDataResponseStatus.AuthenticationError,
                SavedGameResult.BadInputError => GameDataResponseStatus.BadInputError,
            };

    public static GameDataResponseStatus ConvertTo(SelectUIStatus status) =>
        !Enum.IsDefined(status)
            ? GameDataResponseStatus.Unknown
            : status switch
            {
                SelectUIStatus.SavedGameSelected => GameDataResponseStatus.SavedGameSelected,
                SelectUIStatus.UserClosedUI => GameDataResponseStatus.UserClosedUI,
                SelectUIStatus.InternalError => GameDataResponseStatus.InternalError,
                SelectUIStatus.TimeoutError => GameDataResponseStatus.TimeoutError,
                SelectUIStatus.AuthenticationError => GameDataResponseStatus.AuthenticationError,
                SelectUIStatus.BadInputError => GameDataResponseStatus.BadInputError,
            };
}
