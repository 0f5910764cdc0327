/*
 * Makes the main objects of a play scene and publishes them for the rest of the game. ScenePlay
 * runs MakeMgrsForPlay, ReadyStageMgr and MakeHero in that order, because the latter two load
 * through the prefab loader and the hero takes its place from the stage. A missing stage, hero or
 * hero level row throws, which fails the task that runs the step. The two WaitForHero methods let
 * other tasks follow the hero without knowing when he is made.
 */
using Ashfang.Game.Combat.Hero;
using Ashfang.Game.Stage;
using Ashfang.Game.Stage.Cameras;
using Ashfang.Game.Stage.Results;

namespace Ashfang.Game.App;

// Putting a play scene together. What is made here ends with the scene, and then reads as null.
public sealed partial class GApp
{
    private static readonly Vector3 DefaultHeroPosition = new(1, 2, 0);
    private static readonly Quaternion DefaultHeroRotation = Turn.AboutY(90);

    public CameraMgr cameraMgr
    {
        // The declared type hides that this can be null, so test it with IsAlive or IfAlive where
        // no play scene is certain.
        get => field.IfAlive()!;
        private set;
    } = null!;
    public StageMgr stageMgr
    {
        get => field.IfAlive()!;
        private set;
    } = null!;

    /// <summary>Null also while the hero is still being made.</summary>
    public HeroPropertyCache? heroPropertyCache
    {
        get => field.IfAlive();
        private set;
    }

    public IEnumerator<Wait> MakeMgrsForPlay()
    {
        MakePool();
        yield return Wait.Success(StartTask(prefabLoader.Ready()));
        // A living camera is kept, then one lying in the scene is taken, and only then is the
        // prefab instantiated.
        if (!cameraMgr.IsAlive())
            cameraMgr =
                Scenes.Find<CameraMgr>()
                ?? prefabLoader.GetPrefab(GCVs.PATH_CAMERA_MGR)!.Instantiate(parentMgr.Node).Require<CameraMgr>();
    }

    public IEnumerator<Wait> ReadyStageMgr(int stageID)
    {
        var stage = dataMgr.GetStagePropertyByID(stageID) ?? throw new MissingContentException($"stage {stageID}");
        // A stage left in the scene goes before its successor is built. An unknown stageID has
        // already thrown by now, so it leaves the old stage untouched.
        if (Scenes.Find<StageMgr>() is { } stale)
        {
            stale.Node.Hide();
            stale.Node.Destroy();
        }

        yield return Wait.Success(StartTask(prefabLoader.LoadPrefab(stage.prefabSpawner)));

        // It is published before it wakes, so that what wakes with it can ask for it.
        var spawner = prefabLoader.GetPrefab(stage.prefabSpawner)!.Build();
        stageMgr = spawner.Require<StageMgr>();
        Scenes.Add(spawner);
        yield return Wait.Success(StartTask(stageMgr.Ready(stage)));
        // Joined only after Ready has succeeded, so a success raised during the set-up does not
        // reach ScreenDirector.
        stageMgr.onStageSuccess += ScreenDirector.WhenSuccessStage;
    }

    public IEnumerator<Wait> MakeHero(int heroID)
    {
        var row = dataMgr.GetHeroByID(heroID) ?? throw new MissingContentException($"hero {heroID}");
        var level = dataMgr.GetHeroLv(sgMgr.heroLv) ?? throw new MissingContentException($"hero level {sgMgr.heroLv}");
        // Without a living stage this is null, and the hero starts at (1, 2, 0), turned 90 degrees
        // about Y.
        var mark = stageMgr.IfAlive()?.transformHero;
        yield return Wait.Success(StartTask(prefabLoader.LoadPrefab(row.prefabHero)));

        var node = prefabLoader
            .GetPrefab(row.prefabHero)!
            .Instantiate(mark?.Position ?? DefaultHeroPosition, mark?.Rotation ?? DefaultHeroRotation);
        node.Show();
        var hero = node.Require<HeroPropertyCache>();
        hero.onDie += ScreenDirector.WhenHeroDie;
        hero.onRevive += ScreenDirector.WhenHeroRevive;
        hero.beh.SetPropertyWithLv(row, level);
        hero.beh.ConsumeBoostItem();
        yield return Wait.Success(StartTask(hero.beh.Ready()));
        // Published last, so that WaitForHeroToFind releases its waiters to a hero whose Ready has
        // ended.
        heroPropertyCache = hero;
    }

    public IEnumerator<Wait> WaitForHeroToFind()
    {
        while (heroPropertyCache is null)
            yield return Wait.NextFrame;
    }

    /// <summary>Waits on the hero's survival clock, which stands still while he is dead; at least one frame.</summary>
    public IEnumerator<Wait> WaitForHeroLifeTime(float delayTime)
    {
        // Tested again after each wait, since the hero may be gone by the time this task resumes.
        while (heroPropertyCache is null)
            yield return StartTask(WaitForHeroToFind());
        var hero = heroPropertyCache;
        var begin = hero.beh.survivalTime;
        // Begun at a survivalTime of 12 with a delayTime of 3, this ends on the first frame that
        // reads 15 or more. A destroyed hero ends it early.
        do yield return Wait.NextFrame;
        while (hero.IsAlive() && hero.beh.survivalTime - begin < delayTime);
    }
}
