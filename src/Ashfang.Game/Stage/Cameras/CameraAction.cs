using Ashfang.Engine.Tweening;
using Ashfang.Game.Data;

namespace Ashfang.Game.Stage.Cameras;

/// <summary>A nudge of the camera: out to <c>endVal</c> and back within <c>duration</c> seconds.</summary>
public sealed record CameraActionParam(string gameEnums, float duration, Vector3 endVal);

/// <summary>Nudges the camera on shots, wounds and blasts. A new nudge cuts the last one short.</summary>
public sealed class CameraAction : Component
{
    public required Node targetTransform { get; init; }
    public required IReadOnlyList<CameraActionParam> cameraActionParams { get; init; }

    private readonly Dictionary<GameEnums, CameraActionParam> actionCaches = [];
    private Tween? cameraTweener;

    protected override void OnCreate()
    {
        foreach (var action in cameraActionParams)
            actionCaches.Add(GameEnumUtil.StringToEnum(action.gameEnums), action);
    }

    public void DoAction(GameEnums key)
    {
        if (!actionCaches.TryGetValue(key, out var action))
            return;
        cameraTweener?.Kill();
        targetTransform.LocalPosition = Vector3.Zero;
        cameraTweener = Tween
            .Value(Node, Vector3.Zero, action.endVal, action.duration / 2, at => targetTransform.LocalPosition = at)
            .Looped(2, yoyo: true);
    }
}
