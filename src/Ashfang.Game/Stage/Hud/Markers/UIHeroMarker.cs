using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Combat.Hero;

namespace Ashfang.Game.Stage.Hud.Markers;

/// <summary>Points the hero out while he stands in a crowd, where he would be hard to find.</summary>
public sealed class UIHeroMarker : Component
{
    private const float CrowdRadius = 2;
    private const int CrowdSize = 4;
    private const float FadeSeconds = 0.25f;

    public required Widget marker { get; init; }

    /// <summary>Something else over his head, which does the same job while it shows.</summary>
    public required Node goRival { get; init; }

    private HeroPropertyCache? hpc;

    public void Ready(HeroPropertyCache hero) => hpc = hero;

    protected override void OnLateUpdate()
    {
        if (!hpc.IsAlive())
            return;
        var isNeeded = !hpc.health.IsDead() && !goRival.IsActiveSelf && IsInCrowd(hpc.Node.Position.X);
        marker.Alpha = Math.Clamp(marker.Alpha + (isNeeded ? 1 : -1) * Time.FrameSeconds / FadeSeconds, 0, 1);
        marker.Node.Position = GTools.ConvertWorldPointToUIWorldPoint(hpc.boneHeadTr.Position);
    }

    private static bool IsInCrowd(float x)
    {
        var near = 0;
        foreach (var zombie in GApp.Instance.stageMgr.activeZombies)
            near += Math.Abs(zombie.Node.Position.X - x) < CrowdRadius ? 1 : 0;
        return near >= CrowdSize;
    }
}
