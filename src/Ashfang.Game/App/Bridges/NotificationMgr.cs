using Ashfang.Game.Profile;

namespace Ashfang.Game.App.Bridges;

/// <summary>Keeps one notification scheduled for the moment when stamina is full again, if that is far enough off.</summary>
public sealed class NotificationMgr : Component
{
    private const long ShortestDelaySeconds = 3600;

    /// <summary>Added to the delay, so that the last point has surely arrived when the player looks.</summary>
    private const long MarginSeconds = 10;

    private LocalNotifierImpl _impl = null!;

    public bool hasStaminaFullNotification { get; private set; }

    private static SaveGameMgr SavedGame => GApp.Instance.sgMgr;
    private static bool IsPushOn => SavedGame.HasSavedStatus(SavedFlags.eSavedFlagPush);

    public void Ready()
    {
        _impl = World.Current.Service<LocalNotifierImpl>();

        // An earlier run may have left one behind.
        CancelNotification(GCVs.NOTIID_WHEN_STAMINA_IS_FULL);
        SavedGame.onChangedStamina += OnStamilaFullNotification;
        SavedGame.OnChangedStamina();
    }

    /// <summary>Follows a change of the player's notification setting.</summary>
    public void Refresh()
    {
        if (IsPushOn)
            SavedGame.OnChangedStamina();
        else
            CancelNotification(GCVs.NOTIID_WHEN_STAMINA_IS_FULL);
    }

    public void SendNotification(int notiID, long delay, string title, string message)
    {
        if (!IsPushOn)
            return;
        hasStaminaFullNotification = true;
        _impl.SendNotification(
            notiID,
            delay,
            title,
            message,
            Rgba.Clear,
            sound: true,
            vibrate: true,
            lights: true,
            bigIcon: ""
        );
    }

    public void CancelNotification(int notiID)
    {
        hasStaminaFullNotification = false;
        _impl.CancelNotification(notiID);
    }

    public void TestNotification(int delay) => SendStaminaFull(delay);

    private void OnStamilaFullNotification(long stamina, long maxStamina)
    {
        if (GApp.Current is not { } app)
            return;
        var delay = app.dataMgr.conf.staminaChargeTime * (maxStamina - stamina);
        if (delay >= ShortestDelaySeconds)
            SendStaminaFull(delay + MarginSeconds);
        else if (hasStaminaFullNotification)
            CancelNotification(GCVs.NOTIID_WHEN_STAMINA_IS_FULL);
    }

    private void SendStaminaFull(long delay)
    {
        var texts = GApp.Instance.dataMgr;
        SendNotification(
            GCVs.NOTIID_WHEN_STAMINA_IS_FULL,
            delay,
            texts.GetLangWithOutLog("LocalNotiTitle1"),
            texts.GetLangWithOutLog("LocalNotiMSG1")
        );
    }
}
