/*
 * Keeps the list of markers for tutorials that point at things in the world, and ties their
 * clean-up to the finish. A subclass calls WatchZombies from Begin, picks its zombies in
 * OnWakeUpZombie and marks them with MarkZombie. Its Update passes the goal to FinishOrPoint,
 * which either finishes or matches the arrow to the markers.
 */
using Ashfang.Game.App;
using Ashfang.Game.Combat.Zombies;
using Ashfang.Game.Stage.Hud.Markers;

namespace Ashfang.Game.Stage.Tutorials;

/// <summary>A tutorial that marks what the control is to be used on, and shows its arrow while a marker shows.</summary>
public abstract class MarkingTutor : Tutor
{
    protected MarkingTutor() =>
        onTutorFinish += () =>
        {
            // The list is cleared only afterwards, because List.ForEach throws if a release
            // handler changes the list during the loop.
            UIs.ForEach(marker => marker.OnReleaseWithDestroy());
            UIs.Clear();
        };

    public List<UIFollower> UIs { get; } = [];

    public static void DestroyUIFollow(List<UIFollower> markers, int key)
    {
        if (markers.Find(marker => marker.searchKey == key) is not { } found)
            return;
        found.OnReleaseWithDestroy();
        markers.Remove(found);
    }

    public static void ViewOrHide(List<UIFollower> markers, Node? shown) =>
        shown?.SetActive(markers.Exists(static marker => marker.IsShown));

    protected abstract void OnWakeUpZombie(ZombiePropertyCache zombie);

    protected virtual void OnDieZombie(ZombiePropertyCache zombie) => DestroyUIFollow(UIs, zombie.Node.Id);

    /// <summary>Hands every zombie to <see cref="OnWakeUpZombie"/>: those awake now, and all that wake until the finish.</summary>
    protected void WatchZombies()
    {
        var stage = GApp.Instance.stageMgr;
        stage.onWakeUpZombie += OnWakeUpZombie;
        onTutorFinish += () => stage.onWakeUpZombie -= OnWakeUpZombie;
        // Runs OnWakeUpZombie before WatchZombies returns, so a subclass must set the fields that
        // it reads there beforehand.
        stage.activeZombies.ForEach(OnWakeUpZombie);
    }

    protected UIFollower Mark(Template marker, Node owner, Node target, float range)
    {
        var follower = Follow(marker, target, range);
        // The key is the owner's id, not the target's: a zombie's marker follows its head bone but
        // is looked up by the zombie's own node.
        follower.SetSearchKey(owner.Id);
        UIs.Add(follower);
        return follower;
    }

    protected UIFollower MarkZombie(Template marker, ZombiePropertyCache zombie, float range = 0)
    {
        var follower = Mark(marker, zombie.Node, zombie.boneHeadTr, range);
        zombie.onDie += OnDieZombie;
        follower.onRelease += () => zombie.onDie -= OnDieZombie;
        return follower;
    }

    protected void FinishOrPoint(bool isGoalReached)
    {
        if (isGoalReached)
            Finish();
        else
            ViewOrHide(UIs, goArrow);
    }
}
