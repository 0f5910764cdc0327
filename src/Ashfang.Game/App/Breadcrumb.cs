namespace Ashfang.Game.App;

/// <summary>Notes each scene, screen and dialog in the log, so that an error in it can be read with the way that led there.</summary>
public static class Breadcrumb
{
    private const string Prefix = "Now showing ";

    public static void Leave(string place) => Log.Info(Prefix + place);

    /// <summary>The place that a line of the log names, or null.</summary>
    public static string? Read(string line) => line.Split(Prefix) is [_, var place] ? place : null;
}
