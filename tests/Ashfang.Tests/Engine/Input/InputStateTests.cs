/*
 * Checks how events posted between frames turn into what a frame sees. Tests post to the world's
 * InputState and then call Step, which takes events from the queue in their order.
 */
using Ashfang.Engine.Input;

namespace Ashfang.Tests.Engine.Input;

public sealed class InputStateTests : BareWorld
{
    private readonly InputState input;

    public InputStateTests() => input = InputState.Current;

    [Fact]
    public void AClickBetweenTwoFramesIsSeenWholeAndInItsPlace()
    {
        input.PostPointerMove(new(10, 10));
        input.PostKey(Key.Pointer, down: true);
        input.PostKey(Key.Pointer, down: false);
        input.PostPointerMove(new(500, 500));

        // Press and release of one key are spread over two frames, so neither is lost. The later
        // move has to wait behind the release, so the pointer is still where the click happened.
        Step();
        Assert.True(input.WentDown(Key.Pointer));
        Step();
        Assert.True(input.WentUp(Key.Pointer));
        Assert.Equal(new(10, 10), input.PointerPosition);
    }

    [Fact]
    public void LosingTheFocusReleasesHeldKeys()
    {
        input.PostKey(Key.D, down: true);
        input.PostFocus(false);
        // No key-up is posted: the first frame shows the press, the second the release that the
        // lost focus causes.
        Step(2);

        Assert.True(input.WentUp(Key.D));
        Assert.False(input.HasFocus);
    }
}
