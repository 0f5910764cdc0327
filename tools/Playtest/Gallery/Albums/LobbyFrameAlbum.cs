/*
 * Walks the real title and lobby through their screens in the studio's language and photographs
 * each one. Title starts from bare managers and goes to the lobby scene in its logo mode, while
 * the other shots share Lobby, which returns a running game and its root. Dialogs is driven by the
 * popup table, so a row added there gets a picture without a change here. Pictures go through
 * Snap, which does the waiting.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.App.Flow;
using Ashfang.Game.Data;
using Ashfang.Game.Lobby.Dialogs;
using Ashfang.Game.Lobby.Root;
using Ashfang.Game.Profile;
using Ashfang.Playtest.Harness;

namespace Ashfang.Playtest.Gallery.Albums;

/// <summary>The title, the menus, the settings, the credits and every dialog.</summary>
internal sealed class LobbyFrameAlbum : IScreenAlbum
{
    private const string AgreementPrefix = "POPUP_AGREE_";

    /// <summary>What the skull coins of a confirmed purchase come to, as a shop's card would ask.</summary>
    private const int ConfirmedPrice = 40;

    public IEnumerable<Shot> Shots =>
        [
            new("lobby-title", Title),
            new("lobby-menus", Menus),
            new("lobby-settings", Settings),
            new("lobby-dialog", Dialogs),
        ];

    private static void Title(Studio studio)
    {
        var game = studio.Keep(TestGame.WithManagers(new() { Language = studio.Language }));
        // Country code and login flag are set before GoTo, so they are in place when the scene
        // comes up; the run then gives the agreements up to 3 seconds to appear.
        game.App.agreeCountryCode = "ko_KR";
        game.App.sgMgr.IncSavedStatus(SavedFlags.eSavedFlagManualLogin);
        game.GoTo(SceneLoader.ToLobby(SceneLoadMode.eSceneLogo));
        game.RunUntil(() => game.Shows("Agreements"), seconds: 3);
        var pages = game.Find<UIAgreedPopupPanel>();
        game.Click(pages.btnYes_1);
        Snap(studio, game, "agreements");
        game.Click(pages.btnYes_2);
        Snap(studio, game, "starting");
        game.Run(2);
        Snap(studio, game, "sign-in");
    }

    private static void Menus(Studio studio)
    {
        var game = Lobby(studio, out var root);
        Snap(studio, game, "new");
        game.App.sgMgr.AddSoftCurrency(1_234_567);
        game.App.sgMgr.AddHardCurrency(4321);
        root.notificationPanel.PushNotification("SHORT_ALARM_DAILY_MISSION");
        Snap(studio, game, "notice");
        game.Run(3);
        root.wallPanel.LockWithAnim();
        Snap(studio, game, "busy");
    }

    private static void Settings(Studio studio)
    {
        var game = Lobby(studio, out _);
        game.App.missionMgr.TryReadyAttendanceMission();
        game.App.slMgr.IncTempStatus(TempStatus.eTempHasAlarmDaily);
        game.Click("BtnSettings");
        game.Click("Switch:Settings_Reminders");
        Snap(studio, game, "main");
        game.Click("Btn_Credits");
        Snap(studio, game, "credits");
        // Leaves the credits first, so that the age rating is opened from the settings themselves.
        game.Click("BtnBack");
        game.Find<Game.Lobby.Settings.UISettingPanel1>().OnClickShowGameRating();
        Snap(studio, game, "age-rating");
    }

    private static void Dialogs(Studio studio)
    {
        var game = Lobby(studio, out var root);
        foreach (var row in TableReader.Read(DesignTable.Popup.FileName, DesignTable.Popup.NodePath))
        {
            var id = row["ID"].Text;
            // The agreements are only ever shown as a pair, with the title's own texts: lobby-title-agreements.
            if (id.StartsWith(AgreementPrefix, StringComparison.Ordinal))
                continue;
            var dialog = PopupArgument.Build(id);
            // These three dialogs need more than their table row: a price, a reward, or a
            // countdown text.
            if (id == "POPUP_BUY_CONFIRM")
                dialog.coinPrice = ConfirmedPrice;
            if (id == "POPUP_LEVELUP")
                dialog.AddReward(GameEnums.eSoftCurrency, 1500);
            if (id == "POPUP_TRY_SET_RESOLUTION")
                dialog.SetTextCoroutine(5, dialog.contentText);
            // The picture is named after the ID: POPUP_BUY_CONFIRM becomes "buy-confirm". An ID
            // shorter than the prefix would throw.
            Show(id["POPUP_".Length..].ToLowerInvariant().Replace('_', '-'), dialog);
        }

        void Show(string name, PopupArgument dialog)
        {
            root.popupPanel.TryShow(dialog);
            Snap(studio, game, name);
            // Dismisses the dialog as the back button would, so the next one does not open on top
            // of it. A dialog that leaves backCallback null throws here and ends the shot.
            root.navi.backCallback!();
            game.Run(0.1f);
        }
    }

    private static TestGame Lobby(Studio studio, out UIRootMain4 root)
    {
        var setup = new TestSetup
        {
            Language = studio.Language,
            Prepare = game => game.App.slMgr.IncTempStatus(TempStatus.eTempOpenedResolutionPopup),
        };
        var game = studio.Keep(TestGame.InLobby(setup));
        // The root is looked up only after the lobby has run a little.
        game.Run(1);
        root = game.Find<UIRootMain4>();
        return game;
    }

    /// <summary>
    /// Callers can snap straight after a click or a change, since the wait of 1 is made here.
    /// </summary>
    private static void Snap(Studio studio, TestGame game, string suffix) => studio.SnapAfter(1, game, suffix);
}
