/*
 * Tests work that is spread over frames: TaskDispatcher's queue, coroutines that can be paused,
 * and the relabelling of a screen after a language change. The tests count frames with Step, so
 * their numbers depend on how much work is done in a frame, and changing that pace means changing
 * them.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.App.Tasks;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Game.App;

public sealed class QueuedTaskTests
{
    [Fact]
    public void QueuedActionsRunOneAFrameAndOnceEachThroughFailureAndInterruption()
    {
        using var game = TestGame.Empty();
        game.ExpectError("Broken action");
        var dispatcher = Node.Spawn("Dispatcher").Add<TaskDispatcher>();
        List<(string Name, long Frame)> ran = [];
        var note = (string name) => ran.Add((name, Time.Frame));

        dispatcher.ToTaskQueue(note, "first");
        dispatcher.ToTaskQueue(() => throw new InvalidOperationException("Broken action"));
        // The bound action does not run note directly but queues it, so "next batch" lands behind
        // "fifth".
        dispatcher.ToTaskQueue(() => dispatcher.BindTaskAction(note)("next batch"));
        dispatcher.ToTaskQueue(note, "fourth");
        dispatcher.ToTaskQueue(note, "fifth");
        game.Step(5);
        // "first" runs in frame 2, the failing action in 3, the one that queues more in 4 and
        // "fourth" in 5. The failure takes up its own frame and does not stop the queue.
        Assert.Equal([("first", 2), ("fourth", 5)], ran);

        // Disabling the dispatcher between actions must neither lose nor repeat the ones still
        // waiting.
        dispatcher.Enabled = false;
        game.Step(5);
        dispatcher.Enabled = true;
        game.Step(10);
        Assert.Equal(["first", "fourth", "fifth", "next batch"], ran.Select(entry => entry.Name));
        Assert.True(game.HasLogged("Broken action"));
    }

    [Fact]
    public void APausedTaskOutlivesADeactivationAndGoesOnWhereItStopped()
    {
        using var game = TestGame.Empty();
        var owner = Node.Spawn("Owner").Add<TaskDispatcher>();
        var steps = 0;
        // The coroutine runs to its first wait at once, so steps is already 1 when it is paused.
        var task = owner.StartCoroutineEx(TwoLongSteps());
        Assert.Equal(
            "Unable to resume coroutine in state: Running",
            Assert.Throws<InvalidOperationException>(task.Resume).Message
        );

        task.Pause();
        // Hiding the owner deactivates it, which must not end the paused task. Three seconds are
        // longer than its wait, yet steps stays at 1.
        owner.Node.Hide();
        game.Run(3);
        owner.Node.Show();
        Assert.Equal(1, steps);
        task.Resume();
        // Resuming goes straight on to the second step instead of starting the first wait again,
        // so 1.1 seconds cover what is left.
        Assert.Equal(2, steps);

        game.RunUntil(() => task.state == CoroutineState.Finished, seconds: 1.1f);
        Assert.Equal(
            "Unable to pause coroutine in state: Finished",
            Assert.Throws<InvalidOperationException>(task.Pause).Message
        );

        IEnumerator<Wait> TwoLongSteps()
        {
            // The third check ends the loop, and the task with it, after two waits of one second.
            while (steps++ < 2)
                yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void RelabellingIsSpreadOverFramesAndAnnouncedAtItsEnd()
    {
        using var game = TestGame.WithManagers();
        // Thirty labels at two a frame take 15 frames, and the listener is told in the sixteenth.
        // They are hidden, which must not keep them from being translated.
        var labels = Enumerable.Range(0, 30).Select(_ => new Label("Btn_Close", new TextStyle(20)).Hidden()).ToArray();
        // This key has no translation, so the label must keep its text.
        var score = new Label("NoKey", new TextStyle(20)) { Text = "42" };
        var listener = new Listener();
        var screen = Scenes.Add(new Widget("Screen").With(score).With(labels).Having(listener).Node);

        game.App.StartTask(GTools.ChangeLanguage(screen));
        game.Step();
        Assert.Equal(2, labels.Count(label => label.Text == "Close"));
        game.Step(14);
        Assert.Equal((30, 0), (labels.Count(label => label.Text == "Close"), listener.Calls));
        game.Step();
        Assert.Equal((1, "42"), (listener.Calls, score.Text));
    }

    [Fact]
    public void TheChineseFontIsGivenBackWithTheLanguage()
    {
        using var game = TestGame.WithManagers(new() { Language = "Zh-Hans" });
        var label = new Label("NoKey", new TextStyle(20) { Font = Font.Regular });
        var screen = Scenes.Add(new Widget("Screen").With(label).Node);
        game.Run(GTools.ChangeLanguage(screen));
        Assert.Equal("Noto Sans CJK SC", label.Font.Family);

        // Moving to the next language must bring back the very font the label had before the
        // Chinese one replaced it.
        game.App.dataMgr.ChangeNextLanguage();
        game.Run(GTools.ChangeLanguage(screen));

        Assert.Equal(Font.Regular, label.Font);
    }

    private sealed class Listener : Component, ILanguageListener
    {
        public int Calls { get; private set; }

        public void OnChangedLang() => Calls++;
    }
}
