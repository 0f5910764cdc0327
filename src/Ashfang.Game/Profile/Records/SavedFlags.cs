namespace Ashfang.Game.Profile;

/// <summary>The player's switches and agreements, kept with the saved game.</summary>
[Flags]
public enum SavedFlags
{
    eSavedFlagNone = 0,
    eSavedFlagPush = 1,
    eSavedFlagSound = 2,
    eSavedFlagBGM = 4,
    eSavedFlagManualLogin = 8,
    eSavedFlagAgreedPerson = 16,
    eSavedFlagAgreedUse = 32,
    eSavedFlagHaveToRateIt = 32768,
}
