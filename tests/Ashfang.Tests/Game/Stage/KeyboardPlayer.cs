using Ashfang.Engine.Input;
using Ashfang.Game.Data;
using Ashfang.Game.Stage.Clear;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Game.Stage;

/// <summary>Plays a stage with nothing but the keys a person has: faces the nearest zombie, shoots it, kicks it when it is close.</summary>
internal sealed class KeyboardPlayer(TestGame game)
{
    private const float FireRange = 6.5f;
    private const float KickRange = 1.3f;
    private const float ChargeKickRange = 2;
    private const float ThrowRange = 5.5f;
    private const int FramesToThink = 4;

    /// <summary>Any shorter, and the trigger is not seen to be released.</summary>
    private const int FramesToLetGo = 2;

    /// <summary>Lets them come without a shot, and presses this key for them: the kick's, or the grenade's.</summary>
    public Key? InsteadOfFiring { get; set; }

    public void PlayToTheEnd() => PlayUntil(() => false);

    public void PlayUntil(Func<bool> isDone)
    {
        var (hero, stage) = (game.Hero, game.App.stageMgr);
        while (stage.state == StageState.Playing && !hero.health.isDead && hero.beh.survivalTime < 180 && !isDone())
        {
            var x = hero.Node.Position.X;
            var target = stage.activeZombies.MinBy(zombie => MathF.Abs(zombie.Node.Position.X - x));
            var ahead = target?.Node.Position.X - x ?? float.MaxValue;
            var isFighting = MathF.Abs(ahead) < FireRange;
            var walk =
                !isFighting ? Heading(x)
                : MathF.Sign(ahead) != hero.facing || target!.pty.zombieType == GameEnums.eZombieEscaper ? ahead
                : 0;

            Set(Key.A, walk < 0);
            Set(Key.D, walk > 0);
            Set(Key.J, isFighting && InsteadOfFiring is null);
            Set(Key.L, InsteadOfFiring == Key.L && MathF.Abs(ahead) < ThrowRange);
            Set(
                Key.K,
                MathF.Abs(ahead) < (target?.pty.zombieType == GameEnums.eZombieCharger ? ChargeKickRange : KickRange)
            );
            game.Step(FramesToThink);
            game.Release(Key.K);
            game.Release(Key.L);
            game.Release(Key.J);
            game.Step(FramesToLetGo);
        }
    }

    private float Heading(float x)
    {
        var stage = game.App.stageMgr;
        return stage.pty.clearType switch
        {
            GameEnums.eClearDefence or GameEnums.eClearHunt => 0,
            GameEnums.eClearSurvive => stage.openedEscapeArea?.Node.Position.X - x ?? 0,
            _ => 1,
        };
    }

    private void Set(Key key, bool isDown) => (isDown ? (Action<Key>)game.Hold : game.Release)(key);
}
