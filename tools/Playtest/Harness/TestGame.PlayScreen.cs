using Ashfang.Game.Combat.Actors;
using Ashfang.Game.Stage.Hud;

namespace Ashfang.Playtest.Harness;

// A stage as the player has it, with its screen.
public sealed partial class TestGame
{
    public UIRootPlay5 PlayScreen => Find<UIRootPlay5>();

    /// <summary>In a stage whose screen is bound, so that its controls answer.</summary>
    public static TestGame AtControls(int stageID, TestSetup? setup = null, bool autoPlay = false)
    {
        var game = InStage(stageID, setup, autoPlay);
        game.AwaitControls();
        return game;
    }

    /// <summary>Runs until any transition is over and the play screen is bound.</summary>
    public void AwaitControls()
    {
        FinishTransition();
        var screen = PlayScreen;
        RunUntil(() => screen.hpc is not null);
        Step();
    }

    /// <summary>Deals the hero a blow that leaves him this share of his hit points; 0 kills him.</summary>
    public void HurtHeroTo(float share)
    {
        var health = Hero.health;
        RunUntil(() => !health.isInvincible);
        health.OnBeHit(new BeHitParams { dmgAmt = health.healthAmt - (int)(share * health.maxHealthAmt) });
    }
}
