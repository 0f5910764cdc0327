/*
 * Checks the life of a skill from activation through delay, showing and closing to the end of its
 * cool time. The constructor takes one claw from a dummy, sets its times and logs each show and
 * close with the frame it came in, counted from the start. The tests then activate or cancel by
 * name or ID, step frames and compare the log.
 */
using Ashfang.Game.Combat.Skills;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Game.Combat;

public sealed class SkillTests : IDisposable
{
    private const string Claw = "Worker_Attack1";

    private readonly TestGame game = TestGame.InArena();
    private readonly SkillCommander skills;
    private readonly SkillCommand claw;
    private readonly List<string> events = [];
    private readonly long began;

    public SkillTests()
    {
        skills = game.Dummy(ahead: 5).skillCommander;
        // At 0.02 seconds a frame these come to 10 frames of delay, 5 of showing and 50 of
        // cooling.
        claw = skills.GetSkillCommand<SkillCommand>(Claw)!;
        (claw.skillData.delayTime, claw.skillData.lifTime, claw.skillData.maxCoolTime) = (0.2f, 0.1f, 1);
        began = Time.Frame;
        claw.onActiveCmd += _ => events.Add($"shown {Time.Frame - began}");
        claw.onInactiveCmd += _ => events.Add($"closed {Time.Frame - began}");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_skill_waits_shows_closes_and_cannot_start_again_until_it_has_cooled()
    {
        Assert.False(skills.ActivateByName("Tanker_Attack1", out _));
        Assert.True(skills.ActivateByName(Claw, out var coolTime));
        // After 49 frames it is one short of cool and must refuse; the next step makes it usable.
        game.Step(49);
        Assert.False(skills.ActivateByName(Claw, out _));
        game.Step();

        Assert.True(skills.CanUse());
        Assert.Equal(1, coolTime);
        Assert.Equal(["shown 10", "closed 15"], events);
    }

    [Fact]
    public void A_box_that_is_still_shown_when_the_cool_time_ends_is_closed()
    {
        // Both the delay and the life end part of the way through a frame, so together they outlast their sum.
        (claw.skillData.delayTime, claw.skillData.lifTime, claw.skillData.maxCoolTime) = (0.21f, 0.09f, 0.3f);

        // A delay of 0.21 takes 11 frames and a life of 0.09 another 5, which would close it at
        // 16. The cool time of 0.3 ends at 15 and closes it first.
        skills.ActivateByName(Claw, out _);
        game.Run(1);

        Assert.Equal(["shown 11", "closed 15"], events);
        Assert.False(claw.Node.IsActive);
    }

    [Fact]
    public void A_skill_cancelled_in_its_delay_never_shows_and_may_start_again_at_once()
    {
        skills.ActivateByName(Claw, out _);
        game.Step(5);

        // Cancelling reports a close even though nothing was shown. The restart at frame 5 then
        // shows at 5 + 10 = 15 and closes at 20.
        skills.Cancle(claw.skillData.skillID);
        Assert.True(skills.ActivateByName(Claw, out _));
        game.Run(2);

        Assert.Equal(["closed 5", "shown 15", "closed 20"], events);
    }
}
