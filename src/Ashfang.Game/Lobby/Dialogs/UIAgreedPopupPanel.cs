using Ashfang.Engine.UI;

namespace Ashfang.Game.Lobby.Dialogs;

/// <summary>The widgets of one of the two documents.</summary>
public sealed record AgreementPage(
    Widget spriteFrame,
    Label labelTitle,
    Label labelContent,
    ScrollView scrollView,
    Button btnYes,
    Button btnNo,
    Node check
);

/// <summary>Two documents side by side. Agreeing to both answers yes, to the first dialog; refusing either answers no.</summary>
public sealed class UIAgreedPopupPanel : PopupView
{
    public required AgreementPage page_1 { get; init; }
    public required AgreementPage page_2 { get; init; }

    public bool isAgree_1 => page_1.check.IsActiveSelf;
    public bool isAgree_2 => page_2.check.IsActiveSelf;

    public void OnClickAgree_1() => ToggleAgreement(page_1);

    public void OnClickAgree_2() => ToggleAgreement(page_2);

    public void OnPopupYes() => Answer(PopupResult.ePopupYes);

    public void OnPopupNo() => Answer(PopupResult.ePopupNo);

    protected override void OnCreate()
    {
        page_1.btnYes.Clicked += OnClickAgree_1;
        page_2.btnYes.Clicked += OnClickAgree_2;
        page_1.btnNo.Clicked += OnPopupNo;
        page_2.btnNo.Clicked += OnPopupNo;
    }

    // A dialog that had to wait in the queue has lost its second document.
    protected override void Fill(PopupArgument dialog, PopupArgument? second)
    {
        FillPage(page_1, dialog);
        FillPage(page_2, second ?? dialog);
    }

    private static void FillPage(AgreementPage page, PopupArgument document)
    {
        page.check.Hide();
        page.labelTitle.Text = document.titleText;
        page.labelContent.Text = document.contentText;
        page.scrollView.ScrollToStart();
        Unfold(page.spriteFrame, page.labelTitle, page.labelContent, page.btnYes);
    }

    private void ToggleAgreement(AgreementPage page)
    {
        page.check.SetActive(!page.check.IsActiveSelf);
        if (isAgree_1 && isAgree_2)
            OnPopupYes();
    }
}
