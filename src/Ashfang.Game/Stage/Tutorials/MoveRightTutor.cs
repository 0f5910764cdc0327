/*
 * Sets a goal on the X axis when it begins, and finishes at the first poll that finds the hero
 * strictly beyond it.
 */
namespace Ashfang.Game.Stage.Tutorials;

/// <summary>Walk "right" units to the right.</summary>
public sealed class MoveRightTutor : Tutor
{
    private Node heroTr = null!;
    private float pointX;

    public override void Update()
    {
        if (pointX < heroTr.Position.X)
            Finish();
    }

    protected override void Begin()
    {
        heroTr = Hero.Node;
        pointX = heroTr.Position.X + Argument("right", 0f);
        PointAt(Kit.rightPoint, "Tutor_Move");
    }
}
