using Ashfang.Engine.Tweening;
using Ashfang.Game.App;

namespace Ashfang.Desktop.Services;

/// <summary>Delivers a service's answer after the call that asked for it has returned, as callers expect of a platform.</summary>
public static class Later
{
    public static void Call(Action answer) => Tween.After(GApp.Instance.Node, Time.FrameSeconds, answer).OnRealTime();
}
