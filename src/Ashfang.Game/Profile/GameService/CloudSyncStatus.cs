namespace Ashfang.Game.Profile;

/// <summary>The steps of an exchange with the cloud that can be under way.</summary>
[Flags]
public enum CloudSyncStatus
{
    eSyncNone = 0,
    eSyncSessionCheck = 1,
    eSyncNewSession = 2,
    eSyncSave = 4,
    eSyncLoad = 8,
}
