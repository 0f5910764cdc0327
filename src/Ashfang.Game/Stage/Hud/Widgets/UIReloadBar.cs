/*
 * Shows the progress of the drawn gun's reload at a pivot in the world. OnSwap chooses the gun to
 * follow and picks up a reload already under way. OnReload ignores other guns and starts
 * FollowReload, which fills and places the bar each frame until the gun's reloadTime runs out.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Combat.Weapons;

namespace Ashfang.Game.Stage.Hud.Widgets;

/// <summary>How far the drawn gun's reload has come, over the hero's head.</summary>
public sealed class UIReloadBar : Component
{
    public Node? trPivot { get; set; }

    /// <summary>From the pivot, in world units.</summary>
    public Vector3 adjustPos { get; init; } = new(0, 0.3f, 0);
    public required Bar barReload { get; init; }

    private RngWpn? currentRangeWeapon;
    private TaskHandle? reloadTask;

    public void OnSwap(Holster holster, HolsterCase[] cases)
    {
        currentRangeWeapon = holster.curRngWpn;
        reloadTask?.Stop();
        if (currentRangeWeapon is { reloadTime: > 0 })
            OnReload(currentRangeWeapon, isAuto: false);
        else
            barReload.Node.Hide();
    }

    public void OnReload(RngWpn gun, bool isAuto)
    {
        if (gun != currentRangeWeapon || trPivot is null)
            return;
        barReload.Node.Show();
        // The earlier task ends by hiding the bar, which would cut off the display of the new
        // reload.
        reloadTask?.Stop();
        reloadTask = StartTask(FollowReload(gun, trPivot));
    }

    protected override void OnCreate() => barReload.Node.Hide();

    private IEnumerator<Wait> FollowReload(RngWpn gun, Node pivot)
    {
        // Read once and counted down here, while the end is taken from the gun itself. With 0.5 of
        // 2 seconds remaining, the bar opens at 0.75.
        var (total, remaining) = (gun.totalReloadTime, gun.continueReloadTime);
        do
        {
            barReload.Value = 1 - remaining / total;
            barReload.Node.Position = GTools.ConvertWorldPointToUIWorldPoint(pivot.Position + adjustPos);
            yield return Wait.EndOfFrame;
            remaining -= Time.Delta;
        } while (gun.reloadTime > 0);
        barReload.Node.Hide();
    }
}
