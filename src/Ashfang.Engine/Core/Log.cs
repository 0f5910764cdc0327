namespace Ashfang.Engine.Core;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>Writes to whoever listens to the current world's <see cref="World.Logged"/>.</summary>
public static class Log
{
    public static void Info(string message) => World.Current.Write(new(LogLevel.Info, message));

    public static void Warning(string message) => World.Current.Write(new(LogLevel.Warning, message));

    public static void Error(string message) => World.Current.Write(new(LogLevel.Error, message));

    /// <summary>Reports an exception that a callback of <paramref name="node"/> threw and the frame survived.</summary>
    public static void Error(Exception exception, Node node) => Error($"{node.Path}: {exception}");
}
