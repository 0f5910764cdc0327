namespace Ashfang.Game.Profile;

public enum GameDataResponseStatus
{
    Unknown = -99,
    Synchronizing = -92,
    ToJsonError = -91,
    Conflicted = -90,
    BadInputError = -4,
    AuthenticationError = -3,
    TimeoutError = -2,
    InternalError = -1,
    SavedGameSelected = 1,
    UserClosedUI = 2,
    SuccessLoadSave = 3,
}

/// <summary>The answer to a request about the cloud copy of the saved game.</summary>
public sealed class GameDataResponseBody
{
    public GameDataResponseStatus status { get; private set; }

    /// <summary>Null rather than empty.</summary>
    public byte[]? resData { get; private init; }

    public static GameDataResponseBody Body(GameDataResponseStatus status, byte[]? data = null) =>
        new() { status = status, resData = data is { Length: > 0 } ? data : null };

    public static GameDataResponseBody ErrorTimeOut() => Body(GameDataResponseStatus.TimeoutError);

    public static GameDataResponseBody ConflictedError() => Body(GameDataResponseStatus.Conflicted);

    public static GameDataResponseBody ErrorToJson() => Body(GameDataResponseStatus.ToJsonError);

    public static GameDataResponseBody ErrorSynchronizing() => Body(GameDataResponseStatus.Synchronizing);

    public void SetStatus(GameDataResponseStatus newStatus) => status = newStatus;
}
