using Ashfang.Content;
using Ashfang.Content.Stages;
using Ashfang.Game.Stage.Clear;
using Ashfang.Playtest.Campaign;
using Ashfang.Playtest.Harness;

namespace Ashfang.Playtest.Gallery.Albums;

/// <summary>Every stage in the middle of a fight, and the things that stand and lie in a lane.</summary>
public sealed class StageAlbum : IAlbum
{
    private const float LeadInSeconds = 12;
    private const float PatienceSeconds = 20;
    private const float InView = 6;
    private const float WaitStep = 0.5f;
    private const float SettleSeconds = 0.3f;

    private const string Showroom = """
        { "set": "MainStreet", "seed": 1, "walls": [-9, 14], "exits": [-3], "zombieExit": 7, "spikes": [-2.2],
          "pickups": [{ "x": 1.3, "item": "Money" }, { "x": 2.2, "item": "HealthSmall" }, { "x": 3.1, "item": "HealthLarge" },
            { "x": 4, "item": "Ammo" }, { "x": 4.9, "item": "DamageUp" }, { "x": 6.2, "item": "Shield" },
            { "x": 7.3, "item": "Gun301" }, { "x": -4.8, "item": "Supplies" }] }
        """;

    public IEnumerable<Shot> Shots =>
        StageFile
            .Find(GameCatalog.ShippedFolder)
            .Keys.Select(id => new Shot($"stage-{id}", studio => Fight(studio, id)))
            .Append(new Shot("stage-props", Props));

    private static void Fight(Studio studio, int stageID)
    {
        var setup = new TestSetup { Language = studio.Language, Prepare = game => Trial.Prepare(game, stageID) };
        var game = studio.Keep(TestGame.InStage(stageID, setup));
        var (hero, stage) = (game.Hero, game.App.stageMgr);
        hero.autoPlay.StartAutoPlay();
        game.Run(LeadInSeconds);
        game.RunUntil(
            () => hero.beh.survivalTime > LeadInSeconds + PatienceSeconds || hero.health.isDead || Near() >= 2,
            seconds: 2 * PatienceSeconds
        );

        // A hero who has cleared the street waits a while for the next wave: the picture is of a fight, not of an
        // empty set. Some stages send none for longer, and are taken as they are.
        for (var waited = 0f; waited < 2 * PatienceSeconds && Near() == 0 && IsFighting(); waited += WaitStep)
            game.Run(WaitStep);

        // A swap of guns just before would catch the gun panels on their way in.
        game.Run(SettleSeconds);

        bool IsFighting() => !hero.health.isDead && stage.state == StageState.Playing;

        int Near() =>
            stage.activeZombies.Count(zombie => MathF.Abs(zombie.Node.Position.X - hero.Node.Position.X) < InView);
    }

    private static void Props(Studio studio)
    {
        const int BorrowedRow = 1010;
        var setup = new TestSetup
        {
            Language = studio.Language,
            Content = catalog =>
                StageTemplates.Register(catalog, BorrowedRow, () => StageFile.Parse(Showroom, "props")),
        };
        studio.Keep(TestGame.InStage(BorrowedRow, setup)).Run(4);
    }
}
