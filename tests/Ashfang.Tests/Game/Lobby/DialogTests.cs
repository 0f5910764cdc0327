/*
 * Drives the lobby's popup host through its queue, its answers and its special views. Most tests
 * build their dialogs with Dialog, which records each answer in the shared list, then press a
 * button by its node name or the back key and compare the list. xUnit makes a new instance for
 * each test, so the list and the game start fresh.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.Data;
using Ashfang.Game.Lobby.Dialogs;
using SkiaSharp;
using static Ashfang.Game.Lobby.Dialogs.PopupResult;

namespace Ashfang.Tests.Game.Lobby;

public sealed class DialogTests : LobbyFrameTest
{
    private readonly List<PopupResult> answers = [];

    private UIPopupPanel Host => Root.popupPanel;

    [Fact]
    public void DialogsWaitTheirTurnBehindOneLockOfTheWall()
    {
        // The second OnResult takes the place of the recorder set in Dialog, so the Yes to "first"
        // is not in the list: three answers are given but two recorded.
        Assert.True(Host.TryShow(Dialog("first").OnResult(_ => Host.TryShow(Dialog("asked by first")))));
        Assert.False(Host.TryShow(Dialog("second")));

        foreach (
            var (title, button) in new[] { ("first", "BtnYes"), ("second", "BtnNo"), ("asked by first", "BtnYes") }
        )
        {
            Settle();
            Assert.Equal((title, 1), (Host.popupNormal.labelTitle.Text, Root.wallPanel.lockCount));
            Assert.Equal(["BtnNo", "BtnYes"], Game.Reachable.Select(area => area.Node.Name));
            Answer(button);
        }

        Assert.Equal([ePopupNo, ePopupYes], answers);
        AssertUnlocked();
    }

    [Fact]
    public void ASecondClickWhileTheDialogClosesAnswersNothing()
    {
        Host.TryShow(Dialog("buy"));
        Host.TryShow(Dialog("next"));

        Game.Click("BtnYes");
        // Goes straight to the node while the dialog is closing. If it counted, "buy" would be
        // answered twice or "next" unread, and the list would hold two entries.
        Host.popupNormal.btnYes.Node.Click();
        Game.Run(1);

        Assert.Equal([ePopupYes], answers);
        Assert.True(IsDialogOpen);
    }

    [Fact]
    public void AnUnknownDialogIsLoggedAndCanOnlyBeCancelled()
    {
        Game.ExpectError("POPUP_NOWHERE");
        Host.Ask("POPUP_NOWHERE", answers.Add);
        Settle();

        // Single proves that one button alone can be reached, and hands over its name to press.
        Answer(Assert.Single(Game.Reachable).Node.Name);

        Assert.True(Game.HasLogged("POPUP_NOWHERE"));
        Assert.Equal([ePopupCancel], answers);
        AssertUnlocked();
    }

    [Fact]
    public void ARewardLineIsShownOnlyByItsOwnDialog()
    {
        var view = Host.popupNormal;
        Host.TryShow(Dialog("gift").AddReward(GameEnums.eHardCurrency, 15));
        Host.TryShow(Dialog("plain"));
        Assert.Equal(
            ("15", true, false),
            (view.labelReward.Text, view.spriteRewardHardCurrency.IsRunning, view.spriteRewardSoftCurrency.IsRunning)
        );

        // Cancels "gift", so "plain" follows in the same view and must not inherit the reward
        // line.
        Back();

        Assert.Equal([ePopupCancel], answers);
        Assert.False(view.labelReward.IsRunning);
    }

    [Fact]
    public void APromotionsPictureIsFittedToTheScreenAndAnswersYes()
    {
        using var bitmap = new SKBitmap(1024, 512);
        var picture = Picture.Decode(bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        Host.TryShow(
            new PopupArgument
            {
                t = PopupTypes.ePopupNotiCross,
                notiCorssTexture = picture,
                onResult = answers.Add,
            }
        );
        // Both sides grow by 1.125 (1024 to 1152, 512 to 576), so the 2:1 shape is kept.
        Assert.Equal(new Vector2(1152, 576), Host.popupNotiCross.runtimeTexture.Size);

        Answer("BtnPicture");

        Assert.Equal([ePopupYes], answers);
    }

    private PopupArgument Dialog(string title) =>
        PopupArgument.Build("POPUP_BUY_CONFIRM").SetTitleText(title).OnResult(answers.Add);
}
