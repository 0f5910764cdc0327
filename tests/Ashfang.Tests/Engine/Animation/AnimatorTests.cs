/*
 * Drives state machines frame by frame and checks which state, event, behaviour call or bone pose
 * comes out. Each test first fills the shared machine field with states and transitions, then
 * calls Start to put an animator that uses it into the world, and then sets parameters between
 * calls of Trace. Trace steps the whole world, so every animator in it moves on, not just the one
 * whose states it lists. A frame lasts 0.02 s, which the expected counts rest on.
 */
using Ashfang.Engine.Animation;

namespace Ashfang.Tests.Engine.Animation;

public sealed class AnimatorTests : BareWorld
{
    private static readonly Parameter Distance = new("Distance");
    private static readonly Parameter IsDead = new("IsDead");
    private static readonly Parameter Hit = new("Hit");
    private static readonly Parameter Pace = new("Pace");

    private readonly StateMachine machine = new();

    [Fact]
    public void EveryStateOfAChainIsCurrentForAtLeastOneFrame()
    {
        var (idle, walk, attack) = (machine.State("Idle"), machine.State("Walk"), machine.State("Attack", new(0.09f)));
        machine.From(idle).To(walk).When(Distance.Above(1), IsDead.IsFalse);
        machine.From(walk).To(attack).When(Distance.Below(5));
        machine.From(attack).To(idle).AtEnd();
        var animator = Start();
        // A distance of 3 meets the conditions for Walk and for Attack at once, yet the chain
        // takes one transition a frame, so Walk still shows. Attack shows at 0, 0.02, 0.04, 0.06
        // and 0.08 s, five frames in all, and the next one, at 0.10, is past its 0.09 s and shows
        // Idle.
        animator.SetFloat(Distance, 3);

        Assert.Equal("Walk Attack Attack Attack Attack Attack Idle", Trace(animator, 7));
        animator.SetBool(IsDead, true);
        Assert.Equal("Idle Idle", Trace(animator, 2));
        Assert.Equal(NameHash.Of("Base Layer.Idle"), animator.State.Hash);
    }

    [Fact]
    public void ATriggerWaitsForItsTransitionServesEveryLayerAndIsThenGone()
    {
        var (idle, walk, stun) = (machine.State("Idle"), machine.State("Walk"), machine.State("Stun"));
        machine.From(idle).To(walk).On(Hit).When(IsDead.IsTrue);
        machine.FromAny().To(stun).On(Hit).When(IsDead.IsTrue);
        var overlay = machine.AdditiveLayer("Flinch");
        var (calm, flinch) = (overlay.State("Calm"), overlay.State("Flinch"));
        overlay.From(calm).To(flinch).On(Hit).When(IsDead.IsTrue);
        var animator = Start();

        animator.SetTrigger(Hit);
        Assert.Equal("Idle Idle", Trace(animator, 2));
        animator.SetBool(IsDead, true);
        // Transitions are taken even when no time passes. The one from any state wins over the one
        // from Idle, though that was declared first, and the overlay takes its own on the same
        // trigger before the trigger is used up.
        animator.Advance(0);

        Assert.Equal((stun.Hash, flinch.Hash), (animator.State.Hash, animator.StateOf(1).Hash));
        Assert.False(animator.IsTriggered(Hit));

        // A body that comes back from the pool carries nothing over.
        animator.SetTrigger(Hit);
        animator.Enabled = false;
        // Play names only the base state; the second layer has to find its own way back to Calm.
        // Had Hit and IsDead survived the switch, the next frame would show Stun.
        animator.Play(idle.Hash);
        animator.Enabled = true;
        Assert.Equal("Idle", Trace(animator, 1));
        Assert.Equal(calm.Hash, animator.StateOf(1).Hash);
    }

    [Theory]
    [InlineData(true, 0f, 1f, 1f, 4)]
    [InlineData(true, 0.15f, 1f, 1f, 3)]
    [InlineData(true, 0.15f, 2f, 0.25f, 2)]
    [InlineData(false, 0.3f, 1f, 1f, 1)]
    [InlineData(false, 0f, 1f, 0f, 0)]
    public void AnEventIsRaisedOncePerPass(bool isLoop, float at, float pace, float timeScale, int expected)
    {
        var calls = 0;
        machine.State("Walk", new(0.3f, isLoop)).SpeedBy(Pace).At(at, _ => calls++);
        var animator = Start();
        animator.SetFloat(Pace, pace);
        Time.Scale = timeScale;

        // Fifty frames are one second. A looping 0.3 s clip starts at 0, 0.3, 0.6 and 0.9, so an
        // event at 0 is raised 4 times, and one at 0.15 comes 3 times. At double pace and quarter
        // time only 0.5 s of the clip pass, enough for 0.15 and 0.45. With time stopped, even an
        // event at 0 stays silent.
        Trace(animator, 50);

        Assert.Equal(expected, calls);
    }

