namespace Ashfang.Desktop.Services;

/// <summary>Another running copy of the game holds the saved game. The message is written for the player.</summary>
public sealed class StoreInUseException(string folder, Exception cause)
    : Exception($"Ashfang is already running with the saved game in {folder}. Close that copy first.", cause);
