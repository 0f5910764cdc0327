/*
 * Shows two documents, each with its own tick mark, and gives one answer for both. Fill resets
 * both pages, the yes buttons toggle the marks, and the answer goes out as soon as both marks are
 * set. Either no button answers at once.
 */
using Ashfang.Engine.UI;

namespace Ashfang.Game.Lobby.Dialogs;

/// <summary>Two documents side by side. Agreeing to both answers yes, to the first dialog; refusing either answers no.</summary>
public sealed class UIAgreedPopupPanel : PopupView
{
    public required Widget spriteFrame_1 { get; init; }
    public required Label labelTitle_1 { get; init; }
    public required Label labelContent_1 { get; init; }
    public required ScrollView scrollView_1 { get; init; }
    public required Button btnYes_1 { get; init; }
    public required Button btnNo_1 { get; init; }
    public required Node check_1 { get; init; }

    public required Widget spriteFrame_2 { get; init; }
    public required Label labelTitle_2 { get; init; }
    public required Label labelContent_2 { get; init; }
    public required ScrollView scrollView_2 { get; init; }
    public required Button btnYes_2 { get; init; }
    public required Button btnNo_2 { get; init; }
    public required Node check_2 { get; init; }

    /// <summary>
    /// The visible mark is itself the record of the agreement; there is no separate flag to keep in
    /// step.
    /// </summary>
    public bool isAgree_1 => check_1.IsActiveSelf;
    public bool isAgree_2 => check_2.IsActiveSelf;

    public void OnClickAgree_1() => ToggleAgreement(check_1);

    public void OnClickAgree_2() => ToggleAgreement(check_2);

    public void OnPopupYes() => Answer(PopupResult.ePopupYes);

    public void OnPopupNo() => Answer(PopupResult.ePopupNo);

    protected override void OnCreate()
    {
        // A yes button only toggles its page's mark, so a second click on it takes the agreement
        // back.
        btnYes_1.Clicked += OnClickAgree_1;
        btnYes_2.Clicked += OnClickAgree_2;
        btnNo_1.Clicked += OnPopupNo;
        btnNo_2.Clicked += OnPopupNo;
    }

    protected override void Fill(PopupArgument dialog, PopupArgument? second)
    {
        // If only one dialog is given, both pages show it.
        var (popupArgument_1, popupArgument_2) = (dialog, second ?? dialog);
        (labelTitle_1.Text, labelContent_1.Text) = (popupArgument_1.titleText, popupArgument_1.contentText);
        (labelTitle_2.Text, labelContent_2.Text) = (popupArgument_2.titleText, popupArgument_2.contentText);
        // Marks left from an earlier showing would let a single click agree to both documents.
        check_1.Hide();
        check_2.Hide();
        scrollView_1.ScrollToStart();
        scrollView_2.ScrollToStart();
        // Only the yes buttons are faded in. Both calls feed the same opening time in PopupView,
        // which keeps the later of the two.
        Unfold(spriteFrame_1, labelTitle_1, labelContent_1, btnYes_1);
        Unfold(spriteFrame_2, labelTitle_2, labelContent_2, btnYes_2);
    }

    private void ToggleAgreement(Node check)
    {
        check.SetActive(!check.IsActiveSelf);
        // Setting the second mark answers yes directly, with no further button to press.
        if (isAgree_1 && isAgree_2)
            OnPopupYes();
    }
}
