namespace Ashfang.Engine.Tweening;

public abstract partial class Tween
{
    public static Tween Value(Node owner, float from, float to, float seconds, Action<float> set) =>
        new Driven(owner, seconds, t => set(float.Lerp(from, to, t)));

    public static Tween Value(Node owner, Vector3 from, Vector3 to, float seconds, Action<Vector3> set) =>
        new Driven(owner, seconds, t => set(Vector3.Lerp(from, to, t)));

    /// <summary>Goes from whatever <paramref name="get"/> answers when the tween begins, after any delay.</summary>
    public static Tween To(Node owner, Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set)
    {
        Vector3? from = null;
        return new Driven(owner, seconds, t => set(Vector3.Lerp(from ??= get(), to, t)));
    }

    /// <summary>Hands out an offset that swings within <paramref name="strength"/> and fades to zero.</summary>
    public static Tween Shake(
        Node owner,
        Vector3 strength,
        float swingsPerSecond,
        float seconds,
        Action<Vector3> setOffset
    ) =>
        new Driven(
            owner,
            seconds,
            t =>
            {
                // Unrelated rates on the three axes look random without drawing on anyone's random stream.
                var phase = t * seconds * swingsPerSecond * MathF.PI;
                var swing = new Vector3(
                    MathF.Sin(phase + 0.9f),
                    MathF.Sin(phase * 1.31f + 2.1f),
                    MathF.Sin(phase * 0.77f + 4.2f)
                );
                setOffset(swing * strength * (1 - t));
            }
        );

    public static Tween After(Node owner, float seconds, Action action) =>
        new Driven(owner, seconds, null).OnComplete(action);

    public static void KillOwnedBy(Node owner) => World.Current.State<TweenRunner>().Kill(owner);

    public static void KillAll() => World.Current.State<TweenRunner>().Kill(null);

    private sealed class Driven(Node owner, float seconds, Action<float>? apply) : Tween(owner, seconds)
    {
        private protected override void Apply(float progress) => apply?.Invoke(progress);
    }
}
