using Ashfang.Engine.UI;
using Ashfang.Game.Data;
using Ashfang.Game.Lobby.Dialogs;

namespace Ashfang.Tests.Game.Lobby;

/// <summary>Every dialog of the table, shown as the player sees it: each button says what its row says, or is not there.</summary>
public sealed class DialogCaptionTests : LobbyFrameTest
{
    [Fact]
    public void EachShownButtonCarriesItsRowsCaptionAndOneWithoutIsHidden()
    {
        var data = Game.App.dataMgr;
        var ids = TableReader
            .Read(DesignTable.Popup.FileName, DesignTable.Popup.NodePath)
            .Select(row => row.Optional("ID").Text)
            .ToList();
        Assert.NotEmpty(ids);

        var seen = new List<string>();
        foreach (var id in ids)
        {
            var row = data.GetPopupTableData(id)!;
            var dialog = PopupArgument.Build(id);
            Assert.True(Root.popupPanel.TryShow(dialog, dialog), id);
            Settle();

            foreach (var (answer, buttons) in ButtonsOf(row.popupType))
            {
                var key = answer switch
                {
                    PopupResult.ePopupYes => row.btnYesKey,
                    PopupResult.ePopupNo => row.btnNoKey,
                    _ => row.btnCancelKey,
                };
                var caption = key == "" ? null : data.GetLang(key);
                foreach (var button in buttons)
                    seen.Add(Shown(id, answer, button));
                Assert.All(buttons, button => Assert.Equal(Expected(id, answer, caption), Shown(id, answer, button)));
            }
            Assert.Empty(CaptionsWithoutAButton(row));
            Back();
            Game.RunUntil(() => !IsDialogOpen, seconds: 2, $"{id} closes on the back key");
        }
        // The check means something only if some buttons were shown and some were hidden.
        Assert.Contains(seen, shown => shown.EndsWith("hidden", StringComparison.Ordinal));
        Assert.Contains(seen, shown => !shown.EndsWith("hidden", StringComparison.Ordinal));
    }

    private static string Expected(string id, PopupResult answer, string? caption) =>
        $"{id} {answer}: {caption ?? "hidden"}";

    /// <summary>What the player sees of the button: the text on it, or nothing at all.</summary>
    private static string Shown(string id, PopupResult answer, Button button) =>
        button.Node.IsActive ? $"{id} {answer}: {CaptionOn(button)}" : Expected(id, answer, null);

    private static string CaptionOn(Button button) =>
        button.Node.GetInChildren<Label>() is { } label ? label.Text : "(no caption)";

    /// <summary>The buttons by which each view gives each answer; the agreement view has one of each per document.</summary>
    private (PopupResult Answer, Button[] Buttons)[] ButtonsOf(PopupTypes type)
    {
        var host = Root.popupPanel;
        return type switch
        {
            PopupTypes.ePopupNormal =>
            [
                (PopupResult.ePopupYes, [host.popupNormal.btnYes]),
                (PopupResult.ePopupNo, [host.popupNormal.btnNo]),
                (PopupResult.ePopupCancel, [host.popupNormal.btnCancel]),
            ],
            PopupTypes.ePopupQuit =>
            [
                (PopupResult.ePopupYes, [host.popupQuit.btnYes]),
                (PopupResult.ePopupNo, [host.popupQuit.btnNo]),
            ],
            PopupTypes.ePopupAgree =>
            [
                (PopupResult.ePopupYes, [host.popupAgreed.btnYes_1, host.popupAgreed.btnYes_2]),
                (PopupResult.ePopupNo, [host.popupAgreed.btnNo_1, host.popupAgreed.btnNo_2]),
            ],
            _ => [],
        };
    }

    /// <summary>A row may not name a caption for an answer that its view has no button for.</summary>
    private IEnumerable<string> CaptionsWithoutAButton(PopupData row)
    {
        var answers = ButtonsOf(row.popupType).Select(pair => pair.Answer).ToHashSet();
        if (row.btnYesKey != "" && !answers.Contains(PopupResult.ePopupYes))
            yield return $"{row.popupID} yes";
        if (row.btnNoKey != "" && !answers.Contains(PopupResult.ePopupNo))
            yield return $"{row.popupID} no";
        if (row.btnCancelKey != "" && !answers.Contains(PopupResult.ePopupCancel))
            yield return $"{row.popupID} cancel";
    }
}
