/*
 * Refreshes four labels from the running game five times a second. Enabling starts the loop, which
 * waits until BindDebugInfo has supplied a hero and ends when he is no longer alive.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Combat.Hero;

namespace Ashfang.Game.DevTools;

/// <summary>A read-out of wave, kills, time and position. It stays hidden unless a developer shows its node.</summary>
public sealed class UIDebugInfo : Component
{
    private const float RefreshSeconds = 0.2f;

    private HeroPropertyCache? hpc;
    /// <summary>
    /// The values last shown; null at first, so the first pass writes both labels.
    /// </summary>
    private int? iGamePlayTime;
    private int? curMeter;

    public required Label labelWaveIndex { get; init; }
    public required Label labelPlayTime { get; init; }
    public required Label labelPlayerMeter { get; init; }
    public required Label labelKillCount { get; init; }

    protected override void OnEnable() => StartTask(KeepUpToDate());

    public void BindDebugInfo(HeroPropertyCache hero)
    {
        Node.Hide();
        hpc = hero;
    }

    private IEnumerator<Wait> KeepUpToDate()
    {
        yield return Wait.Until(() => hpc is not null);
        while (hpc.IsAlive())
        {
            Show(GApp.Instance, hpc);
            yield return Wait.Seconds(RefreshSeconds);
        }
    }

    private void Show(GApp app, HeroPropertyCache hero)
    {
        // With no wave spawner the label keeps its last text.
        if (app.stageMgr.spawnerZombiePivotTarget is { } waves)
            labelWaveIndex.Text = GTools.TryStringFormat("dummies{0:D2}", waves.dummiesWaveID);
        labelKillCount.Text = GTools.TryStringFormat("kill : {0}", app.resultMgr.killCounter.Values.Sum());
        // The casts drop fractions, so the time and position labels are rewritten only when a
        // whole second or metre has changed.
        var (seconds, meter) = ((int)hero.beh.survivalTime, (int)hero.motor.Node.Position.X);
        // 3725 seconds give 3725 / 3600 = 1, 62 % 60 = 2 and 3725 % 60 = 5, shown as 01:02:05.
        if (seconds != iGamePlayTime)
            labelPlayTime.Text = GTools.TryStringFormat(
                "{0:D2}:{1:D2}:{2:D2}",
                seconds / 3600,
                seconds / 60 % 60,
                seconds % 60
            );
        if (meter != curMeter)
            labelPlayerMeter.Text = GTools.TryStringFormat("{0:D3}m", meter);
        (iGamePlayTime, curMeter) = (seconds, meter);
    }
}
