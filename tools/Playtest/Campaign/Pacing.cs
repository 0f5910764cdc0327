using Ashfang.Game.Combat.Hero;
using Ashfang.Game.Stage;

namespace Ashfang.Playtest.Campaign;

/// <summary>How a play felt: its closest call, its thickest crowd and its longest stretch with nobody in view.</summary>
public sealed class Pacing
{
    private const float ViewRange = 9;

    private float lastCompanyTime;

    /// <summary>As a share of the whole.</summary>
    public float LowestHealth { get; private set; } = 1;
    public int LargestCrowd { get; private set; }
    public float LongestLull { get; private set; }

    /// <summary>Call it every frame.</summary>
    public void Watch(HeroPropertyCache hero, StageMgr stage)
    {
        var crowd = 0;
        foreach (var zombie in stage.activeZombies)
        {
            if (MathF.Abs(zombie.Node.Position.X - hero.Node.Position.X) <= ViewRange)
                crowd++;
        }
        if (crowd > 0)
            lastCompanyTime = hero.beh.survivalTime;

        LowestHealth = MathF.Min(LowestHealth, hero.health.healthAmt / (float)hero.health.maxHealthAmt);
        LargestCrowd = Math.Max(LargestCrowd, crowd);
        LongestLull = MathF.Max(LongestLull, hero.beh.survivalTime - lastCompanyTime);
    }
}
