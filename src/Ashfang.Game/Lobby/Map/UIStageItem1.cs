/*
 * Shows one stage's state from the saved game and passes its clicks on as an event. Ready must
 * come before the item is of use: it stores the stage, then fills the texts, lock and stars from
 * it. If the stage is the current one, Ready also starts a task that clicks the item on the next
 * frame, so the selection follows the same path as a player's click. After that, OnUpdate merely
 * follows the pointer.
 */
using Ashfang.Engine.Audio;
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.Profile;

namespace Ashfang.Game.Lobby.Map;

/// <summary>One stage on the map: its number, kind, lock and stars.</summary>
public sealed class UIStageItem1 : Component, IClickListener, ILanguageListener
{
    private const float LockedShade = 0.42f;

    public event EventHandler onClickStageItem = delegate { };

    public required Button button { get; init; }
    public required Label labelStageNum { get; init; }
    public required Label labelStageName { get; init; }
    public required Label labelStageType { get; init; }
    public required Sprite spriteStageTypeIcon { get; init; }
    public required Sprite spriteLocked { get; init; }
    public required Sprite[] spriteStars { get; init; }

    /// <summary>Carries the name and the kind, while the pointer is over the stage.</summary>
    public required Node goNameTag { get; init; }
    public required Node goSelected { get; init; }

    /// <summary>Beckons towards a stage that is open and has not been won.</summary>
    public required Node goUnbeaten { get; init; }
    public required Node goStars { get; init; }
    public required AudioClip unlockSound { get; init; }

    /// <summary>
    /// Starts as an empty stage and not null, so a language change before Ready finds an object to
    /// read.
    /// </summary>
    public StageProperty spty { get; private set; } = new();

    public static string StrStageID(int stageID) => GTools.StrStageID(stageID);

    public void Ready(StageProperty stage)
    {
        var save = GApp.Instance.sgMgr;
        // Stored first, because OnChangedLang and ShowLock read it.
        spty = stage;
        OnChangedLang();
        spriteStageTypeIcon.Image = stage.linkStageTyPty?.iconName ?? "";
        labelStageNum.Text = StrStageID(stage.stageID);
        ShowLock(save.GetStageACL(stage.stageID));
        // Star i stands for the stage's mission i. With three stars and two missions, the third
        // star stays off, and the count check keeps the index in range.
        for (var i = 0; i < spriteStars.Length; i++)
            spriteStars[i].Node.SetActive(i < stage.missionIDs.Count && save.IsCompletionMission(stage.missionIDs[i]));
        if (stage.stageID == save.currentStageID)
            StartTask(ClickNextFrame());
    }

    public void MarkSelected(bool isSelected) => goSelected.SetActive(isSelected);

    public void OnClick() => onClickStageItem(this, EventArgs.Empty);

    public void OnChangedLang()
    {
        var tables = GApp.Instance.dataMgr;
        labelStageName.Text = tables.GetLangWithOutLog(spty.titleKey);
        labelStageType.Text = tables.GetLangWithOutLog(spty.linkStageTyPty?.typeName ?? "");
    }

    protected override void OnUpdate()
    {
        // The tag's own state serves as the memory of the last hover, so the work below is done
        // only when the hover changes.
        if (goNameTag.IsActiveSelf == button.IsHovered)
            return;
        goNameTag.SetActive(button.IsHovered);
        // The tag reaches over the neighbours.
        Node.SetSiblingIndex(int.MaxValue);
    }

    /// <summary>
    /// A null record means that the stage is locked.
    /// </summary>
    private void ShowLock(StageACL? record)
    {
        var results = GApp.Instance.resultMgr;
        // The stage counts as just opened when the results name it and its record has neither a
        // win nor a loss.
        var isJustOpened = results.opendStageID == spty.stageID && record is { failureCount: <= 0, successCount: <= 0 };
        button.Interactable = record is not null;
        spriteStageTypeIcon.Color = record is null ? Rgba.White.Shade(LockedShade) : Rgba.White;
        goStars.SetActive(record is not null);
        goUnbeaten.SetActive(record is { successCount: <= 0 });
        // The lock is shown on a just opened stage too, since the unlocking animation below plays
        // on it.
        spriteLocked.Node.SetActive(record is null || isJustOpened);
        if (!isJustOpened)
            return;
        // Forgotten once used, so that laying out the map again does not repeat the animation and
        // sound.
        results.ResetOpendStageID();
        GTools.BeginUITweener(spriteLocked.Node);
        UiSystem.Current.PlaySound(unlockSound);
    }

    private IEnumerator<Wait> ClickNextFrame()
    {
        // The frame's delay lets Ready and the list's layout finish before the click reaches the
        // listeners.
        yield return Wait.NextFrame;
        Node.Click();
    }
}
