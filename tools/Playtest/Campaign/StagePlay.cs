using Ashfang.Game.App.Flow;
using Ashfang.Game.Data;
using Ashfang.Game.Stage.Clear;
using Ashfang.Game.Stage.Results;
using Ashfang.Playtest.Harness;

namespace Ashfang.Playtest.Campaign;

/// <summary>Who is at the controls.</summary>
public enum Pilot
{
    AutoPlay,
    Nobody,

    /// <summary>See <see cref="Campaign.Newcomer"/>.</summary>
    Newcomer,
}

public enum Outcome
{
    Won,
    Died,
    Failed,

    /// <summary>Neither won nor lost within <see cref="StagePlay.PatienceSeconds"/>.</summary>
    Stalled,
}

/// <summary>One play of a stage, from its paid start to the lobby.</summary>
/// <param name="Health">The share that was left.</param>
/// <param name="Stars">The stage's missions that are complete afterwards.</param>
/// <param name="Pay">Bills from the clear, pick-ups, missions and new levels.</param>
/// <param name="X">Where the hero ended.</param>
public sealed record StagePlay(Outcome Outcome, float Seconds, float Health, int Stars, long Pay, int Kills, float X)
{
    public const float PatienceSeconds = 240;

    /// <summary>The ids of the missions behind <see cref="Stars"/>.</summary>
    public IReadOnlyList<int> Missions { get; init; } = [];
    public Pacing Pacing { get; init; } = new();
    public Contact Contact { get; init; } = new();

    public bool IsWon => Outcome == Outcome.Won;

    /// <summary>Starts the stage as the ready screen does, and gives up as the panels do when it is lost.</summary>
    public static StagePlay Run(TestGame game, StageProperty stage, Pilot pilot = Pilot.AutoPlay)
    {
        var app = game.App;
        var billsBefore = app.sgMgr.softCurrency;
        app.sgMgr.SetCurrentStageID(stage.stageID);
        if (!app.TryPlayStage(stage.sceneName, stage.stamina, isRetryPlay: false, isStageAutoPlay: false))
            throw new TestGameException($"Stage {stage.stageID} could not be started.");
        game.FinishTransition();

        var (hero, rules) = (game.Hero, app.stageMgr);
        // The play screen offers auto-play only for a stage with three stars, and these plays have yet to earn them.
        if (pilot == Pilot.AutoPlay)
            hero.autoPlay.StartAutoPlay();
        var newcomer = pilot == Pilot.Newcomer ? new Newcomer(hero, rules) : null;
        var (pacing, contact) = (new Pacing(), new Contact());
        game.RunUntil(
            () =>
            {
                pacing.Watch(hero, rules);
                contact.Watch(hero, rules);
                newcomer?.Play();
                return rules.state != StageState.Playing
                    || hero.health.isDead
                    || hero.beh.survivalTime > PatienceSeconds;
            },
            seconds: 2 * PatienceSeconds
        );
        var outcome = rules.state switch
        {
            StageState.Cleared => Outcome.Won,
            StageState.Failed => Outcome.Failed,
            StageState.Playing => hero.health.isDead ? Outcome.Died : Outcome.Stalled,
        };
        var (seconds, x) = (hero.beh.survivalTime, hero.Node.Position.X);
        var health = Math.Max(0, hero.health.healthAmt) / (float)hero.health.maxHealthAmt;

        if (outcome != Outcome.Won)
            ScreenDirector.WhenFailureStage();
        game.RunUntil(() => SceneLoader.isLoading);
        game.FinishTransition();

        var missions = stage.missionIDs.FindAll(app.sgMgr.IsCompletionMission);
        var kills = app.resultMgr.killCounter.Values.Sum();
        return new(outcome, seconds, health, missions.Count, app.sgMgr.softCurrency - billsBefore, kills, x)
        {
            Missions = missions,
            Pacing = pacing,
            Contact = contact,
        };
    }
}
