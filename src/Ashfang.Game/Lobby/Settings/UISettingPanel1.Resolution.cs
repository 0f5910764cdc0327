/*
 * Applies a chosen resolution to the display at once and then asks whether to keep it. During the
 * trial the display holds the new size while slMgr still holds the last kept one; only a yes
 * copies the first to the second. The toggles follow slMgr, so they are refreshed after either
 * answer.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.Lobby.Dialogs;
using Ashfang.Game.Platform;

namespace Ashfang.Game.Lobby.Settings;

// The three resolutions. A new one is kept only if the player confirms it in time.
public sealed partial class UISettingPanel1
{
    private const int ConfirmSeconds = 5;

    private static readonly (int Width, int Height) Low = (480, 270);
    private static readonly (int Width, int Height) Medium = (800, 450);
    private static readonly (int Width, int Height) High = (1280, 720);

    public required Toggle btnGraphicHigh { get; init; }
    public required Toggle btnGraphicMedium { get; init; }
    public required Toggle btnGraphicLow { get; init; }

    public void OnGraphicLow() => TrySetResolution(Low.Width, Low.Height);

    public void OnGraphicMedium() => TrySetResolution(Medium.Width, Medium.Height);

    public void OnGraphicHigh() => TrySetResolution(High.Width, High.Height);

    /// <summary>Answers whether a change was tried.</summary>
    public bool TrySetResolution(int width, int height)
    {
        var display = World.Current.Service<IDisplay>();
        // Kept for KeepOrRevert, which runs after this method has returned.
        var (oldWidth, oldHeight) = display.Resolution;
        if (width == oldWidth || height == oldHeight)
        {
            // The click may have moved the toggles, so they are set back to the kept choice.
            UpdateCurrentGraphicOption();
            return false;
        }

        display.SetResolution(width, height);
        var dialog = PopupArgument.Build("POPUP_TRY_SET_RESOLUTION");
        root.popupPanel.TryShow(dialog.SetTextCoroutine(ConfirmSeconds, dialog.contentText).OnResult(KeepOrRevert));
        return true;

        void KeepOrRevert(PopupResult answer)
        {
            // Any result other than yes restores the old size.
            if (answer == PopupResult.ePopupYes)
                App.slMgr.SetResolution(display.Resolution.Width, display.Resolution.Height);
            else
                display.SetResolution(oldWidth, oldHeight);
            UpdateCurrentGraphicOption();
        }
    }

    public void UpdateCurrentGraphicOption()
    {
        var width = App.slMgr.resolution.width;
        // Widths between the presets fall to a side: 1280 or 1024 picks high, 800 picks medium
        // because it is not above itself, and 480 or less picks low.
        var current =
            width > Medium.Width ? btnGraphicHigh
            : width > Low.Width ? btnGraphicMedium
            : btnGraphicLow;
        current.Value = true;
    }
}
