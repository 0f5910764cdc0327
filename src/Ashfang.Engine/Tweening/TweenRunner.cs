/*
 * Holds the tweens that add themselves on construction and moves each on by game or real time once
 * a step. Kill only flags a tween; the sweep that ends Step drops it from the list.
 */
namespace Ashfang.Engine.Tweening;

/// <summary>Advances a world's tweens. One that throws is logged and killed.</summary>
internal sealed class TweenRunner : IWorldSystem
{
    private readonly List<Tween> tweens = [];

    public FramePhase Phase => FramePhase.Tweens;

    public void Add(Tween tween) => tweens.Add(tween);

    /// <summary>With no owner, kills them all.</summary>
    public void Kill(Node? owner)
    {
        foreach (var tween in tweens)
        {
            if (owner is null || tween.Owner == owner)
                tween.Kill();
        }
    }

    public void Step()
    {
        var gameSeconds = Time.Delta;
        // Tweens that callbacks add during the loop lie past count and wait for the next step.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            var seconds = tween.IsRealTime ? Time.FrameSeconds : gameSeconds;
            if (tween.IsNested || seconds == 0)
                continue;
            try
            {
                tween.Seek(tween.Elapsed += seconds);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Error(exception, tween.Owner);
            }
        }
        // Nested tweens leave too, since their sequence holds and seeks them.
        tweens.RemoveAll(static tween => tween.IsNested || !tween.IsRunning);
    }
}
