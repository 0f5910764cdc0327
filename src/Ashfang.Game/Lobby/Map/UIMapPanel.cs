/*
 * Lets the player choose an episode and a stage, and stores the chosen stage as the saved game's
 * current one. On showing, OpenCurrentEpisode clicks the current stage's episode toggle;
 * OnClickEpisode has stageList lay out that episode, and the stage items report back through
 * OnClickStageItem. The item of the current stage clicks itself a frame later, which fills in the
 * story and caption without a touch.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Lobby.Root;
using Ashfang.Game.Lobby.Widgets;
using Ashfang.Game.Profile;

namespace Ashfang.Game.Lobby.Map;

/// <summary>The stage map. The stage picked here becomes the saved game's current one.</summary>
public sealed class UIMapPanel : LobbyPanel, ILanguageListener
{
    private UIStageItem1? selectedStageItem;

    /// <summary>In the order of the episode indices.</summary>
    public required Toggle[] buttonEpisoeds { get; init; }
    public required UIStageScrollView stageList { get; init; }
    public required Label labelStageStory { get; init; }
    public required StageCaption caption { get; init; }

    private static SaveGameMgr Save => GApp.Instance.sgMgr;

    /// <summary>
    /// A sender that is not among the toggles gives -1, which Math.Max turns into the first
    /// episode.
    /// </summary>
    public void OnClickEpisode(Node sender) =>
        stageList.SettingStagePanel(Math.Max(0, Array.FindLastIndex(buttonEpisoeds, button => button.Node == sender)));

    public void OnClickStageItem(object? sender, EventArgs args)
    {
        if (sender is not UIStageItem1 item)
            return;
        selectedStageItem?.MarkSelected(false);
        // Set before OnChangedLang, which takes the story and caption from the selected item.
        selectedStageItem = item;
        item.MarkSelected(true);
        OnChangedLang();
        Save.SetCurrentStageID(item.spty.stageID);
    }

    public void OnBtnSelect()
    {
        // Without an access record for the current stage, the button does nothing.
        if (Save.HasStageACL(Save.currentStageID))
            root.goBtnReady.Click();
    }

    public void OnChangedLang()
    {
        if (selectedStageItem?.spty is not { } stage)
            return;
        labelStageStory.Text = GApp.Instance.dataMgr.GetLangWithOutLog(stage.storyKey);
        caption.Show(stage);
    }

    protected override void OnEnable()
    {
        JoinNavigation(root.goBtnMap);
        StartTask(OpenCurrentEpisode());
    }

    private IEnumerator<Wait> OpenCurrentEpisode()
    {
        yield return Wait.NextFrame;
        // An episode index outside the array gives null, and no toggle is clicked.
        if (GApp.Instance.dataMgr.GetStagePropertyByID(Save.currentStageID) is { } stage)
            buttonEpisoeds.ElementAtOrDefault(stage.epIndex)?.Node.Click();
    }
}
