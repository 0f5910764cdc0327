/*
 * Answers permission checks from Missing and requests from Answer, giving each requested
 * permission the same state through RequestCompleted.
 */
using Ashfang.Desktop.Services;
using Ashfang.Game.Platform;

namespace Ashfang.Playtest.Harness.Services;

/// <summary>Has granted everything but <see cref="Missing"/>.</summary>
public sealed class ScriptedPermissions : IPermissionService
{
    public event Action<IReadOnlyDictionary<Permission, PermissionState>>? RequestCompleted;

    public HashSet<Permission> Missing { get; } = [];
    public PermissionState Answer { get; set; } = PermissionState.Granted;
    public List<Permission> Requested { get; } = [];

    public bool IsGranted(Permission permission) => !Missing.Contains(permission);

    public void Request(IReadOnlyList<Permission> permissions)
    {
        Requested.AddRange(permissions);
        // Answer is read when the callback runs, and Missing stays as it was: a Granted answer
        // alone does not make IsGranted true.
        Later.Call(() => RequestCompleted?.Invoke(permissions.ToDictionary(permission => permission, _ => Answer)));
    }
}
