using Ashfang.Game.Data;
using Ashfang.Playtest.Harness;

namespace Ashfang.Playtest.Campaign;

public enum Player
{
    /// <summary>Auto-play with the recommended gun at its recommended level.</summary>
    Recommended,

    /// <summary>The same gun, and nobody at the controls.</summary>
    Idle,

    /// <summary>Auto-play with the starting pistol at level 1.</summary>
    StartingPistol,

    /// <summary>Someone new to the game, with the recommended gun.</summary>
    Newcomer,

    /// <summary>Someone new to the game, with the starting pistol.</summary>
    NewcomerWithPistol,
}

/// <summary>One play of one stage by a fresh profile that has won each earlier stage once.</summary>
public sealed record Trial(int StageID, Player Player, int Seed)
{
    public StagePlay Run()
    {
        var isNewcomer = Player is Player.Newcomer or Player.NewcomerWithPistol;
        using var game = TestGame.WithManagers(
            new TestSetup { Clock = new TestClock(Seed), PlaysTutorials = isNewcomer }
        );
        var withPistol = Player is Player.StartingPistol or Player.NewcomerWithPistol;
        var stage = Prepare(game, StageID, withRecommendedGun: !withPistol);
        var pilot = Player switch
        {
            Player.Idle => Pilot.Nobody,
            _ when isNewcomer => Pilot.Newcomer,
            _ => Pilot.AutoPlay,
        };
        return StagePlay.Run(game, stage, pilot);
    }

    /// <summary>Opens the stage, and gives the experience of those before it.</summary>
    public static StageProperty Prepare(TestGame game, int stageID, bool withRecommendedGun = true)
    {
        var save = game.App.sgMgr;
        var stages = StagesInOrder(game);
        var stage = stages.Single(row => row.stageID == stageID);
        save.SaveExp(stages.TakeWhile(row => row != stage).Sum(row => row.clearEXP));
        save.AddStageACL(stageID);
        if (withRecommendedGun && stage.recommendWeaponID > 0)
        {
            var gun = save.FindInvItemByID(stage.recommendWeaponID) ?? save.AddItem(stage.recommendWeaponID, 1, 1, 0)!;
            save.SetInvItemLv(gun.sk, stage.recommendLv);
            save.EquipToSlot(gun.sk);
        }
        return stage;
    }

    public static List<StageProperty> StagesInOrder(TestGame game) =>
        [.. game.App.dataMgr.GetStagePack().Values.OrderBy(stage => (stage.epIndex, stage.stageIndex))];
}
