using Ashfang.Game.App;
using Ashfang.Game.Combat.Hero;

namespace Ashfang.Game.Combat.Zombies;

/// <summary>
/// Keeps a zombie's head off the hero: when its pose would carry the head nearer to him than <see cref="HeadRoom"/>,
/// the trunk is leant back from the hips by as much as that takes, so that a blow or a lunge touches him and stops.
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

    protected override void OnCreate() => zpc = ZombiePropertyCache.Above(Node);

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
}
