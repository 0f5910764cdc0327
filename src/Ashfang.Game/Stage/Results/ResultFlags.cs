namespace Ashfang.Game.Stage.Results;

/// <summary>How far the record of a play has come.</summary>
[Flags]
public enum ResultFlags
{
    eResultFlagNone = 0,
    eResultFlagPlay = 1,
    eResultFlagHas = 2,
    eResultFlagSuccess = 4,
    eResultFlagFailure = 8,
    eResultFlagPaid = 16,
    eResultFlagViewed = 32,
    eResultFlagHasAD = 64,
}
