using Ashfang.Game.App;
using Ashfang.Game.App.Flow;
using Ashfang.Game.Combat.Buffs;
using Ashfang.Game.Combat.Hero;

namespace Ashfang.Game.Stage.Results;

/// <summary>Stages the moments that end or interrupt a play: death, revival, success and failure.</summary>
public static class ScreenDirector
{
    /// <summary>Real seconds of slow motion after a death or a success; the result follows a success then.</summary>
    public const float changeTime = 3;

    private const float EndingTimeScale = 0.25f;
    private const float RevivalTimeScale = 0.7f;
    private const float RevivalSeconds = 0.5f;

    public static void WhenHeroDie(HeroPropertyCache hero) => SlowDown();

    public static void WhenHeroRevive(HeroPropertyCache hero)
    {
        Protect(hero, HeroBuffTypes.eInvincibleForRevival);
        SceneLoader.TweenSlowMotion(RevivalTimeScale, 1, RevivalSeconds);
    }

    public static void WhenSuccessStage()
    {
        var app = GApp.Instance;
        app.adMgr.TryRequestResultInterstitialAd();
        SlowDown();
        Protect(app.heroPropertyCache, HeroBuffTypes.eInvincibleForEnding);
        app.stageMgr.After(changeTime, CloseWithSuccess).OnRealTime();
    }

    public static void WhenFailureStage()
    {
        Protect(GApp.Instance.heroPropertyCache, HeroBuffTypes.eInvincibleForEnding);
        GApp.Instance.resultMgr.GoToResult(hasResult: true, isSuccess: false);
    }

    private static void CloseWithSuccess()
    {
        var app = GApp.Instance;
        if (app.resultMgr.hasEnded || app.heroPropertyCache is not { } hero)
            return;
        app.missionMgr.WriteAboutHeroDamage(hero.health.healthAmt, hero.health.maxHealthAmt);
        app.missionMgr.WriteAboutStageClear(app.stageMgr.pty.stageID, hero.beh.survivalTime);
        app.resultMgr.GoToResult(hasResult: true, isSuccess: true);
    }

    private static void SlowDown()
    {
        // Once the play has ended, the transition out of it owns the time scale.
        if (!GApp.Instance.resultMgr.hasEnded)
            SceneLoader.TweenSlowMotion(EndingTimeScale, 1, changeTime);
    }

    private static void Protect(HeroPropertyCache? hero, HeroBuffTypes invincibility) =>
        hero?.heroBuff.ApplyBuff(BuffFactory.Create(invincibility));
}
