namespace Ashfang.Desktop.Window;

/// <summary>This machine cannot show the game. The message is one line, fit to print as it is.</summary>
public sealed class WindowUnavailableException(string reason) : Exception($"Ashfang cannot open its window: {reason}.");