    [Fact]
    public void EachAnimatorHasItsOwnBehavioursWhichHearOfEntryFramesAndExit()
    {
        var (move, attack) = (machine.State("Move").With<Diary>(), machine.State("Attack"));
        machine.From(move).To(attack).On(Hit);
        var (first, second) = (Start(), Start());

        Trace(first, 2);
        first.SetTrigger(Hit);
        // Removing an animator ends its diary without an exit entry. It still has two updates,
        // because the two frames traced for the first animator moved it as well.
        second.Remove();
        Trace(first, 3);

        Assert.Equal("enter update update exit ", first.Behaviours<Diary>().Single().Text);
        Assert.Equal("enter update update ", second.Behaviours<Diary>().Single().Text);
    }

    [Fact]
    public void AMaskedLayerFadesInOverItsOwnBonesOnly()
    {
        machine.State("Walk", Bent(20));
        var arms = machine.Layer("Arms", BoneMask.UpperBody);
        arms.From(arms.State("Free")).To(arms.State("Aim", Bent(80))).On(Hit).Fade(0.2f);
        var animator = Start(withRig: true);
        // A turn about X by some angle has the sine of half that angle as its quaternion's X,
        // which this undoes.
        float Bend(Bone bone) => float.RadiansToDegrees(2 * MathF.Asin(animator.BoneNode(bone).LocalRotation.X));

        Trace(animator, 1);
        animator.SetTrigger(Hit);
        // The first of these frames starts the fade and the other five add 0.1 s, half of 0.2, so
        // the hand lies midway between 20 and 80 degrees.
        Trace(animator, 6);
        Assert.Equal(50, Bend(Bone.RightHand), 1f);

        Trace(animator, 6);
        Assert.Equal(80, Bend(Bone.RightHand), 0.1f);
        Assert.Equal(20, Bend(Bone.RightFoot), 0.1f);
    }

    [Fact]
    public void AnimatingAllocatesNothing()
    {
        var (a, b) = (machine.State("A", Bent(20)).At(0.5f, _ => { }), machine.State("B", Bent(60)));
        machine.From(a).To(b).AtEnd().When(IsDead.IsFalse);
        machine.From(b).To(a).On(Hit);
        var animator = Start(withRig: true);

        long Allocated()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 200; frame++)
            {
                animator.SetTrigger(Hit);
                Step();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round lets one-time costs such as compiling and growing buffers happen, so
        // that the second counts only what each frame costs. At 200 frames against a clip of 50,
        // both transitions are taken several times.
        Allocated();
        Assert.Equal(0, Allocated());
    }

    private static Clip Bent(float degrees)
    {
        var pose = new Pose();
        // Every bone gets the same turn, so a bone outside a mask shows the lower layer's angle
        // plainly. The one pose serves all times, and sampling the clip creates nothing.
        foreach (var bone in Bones.All)
            pose[bone] = Turn.Degrees(degrees, 0, 0);
        return new(1, isLoop: true, _ => pose);
    }

    private Animator Start(bool withRig = false)
    {
        var node = Node.Spawn("Anim");
        return node.Add(new Animator { Machine = machine, Rig = withRig ? new(node, new()) : null });
    }

    /// <summary>The base layer's state after each of some frames.</summary>
    private string Trace(Animator animator, int frames)
    {
        var names = new List<string>();
        while (names.Count < frames)
        {
            Step();
            // Single demands that exactly one base state has this hash, so a missing or doubled
            // name throws instead of giving a wrong trace.
            names.Add(machine.States.Single(state => state.Hash == animator.State.Hash).Name);
        }
        return string.Join(' ', names);
    }

    private sealed class Diary : StateBehaviour
    {
        public string Text { get; private set; } = "";

        public override void OnEnter(Animator animator) => Text += "enter ";

        public override void OnUpdate(Animator animator) => Text += "update ";

        public override void OnExit(Animator animator) => Text += "exit ";
    }
}
