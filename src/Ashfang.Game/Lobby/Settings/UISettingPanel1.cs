/*
 * Fills its controls from the save data on each showing and writes a change back as soon as a
 * toggle reports it. OnEnable puts the screen on the back stack and hides the gear; OnDisable
 * closes the rating panel and brings the gear back. Slow work, such as a change of language or the
 * consent form, runs under the root's wall lock, which is released when the work is done.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.App.Consent;
using Ashfang.Game.Lobby.Root;
using Ashfang.Game.Platform;
using Ashfang.Game.Profile;

namespace Ashfang.Game.Lobby.Settings;

/// <summary>The settings screen. It keeps nothing itself: it reads everything afresh each time it is shown.</summary>
public sealed partial class UISettingPanel1 : LobbyPanel
{
    /// <summary>A place in the list of languages that no language holds.</summary>
    private const string NoLanguage = "dummy_string";

    public required Toggle goBtnSound { get; init; }
    public required Toggle goBtnBGM { get; init; }
    public required Toggle goBtnNoti { get; init; }
    public required Widget spriteSignInOut { get; init; }
    public required Label labelUUID { get; init; }
    public required Label labelAppVersion { get; init; }
    public required Node gdprButton { get; init; }
    public required Node btnGameRating { get; init; }
    public required Node panelGameRating { get; init; }

    private static GApp App => GApp.Instance;

    public void OnChangedSoundToggle(Toggle toggle)
    {
        SetFlag(SavedFlags.eSavedFlagSound, toggle.Value);
        UiSystem.Current.SoundVolume = toggle.Value ? 1 : 0;
    }

    public void OnChangedBGMToggle(Toggle toggle)
    {
        // Music that is already saved as on is left alone, so it is not started a second time.
        // Switching off always goes through.
        if (toggle.Value && App.sgMgr.HasSavedStatus(SavedFlags.eSavedFlagBGM))
            return;
        SetFlag(SavedFlags.eSavedFlagBGM, toggle.Value);
        App.soundMgr.BGM(toggle.Value);
    }

    public void OnChangedNotiToggle(Toggle toggle)
    {
        SetFlag(SavedFlags.eSavedFlagPush, toggle.Value);
        // Comes after the flag is saved, so that the refresh can see the new choice.
        App.notiMgr.Refresh();
    }

    // The root runs the task: the back key may hide this screen meanwhile, and the wall must still be unlocked.
    public void OnClickLanguage() => root.StartTask(ChangeLanguage());

    public void OnClickGDPRButton()
    {
        root.wallPanel.LockWithAnim();
        // The unlock is handed over as the callback, to answer the lock above.
        UmpManager.Instance.Show(root.wallPanel.UnlockWithAnim);
    }

    public void OnClickShowGameRating()
    {
        panelGameRating.Show();
        // Makes the back key close this panel instead of leaving the settings.
        root.navi.gameRatingBackCallback = OnClickCloseGameRating;
    }

    public void OnClickCloseGameRating()
    {
        panelGameRating.Hide();
        root.navi.gameRatingBackCallback = null;
    }

    public void OnClickCredit() => root.goBtnCredit.Click();

    protected override void OnEnable()
    {
        // Without save data the screen sets nothing up and does not join the back stack.
        if (GApp.Current?.sgMgr is not { } save)
            return;
        JoinNavigation(root.goBtnSetting);
        root.uiTopMenu.btnSettings?.Node.Hide();
        goBtnSound.Value = save.HasSavedStatus(SavedFlags.eSavedFlagSound);
        goBtnBGM.Value = save.HasSavedStatus(SavedFlags.eSavedFlagBGM);
        goBtnNoti.Value = save.HasSavedStatus(SavedFlags.eSavedFlagPush);
        // The sprite is shown only while the player is not signed in.
        spriteSignInOut.Node.SetActive(!App.gameSigner.authenticated);
        labelUUID.Text = save.GetShortUserID();
        labelAppVersion.Text = GTools.TryStringFormat("V. {0}", World.Current.Service<IDevice>().AppVersion);
        UpdateCurrentGraphicOption();
        gdprButton.SetActive(UmpManager.Instance.isEU);
        ShowGameRatingButtonInKorean();
    }

    protected override void OnDisable()
    {
        // The back key's callback must not outlive the screen. If the panel was never opened, this
        // changes nothing.
        OnClickCloseGameRating();
        root.uiTopMenu.btnSettings?.Node.Show();
    }

    private static void SetFlag(SavedFlags flag, bool isOn)
    {
        if (isOn)
            App.sgMgr.IncSavedStatus(flag);
        else
            App.sgMgr.RemSavedStatus(flag);
    }

    private IEnumerator<Wait> ChangeLanguage()
    {
        var data = App.dataMgr;
        root.wallPanel.LockWithAnim();
        // Moves on at least one place, and once more for each place that holds no language. The
        // list needs one real language, or this would not end.
        do data.ChangeNextLanguage();
        while (data.langCode == NoLanguage);
        // The pack has to be loaded before the labels are translated. Starting from the root's
        // node reaches the whole lobby, not just this screen.
        yield return root.StartTask(data.LoadLangPackXML(data.langCode));
        yield return root.StartTask(GTools.ChangeLanguage(root.Node));
        root.wallPanel.UnlockWithAnim();
        // The stamina label is written by code, so it is asked for afresh.
        App.sgMgr.OnChangedStamina();
        ShowGameRatingButtonInKorean();
    }

    /// <summary>
    /// Matches by prefix and without regard to case, so "ko" and "ko-KR" both show the button.
    /// </summary>
    private void ShowGameRatingButtonInKorean() =>
        btnGameRating.SetActive(App.dataMgr.langCode.StartsWith("ko", StringComparison.OrdinalIgnoreCase));
}
