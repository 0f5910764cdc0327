using Ashfang.Game.Combat.Zombies;
using Ashfang.Game.Data;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Game.Stage.Hud;

/// <summary>A real stage with its screen, on a street where nothing wakes until a test asks for it.</summary>
internal static class QuietStreet
{
    // The group at the far end is only there to have the stage load its kinds.
    private const string Layout = """
        'walls': [-30, 134], 'exits': [130], 'zombies': [{ 'x': 120, 'kinds': 'Walker, Charger, Thrower, Biter' }]
        """;

    public static TestSetup Setup(int stageID = Lane.Break, Action<TestGame>? prepare = null) =>
        new() { Content = Lane.Content(stageID, Layout), Prepare = prepare };

    public static TestGame Enter(int stageID = Lane.Break, Action<TestGame>? prepare = null) =>
        TestGame.AtControls(stageID, Setup(stageID, prepare));

    /// <summary>A hunt whose time runs out after this many seconds.</summary>
    public static TestGame EnterDoomedHunt(int seconds) =>
        Enter(
            Lane.Hunt,
            game =>
            {
                game.App.sgMgr.SetHardCurrency(1000);
                game.App.sgMgr.AddStageACL(Lane.Hunt);
                game.App.dataMgr.GetStagePropertyByID(Lane.Hunt)!.clearArgs = ["5", $"{seconds}"];
            }
        );

    public static void GivePrimary(TestGame game) =>
        game.App.sgMgr.EquipToSlot(game.App.sgMgr.AddItem(201, 1, 1, 0)?.sk);

    /// <summary>Wakes a zombie the way the stage does, so that its listeners hear of it.</summary>
    public static ZombiePropertyCache Wake(this TestGame game, GameEnums kind, float ahead)
    {
        var stage = game.App.stageMgr;
        var before = stage.activeZombies.ToList();
        var place = game.Hero.Node.Position + new Vector3(ahead, 0, 0);
        stage.GenerateZombieBy(kind, 1, null, place, Turn.AboutY(ahead < 0 ? 90 : -90), 0, 0);
        game.RunUntil(() => stage.activeZombies.Except(before).Any());
        return stage.activeZombies[^1];
    }
}
