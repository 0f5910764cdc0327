namespace Ashfang.Content.Screens.Shell;

/// <summary>What lies over what, above the lobby and the play screen.</summary>
public static class CanvasOrder
{
    /// <summary>The screens of the platform's services.</summary>
    public const int Service = 1000;

    public const int Loading = 2000;

    /// <summary>The boot screen shows the progress of the first transition, so it lies over its cover.</summary>
    public const int Boot = 3000;

    public const int Notice = 30_000;
}
