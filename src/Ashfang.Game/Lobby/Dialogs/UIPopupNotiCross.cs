/*
 * Shows the dialog's picture scaled to the canvas, and answers yes for a click on it or no for the
 * close button.
 */
using Ashfang.Engine.UI;

namespace Ashfang.Game.Lobby.Dialogs;

/// <summary>A picture that promotes another game. Clicking the picture answers yes.</summary>
public sealed class UIPopupNotiCross : PopupView
{
    /// <summary>
    /// The share of each canvas dimension left free in total, not on each side.
    /// </summary>
    private const float MarginShare = 0.1f;

    public required Sprite runtimeTexture { get; init; }
    public required Button btnNotiCross { get; init; }
    public required Button btnClose { get; init; }

    public string noticeCrossID { get; private set; } = "";

    public void OnClickNotiCross() => Answer(PopupResult.ePopupYes);

    public void OnClickNotiClose() => Answer(PopupResult.ePopupNo);

    protected override void OnCreate()
    {
        btnNotiCross.Clicked += OnClickNotiCross;
        btnClose.Clicked += OnClickNotiClose;
    }

    /// <summary>
    /// Lets go of the picture and its ID so that neither outlasts the showing.
    /// </summary>
    protected override void OnDisable() => (runtimeTexture.Picture, noticeCrossID) = (null, "");

    protected override void Fill(PopupArgument dialog, PopupArgument? second)
    {
        (runtimeTexture.Picture, noticeCrossID) = (dialog.notiCorssTexture, dialog.notiCrossID);
        if (dialog.notiCorssTexture is null)
            return;
        var room = Canvas.Extent - Vector2.Round(Canvas.Extent * MarginShare);
        var factors = room / runtimeTexture.NaturalSize;
        // The smaller factor fits both sides and keeps the proportions. On a 1000 by 800 canvas
        // the room is 900 by 720, so a 600 by 600 picture gets factors 1.5 and 1.2 and becomes 720
        // by 720.
        runtimeTexture.Size = Vector2.Round(runtimeTexture.NaturalSize * Math.Min(factors.X, factors.Y));
    }
}
