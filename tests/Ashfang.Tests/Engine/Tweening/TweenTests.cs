/*
 * Checks easing curves, and tweens and sequences driven by stepping a bare world. A frame lasts
 * 0.02 s, so expected values follow from counting frames. Tweens write to one field through their
 * setters, and the tests read that field back.
 */
using Ashfang.Engine.Tweening;

namespace Ashfang.Tests.Engine.Tweening;

public sealed class TweenTests : BareWorld
{
    private readonly Node owner;
    private float value;

    public TweenTests() => owner = Node.Spawn("Owner");

    [Theory]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.146f)]
    [InlineData(Ease.OutCirc, 0.5f, 0.866f)]
    [InlineData(Ease.InExpo, 0.9f, 0.5f)]
    [InlineData(Ease.OutBack, 0.5f, 1.088f)]
    public void EasesFollowTheirCurves(Ease ease, float t, float expected) =>
        Assert.Equal(expected, ease.At(t), 0.001f);

    /// <summary>
    /// The ends are compared exactly: a plain 2^(10t - 10) would give about 0.001 at t = 0 and
    /// fail.
    /// </summary>
    [Fact]
    public void EveryEaseHasACurveFromStartToEnd() =>
        Assert.All(
            Enum.GetValues<Ease>(),
            ease => Assert.Equal((0, 1, true), (ease.At(0), ease.At(1), float.IsFinite(ease.At(0.3f))))
        );

    [Fact]
    public void ATweenDiesWithItsOwnerWithoutCompleting()
    {
        var tween = Tween.Value(owner, 0, 50, 1, v => value = v).OnComplete(() => value = -1);
        Step(9);
        // The tween gains 1 a frame, so it stands at 9 here. The expected 10 includes one more
        // frame run after Destroy; completion would have left -1.
        owner.Destroy();
        Step(100);

        Assert.Equal(10, value, 0.01f);
        Assert.False(tween.IsRunning);
    }

    [Fact]
    public void AYoyoComesBack()
    {
        Tween.Value(owner, 0, 10, 0.2f, v => value = v).Looped(Tween.Forever, yoyo: true);
        // 13 frames are 0.26 s, or 1.3 passes: 0.3 of the way back from 10 is 7.
        Step(13);
        Assert.Equal(7, value, 0.01f);
    }

    [Fact]
    public void ASequenceDrivesItsMembersOnItsOwnClockAndRepeatsItsCalls()
    {
        var callFrames = new List<long>();
        // Game time stands still, so the members can move only if the sequence passes its
        // real-time clock on to them.
        Time.Scale = 0;
        new Sequence(owner)
            .Append(Tween.Value(owner, 0, 10, 0.2f, v => value = v))
            .AppendInterval(0.1f)
            .AppendCallback(() => callFrames.Add(Time.Frame))
            .Append(Tween.To(owner, () => new(value), new(20), 0.2f, v => value = v.X))
            .Looped(2)
            .OnRealTime();

        Step(20);
        Assert.Equal(15, value, 0.01f);
        Step(100);
        // One round lasts 0.5 s, or 25 frames, and the call comes after 0.3 s: frames 15 and 15 +
        // 25 = 40.
        Assert.Equal([15, 40], callFrames);
        Assert.Equal(20, value);
    }
}
