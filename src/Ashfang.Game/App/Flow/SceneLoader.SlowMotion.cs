using Ashfang.Engine.Tweening;

namespace Ashfang.Game.App.Flow;

// Slow motion. It belongs to the loader because every transition ends it.
public sealed partial class SceneLoader
{
    /// <summary>Tweens the time scale over real seconds, in place of any slow motion that is running.</summary>
    public static void TweenSlowMotion(float begin, float end, float duration)
    {
        KillTimeScale();
        Time.Scale = begin;
        World.Current.State<SlowMotion>().timeTweener = Tween
            .Value(GApp.Instance.Node, begin, end, duration, scale => Time.Scale = scale)
            .Eased(Ease.InExpo)
            .OnRealTime();
    }

    /// <summary>Stops the slow motion and leaves the time scale where it is.</summary>
    public static void KillTimeScale() => World.Current.State<SlowMotion>().timeTweener?.Kill();

    private sealed class SlowMotion
    {
        public Tween? timeTweener;
    }
}
