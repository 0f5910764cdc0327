namespace Ashfang.Game.Platform;

/// <summary>What the game asks to be allowed, in the order in which it is tested.</summary>
public enum Permission
{
    VIBRATE,
    WAKE_LOCK,
    INTERNET,
    ACCESS_NETWORK_STATE,
    ACCESS_WIFI_STATE,
}

public enum PermissionState
{
    Denied = -1,
    Granted = 0,
}

/// <summary>The system's run-time permissions.</summary>
public interface IPermissionService
{
    /// <summary>Answers a <see cref="Request"/> with the state of each permission that it asked for.</summary>
    event Action<IReadOnlyDictionary<Permission, PermissionState>> RequestCompleted;

    bool IsGranted(Permission permission);

    void Request(IReadOnlyList<Permission> permissions);
}
