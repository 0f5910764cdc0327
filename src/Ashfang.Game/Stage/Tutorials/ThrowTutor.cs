/*
 * Runs in two phases, told apart by whether goArrow exists. Until the hero passes pointX, a poll
 * only checks the distance; the poll that finds him beyond it creates the arrow, and later polls
 * compare the throws with the goal. Zombies are marked and throws counted from Begin on, before
 * the arrow appears.
 */
using Ashfang.Game.Combat.Hero;
using Ashfang.Game.Combat.Zombies;

namespace Ashfang.Game.Stage.Tutorials;

/// <summary>Throw "count" grenades. It begins "right" units from the start, and marks zombies within "dist".</summary>
public sealed class ThrowTutor : MarkingTutor
{
    private int throwCount;
    private int throwCurrentCount;
    private float pointX;
    private Node pivotTr = null!;
    private float dist;

    public override void Update()
    {
        // Without this test PointAt would add another arrow at each poll.
        if (goArrow is not null)
            FinishOrPoint(throwCurrentCount >= throwCount);
        else if (pointX < pivotTr.Position.X)
            PointAt(Kit.throwPoint, "Tutor_Throw");
    }

    protected override void Begin()
    {
        var hero = Hero;
        pivotTr = hero.Node;
        pointX = pivotTr.Position.X + Argument("right", 0f);
        (throwCount, dist) = (Argument("count", 0), Argument("dist", 0f));
        hero.onThrow += OnThrow;
        onTutorFinish += () => hero.onThrow -= OnThrow;
        WatchZombies();
    }

    protected override void OnWakeUpZombie(ZombiePropertyCache zombie) =>
        MarkZombie(Kit.spriteThrow, zombie, dist).goSprite?.Hide();

    private void OnThrow(HeroPropertyCache hero) => throwCurrentCount++;
}
