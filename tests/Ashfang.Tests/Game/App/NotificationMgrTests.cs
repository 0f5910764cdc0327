/*
 * Checks when the stamina notification is scheduled and cancelled. A fake notifier keeps the
 * latest delay, or null after a cancel, while the test spends stamina, switches the push flag and
 * moves the clock.
 */
using Ashfang.Game.App;
using Ashfang.Game.App.Bridges;
using Ashfang.Game.Profile;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Game.App;

public sealed class NotificationMgrTests
{
    [Fact]
    public void ANotificationIsKeptOnlyWhileFullStaminaIsAnHourAwayAndThePlayerWantsIt()
    {
        // Starting at 99 makes the first null meaningful: starting the game must have cancelled
        // what was pending.
        var notifier = new Notifier { Delay = 99 };
        using var game = TestGame.WithManagers(new() { Services = services => services with { Notifier = notifier } });
        var save = game.App.sgMgr;
        game.App.dataMgr.conf.staminaChargeTime = 1200;
        Assert.Null(notifier.Delay);

        save.TryConsumeStamina(2, GTools.GetUnixTimestampWithUtc());
        Assert.Null(notifier.Delay);
        // At 1200 seconds a point, two missing points take 2400 seconds, which is under an hour.
        // The third makes 3600, and the notification is set 10 seconds after that.
        save.TryConsumeStamina(1, GTools.GetUnixTimestampWithUtc());
        Assert.Equal(3610, notifier.Delay);

        save.RemSavedStatus(SavedFlags.eSavedFlagPush);
        game.App.notiMgr.Refresh();
        // With the flag removed, a later stamina change must not schedule it again.
        save.OnChangedStamina();
        Assert.Null(notifier.Delay);

        save.IncSavedStatus(SavedFlags.eSavedFlagPush);
        game.App.notiMgr.Refresh();
        Assert.Equal(3610, notifier.Delay);

        // The jump leaves 2400 seconds to full stamina, less than an hour, so the notification has
        // to be withdrawn.
        game.Clock.Jump(TimeSpan.FromSeconds(1200));
        game.RunUntil(() => notifier.Delay is null);
    }

    private sealed class Notifier : LocalNotifierImpl
    {
        public long? Delay { get; set; }

        public override void SendNotification(
            int id,
            long delay,
            string title,
            string message,
            Rgba bgColor,
            bool sound,
            bool vibrate,
            bool lights,
            string bigIcon
        ) => Delay = delay;

        public override void CancelNotification(int id) => Delay = null;
    }
}
