using Ashfang.Content.Stages;
using Ashfang.Game.Combat.Hero;
using Ashfang.Game.Data;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Game.Stage;

/// <summary>Little stages written in the test, each on the row of a shipped stage with the goal that it needs.</summary>
internal static class Lane
{
    public const int Break = 1010,
        Defence = 1020,
        Search = 1030,
        Hunt = 1040,
        Survive = 1050,
        Chase = 1060;

    /// <param name="body">The stage file's members, in single quotes, apart from its set and walls.</param>
    /// <param name="row">Changes the stage's row before it is played.</param>
    public static TestGame Play(
        string body = "",
        int id = Break,
        Action<StageProperty>? row = null,
        Action<TestGame>? prepare = null
    ) =>
        TestGame.InStage(
            id,
            new TestSetup
            {
                Content = Content(id, $"'walls': [-30, 60], {body}"),
                Prepare = game =>
                {
                    row?.Invoke(game.App.dataMgr.GetStagePropertyByID(id)!);
                    game.App.sgMgr.AddStageACL(id);
                    prepare?.Invoke(game);
                },
            }
        );

    /// <summary>Puts a file of these members, in single quotes, in the place of the stage's own.</summary>
    public static Action<Catalog> Content(int id, string members)
    {
        var json = $"{{ 'set': 'Suburb', 'seed': 1, {members} }}".Replace('\'', '"');
        return catalog => StageTemplates.Register(catalog, id, () => StageFile.Parse(json, "test"));
    }

    public static void WalkTo(this TestGame game, float x)
    {
        var side = MathF.Sign(x - game.HeroX());
        var key = side < 0 ? VKCode.eVKLeft : VKCode.eVKRight;
        game.Hero.keyCommander.Polling(key, VKState.eKeyStateDown);
        game.RunUntil(() => (game.HeroX() - x) * side >= 0, seconds: 40);
        game.Hero.keyCommander.Polling(key, VKState.eKeyStateUp);
        game.Step(2);
    }
}
