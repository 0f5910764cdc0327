namespace Ashfang.Game.App.Bridges;

/// <summary>
/// The back end of local notifications. This one delivers nothing, because a desktop game that has ended wakes nobody;
/// a platform that can deliver them provides a derived one as a service.
/// </summary>
public class LocalNotifierImpl
{
    /// <param name="delay">Seconds from now.</param>
    public virtual void SendNotification(
        int id,
        long delay,
        string title,
        string message,
        Rgba bgColor,
        bool sound,
        bool vibrate,
        bool lights,
        string bigIcon
    ) { }

    public virtual void CancelNotification(int id) { }
}
