/*
 * Offers quitting, staying or a look at more games, and passes on a yes or a no. Only the button
 * captions come from the dialog.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.App;

namespace Ashfang.Game.Lobby.Dialogs;

/// <summary>Asks whether to leave the game. Its question is part of its layout.</summary>
public sealed class UIQuitPopupPanel : PopupView
{
    public required Widget spriteFrame { get; init; }
    public required Button btnYes { get; init; }
    public required Label labelYes { get; init; }
    public required Button btnNo { get; init; }
    public required Label labelNo { get; init; }

    public void OnPopupYes()
    {
        // Answer makes the same check, but only after the quit call; without this one, a click
        // while the view folds away would call it again.
        if (popupArgument is null)
            return;
        Common.OnConfirmApplicationQuit();
        Answer(PopupResult.ePopupYes);
    }

    public void OnPopupNo() => Answer(PopupResult.ePopupNo);

    public void OnClickCallShop()
    {
        if (popupArgument is null)
            return;
        root.emptyPanel.OnClickMoreGame();
        // Going to the other games counts as a no, which also closes the dialog.
        OnPopupNo();
    }

    protected override void OnCreate()
    {
        btnYes.Clicked += OnPopupYes;
        btnNo.Clicked += OnPopupNo;
    }

    protected override void Fill(PopupArgument dialog, PopupArgument? second)
    {
        SetCaption(btnNo, labelNo, dialog.textNo);
        SetCaption(btnYes, labelYes, dialog.textYes);
        // The frame takes 0.13 seconds and the buttons 0.3 more, so the view counts as open after
        // 0.43.
        FadeInAfter(SpringOpen(spriteFrame, 0.13f), 0.3f, btnNo, btnYes);
    }
}
