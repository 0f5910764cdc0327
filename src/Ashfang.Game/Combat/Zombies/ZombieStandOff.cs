using Ashfang.Game.App;
using Ashfang.Game.Combat.Hero;

namespace Ashfang.Game.Combat.Zombies;

/// <summary>
/// Keeps a zombie's head off the hero: when its pose would carry the head nearer to him than <see cref="HeadRoom"/>,
/// the trunk is leant back from the hips by as much as that takes, so that a blow or a lunge touches him and stops.
/// The lean is only drawn: it is taken back before the next frame's play, so that whatever is thrown from a hand or
/// dropped where a head is starts where the pose alone puts it.
/// </summary>
public sealed class ZombieStandOff : Component
{
    /// <summary>Units from the hero's middle that a head keeps, along the line of play.</summary>
    public float HeadRoom { get; init; } = 0.8f;

    /// <summary>Only a zombie this near him can reach him with its head.</summary>
    private const float Within = 2.5f;

    /// <summary>Further back than this a body would read as falling, not as striking.</summary>
    private const float MostDegrees = 40;

    private ZombiePropertyCache zpc = null!;

    /// <summary>The spine's own turn before the lean, while one is drawn.</summary>
    private Quaternion? unleant;

    protected override void OnCreate() => zpc = ZombiePropertyCache.Above(Node);

    protected override void OnEnable() => World.Current.State<Leans>().Members.Add(this);

    protected override void OnDisable()
    {
        Straighten();
        World.Current.State<Leans>().Members.Remove(this);
    }

    private void Straighten()
    {
        if (unleant is { } turn)
            zpc.boneSpineTr.LocalRotation = turn;
        unleant = null;
    }

    protected override void OnLateUpdate()
    {
        if (zpc.health.isDead || GApp.Instance.heroPropertyCache.IfAlive() is not { } hero)
            return;
        var heroX = hero.Node.Position.X;
        var apart = heroX - zpc.Node.Position.X;
        if (MathF.Abs(apart) > Within || apart == 0)
            return;
        var side = MathF.Sign(apart);
        var spine = zpc.boneSpineTr;
        var pivot = spine.Position;
        var head = zpc.boneHeadTr.Position;
        var lever = new Vector2(head.X - pivot.X, head.Y - pivot.Y);
        var wanted = heroX - side * HeadRoom - pivot.X;
        if (side * (lever.X - wanted) <= 0)
            return;

        // The angle at which the head, swung about the hips, is as far back as wanted, or the most it may lean.
        var reach = lever.Length();
        var most = MostDegrees * MathF.PI / 180;
        var angle =
            MathF.Abs(wanted) >= reach
                ? side * most
                : MathF.Atan2(MathF.Sqrt(reach * reach - wanted * wanted), wanted) - MathF.Atan2(lever.Y, lever.X);
        angle = Math.Clamp(Wrapped(angle), -most, most);
        unleant = spine.LocalRotation;
        spine.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle) * spine.Rotation;
    }

    /// <returns>The same turn, between a half turn either way.</returns>
    private static float Wrapped(float angle)
    {
        while (angle > MathF.PI)
            angle -= 2 * MathF.PI;
        while (angle < -MathF.PI)
            angle += 2 * MathF.PI;
        return angle;
    }

    /// <summary>Takes every lean back first thing in a frame, before anything in play looks at a bone.</summary>
    private sealed class Leans : IWorldSystem
    {
        public List<ZombieStandOff> Members { get; } = [];

        public FramePhase Phase => FramePhase.Input;

        public void Step()
        {
            foreach (var member in Members)
                member.Straighten();
        }
    }
}
