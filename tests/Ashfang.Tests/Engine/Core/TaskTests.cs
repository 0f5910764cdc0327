/*
 * Checks when tasks begin, wait, end and fail, measured in frames. Outer starts or awaits another
 * task through its handle, Inner goes through a list of waits, and both write the frame number
 * into steps, so one list shows who ran when. Frame numbers start at 0, before the first Step.
 */
namespace Ashfang.Tests.Engine.Core;

public sealed class TaskTests : BareWorld
{
    private readonly List<string> steps = [];
    private readonly Host host;

    public TaskTests() => host = Node.Spawn("Host").Add<Host>();

    [Fact]
    public void TheFirstStepRunsAtOnceAndNestingCostsNoFrame()
    {
        // The inner task is passed as a function, so it starts only after Outer has made its first
        // entry.
        host.StartTask(Outer(() => host.StartTask(Inner())));
        Assert.Equal(["outer began 0", "inner began 0", "inner ended 0", "outer ended 0"], steps);

        steps.Clear();
        host.StartTask(Outer(() => host.StartTask(Inner(Wait.NextFrame))));
        Step();
        Assert.Equal(["outer began 0", "inner began 0", "inner ended 1", "outer ended 1"], steps);
    }

    [Theory]
    [InlineData(1, false, 50)]
    [InlineData(0.25f, false, 200)]
    [InlineData(0, true, 50)]
    public void ASecondFollowsItsClock(float scale, bool real, int frames)
    {
        Time.Scale = scale;
        host.StartTask(Inner(real ? Wait.RealSeconds(1) : Wait.Seconds(1)));
        // At quarter speed a second takes 200 frames, so 300 cover the slowest case. The real
        // clock ignores the scale but still advances by frame, hence exactly 50.
        Step(300);
        Assert.Equal($"inner ended {frames}", steps[^1]);
    }

    [Fact]
    public void DeactivationStopsATaskForGoodAndReleasesItsWaiter()
    {
        var other = Node.Spawn("Other").Add<Host>();
        host.StartTask(Outer(() => other.StartTask(Inner(Wait.Seconds(0.1f)))));

        // Hidden and shown within one frame, the task still does not resume, and its waiter goes
        // on in the next frame.
        other.Node.Hide();
        other.Node.Show();
        Step(10);

        Assert.Equal(["outer began 0", "inner began 0", "outer ended 1"], steps);
    }

    [Fact]
    public void AnExceptionEndsThatTaskAloneAndReleasesItsWaiter()
    {
        var failing = host.StartTask(
            Inner(Wait.Until(() => Time.Frame > 1 ? throw new InvalidOperationException() : false))
        );
        host.StartTask(Outer(() => failing));
        Step(3);

        ExpectError("Host: System.InvalidOperationException");
        Assert.True(failing.HasFailed);
        Assert.Equal("outer ended 2", steps[^1]);
    }

    private IEnumerator<Wait> Outer(Func<TaskHandle> start)
    {
        steps.Add($"outer began {Time.Frame}");
        yield return start();
        steps.Add($"outer ended {Time.Frame}");
    }

    private IEnumerator<Wait> Inner(params Wait[] waits)
    {
        steps.Add($"inner began {Time.Frame}");
        foreach (var wait in waits)
            yield return wait;
        steps.Add($"inner ended {Time.Frame}");
    }

    private sealed class Host : Component;
}
