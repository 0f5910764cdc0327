/*
 * Plays real stages with key presses and direct calls into the managers, and photographs the play
 * screen on the way. Play builds each shot: it prepares the save, starts the stage at the controls
 * and hands game and studio to one of the scripts. The scripts are timed sequences, in which each
 * Run counts on from the picture before, so changing one wait shifts all that follows in that
 * script.
 */
using Ashfang.Engine.Input;
using Ashfang.Game.Combat.Buffs;
using Ashfang.Game.Profile;
using Ashfang.Game.Stage.Clear;
using Ashfang.Playtest.Harness;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Playtest.Gallery.Albums;

/// <summary>The play screen from a stage's first moment to each of its ends.</summary>
public sealed class PlayAlbum : IScreenAlbum
{
    private const int Shotgun = 301;

    private static readonly int[] Boosts = [11, 12, 13];

    public IEnumerable<Shot> Shots =>
        [
            Play("first-stage", 1010, FirstStage, isNewPlayer: true),
            Play("fight", 1040, Fight),
            Play("panel", 1020, Panels),
            Play("exit", 1050, OpenExit),
            Play("veteran", 1030, Veteran, prepare: MakeVeteran),
            Play("end", 1010, Victory),
        ];

    private static void FirstStage(TestGame game, Studio studio)
    {
        game.Run(1.3f);
        studio.Snap("title");
        game.Run(2);
        studio.Snap("goal");
        // The hero walks on until the firing lesson shows, then a little further before the key is
        // let go and the shot is fired.
        game.Hold(Key.D);
        game.RunUntil(() => game.Shows("Tutor_Fire"));
        game.Run(0.3f);
        game.Release(Key.D);
        game.Press(Key.J);
        game.Run(0.7f);
        studio.Snap("tutorials");
    }

    private static void Fight(TestGame game, Studio studio)
    {
        game.Run(3);
        // Each pair closes in from both sides: a kind at 3 ahead brings a walker at -4, one at 4 a
        // walker at -5, one at 5 a walker at -6.
        foreach (var (kind, ahead) in new[] { (eZombieWalker, 3f), (eZombieOfficer, 4), (eZombieDoctor, 5) })
        {
            game.Spawn(kind, ahead);
            game.Spawn(eZombieWalker, -ahead - 1);
        }
        game.Spawn(eZombieTanker, ahead: -8.3f);
        game.Hero.heroBuff.ApplyBuff(BuffFactory.CreateByGameEnums(eDropDamageUp));
        game.Hero.heroBuff.ApplyBuff(new BuffMagazine(0.2f));
        game.Hold(Key.J);
        game.Run(0.9f);
        game.HurtHeroTo(0.6f);
        game.App.resultMgr.EarnSoftCurrency(35);
        game.Run(0.3f);
        studio.Snap("crowded");

        // The fire key was held until now; it is released so that the single presses below count
        // as new ones.
        game.Release(Key.J);
        game.HurtHeroTo(0.25f);
        game.Press(Key.E);
        game.Run(0.5f);
        game.Press(Key.J);
        game.Run(0.4f);
        game.Press(Key.R);
        game.Run(0.6f);
        studio.Snap("low-health");
    }

    private static void Panels(TestGame game, Studio studio)
    {
        game.Run(3);
        game.Press(Key.Escape);
        game.Run(0.5f);
        studio.Snap("pause");
        // The second press closes the pause, and the picture catches the countdown before play
        // goes on.
        game.Press(Key.Escape);
        game.Run(0.7f);
        studio.Snap("countdown");

        game.Run(3);
        // Both pictures are timed from this blow: the death at 2.2 and the revive panel at 2.2 +
        // 3.5 = 5.7.
        game.HurtHeroTo(0);
        game.Run(2.2f);
        studio.Snap("death");
        game.Run(3.5f);
        studio.Snap("revive");
        // Equip gave the save 100 of this currency, so the first revive picture has coins. The
        // panel is opened again after the purse is emptied, to be drawn for a player who cannot
        // pay.
        game.App.sgMgr.SetHardCurrency(0);
        game.PlayScreen.reviveOrRetryPanel.Open();
        game.Run(0.3f);
        studio.Snap("revive-without-coins");
        // The panels are opened by hand here, so the old one must be hidden by hand before the
        // next.
        game.PlayScreen.reviveOrRetryPanel.Node.Hide();
        game.PlayScreen.stageFaiurePanel.Open();
        game.Run(0.5f);
        studio.Snap("failure");
    }

    private static void OpenExit(TestGame game, Studio studio)
    {
        // Comes before the long wait, since the hero only stands there for up to 120 seconds until
        // the exit opens.
        game.Hero.health.Invincible();
        game.RunUntil(() => game.App.stageMgr.openedEscapeArea is not null, seconds: 120);
        game.Run(0.6f);
        studio.Snap();
    }

    /// <summary>The screen at its fullest: the longest health bar, every buff and auto-play.</summary>
    private static void Veteran(TestGame game, Studio studio)
    {
        game.Click("ToggleAutoPlay");
        game.Hero.heroBuff.ApplyBuff(BuffFactory.CreateByGameEnums(eDropDamageUp));
        game.Run(4);
        studio.Snap();
    }

    private static void MakeVeteran(TestGame game)
    {
        var (saved, tables) = (game.App.sgMgr, game.App.dataMgr);
        // Reads the experience from the row of the highest level, so the hero stays at the top if
        // the table grows.
        saved.SaveExp(tables.GetHeroLv(tables.maxHeroLv)!.accExpReq);
        foreach (var boost in Boosts)
            saved.AddItem(boost, 1, 1, 0);
        // The stage must be the one the veteran shot plays, 1030, for its missions to show as
        // completed.
        var missions = tables.GetStagePropertyByID(1030)!.missionIDs;
        saved.AddCompletionMissions(missions.Select(id => new CompleteMission { missionID = id }));
    }

    private static void Victory(TestGame game, Studio studio)
    {
        game.Run(3);
        // Reports the hero's arrival at the exit directly, so the stage need not be fought through
        // first.
        game.App.stageMgr.Poll(new ArgsHeroEnterEscapeArea());
        game.Run(1.2f);
        studio.Snap("arriving");
        game.Run(1.3f);
        studio.Snap("cleared");
    }

    private static Shot Play(
        string name,
        int stageID,
        Action<TestGame, Studio> play,
        bool isNewPlayer = false,
        Action<TestGame>? prepare = null
    ) =>
        new(
            $"play-{name}",
            studio =>
            {
                // A new player gets no preparation at all: no shotgun and no coins. For the others
                // Equip runs first and the shot's own step after it; adding a null step leaves
                // Equip alone.
                var setup = new TestSetup
                {
                    Language = studio.Language,
                    PlaysTutorials = isNewPlayer,
                    Prepare = isNewPlayer ? null : Equip + prepare,
                };
                play(studio.Keep(TestGame.AtControls(stageID, setup)), studio);
            }
        );

    private static void Equip(TestGame game)
    {
        var saved = game.App.sgMgr;
        // The item is equipped by the key of the entry just added; if AddItem gives null, null is
        // passed on.
        saved.EquipToSlot(saved.AddItem(Shotgun, 1, 1, 0)?.sk);
        saved.AddHardCurrency(100);
    }
}
