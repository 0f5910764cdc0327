using Ashfang.Game.App;
using static Ashfang.Game.Combat.Hero.HeroSkill;
using static Ashfang.Game.Combat.Hero.VKCode;
using static Ashfang.Game.Combat.Hero.VKState;

namespace Ashfang.Game.Combat.Hero;

/// <summary>
/// The hero's command buffer. Once a frame it turns the posted key-downs into actions, gives refused actions another
/// try while they are fresh, and keeps him walking and firing while keys are held.
/// </summary>
public sealed class KeyCommander : Component
{
    private const int RememberedKeyDowns = 20;
    private const int ReserveSlots = 5;

    private static readonly VKCommand[] regCommands =
    [
        new(eHeroSkillKick, allowTime: 0, eVKKick),
        new(eHeroSkillShot, allowTime: 0, eVKShot),
        new(eHeroSkillRealod, allowTime: 0, eVKReload),
        new(eHeroSkillSwap, allowTime: 0, eVKSwap),
        new(eHeroSkillGrenade, allowTime: 0, eVKGrenade),
        new(eHeroSkillGrappleRelease, allowTime: 0, eVKGrappleRelease),
    ];

    private readonly Queue<VKEvent> vkEvents = new();

    // Per key: what was last posted and has not settled yet, and the settled state.
    private readonly VKInfo[] curVKInfo = new VKInfo[(int)eVKCount];
    private readonly VKInfo[] prevVKInfo = new VKInfo[(int)eVKCount];

    private readonly VKBuffer[] vkBuffer = new VKBuffer[RememberedKeyDowns];
    private int vkBufferWriteIndex;

    // A ring that is empty when the two indices meet.
    private readonly ReserveCommand[] reserveCommands = new ReserveCommand[ReserveSlots];
    private int rReserveIndex;
    private int wReserveIndex;

    private float expirationTime = 0.2f;
    private bool isTempFire;
    private HeroPropertyCache hpc = null!;

    protected override void OnCreate()
    {
        expirationTime = GApp.Instance.dataMgr.conf.cmdBufferDuration;
        hpc = HeroPropertyCache.Above(Node);
    }

    protected override void OnUpdate()
    {
        var now = Time.Now;

        // Counted first: what an action posts belongs to the next frame.
        for (var left = vkEvents.Count; left > 0; left--)
        {
            Handle(vkEvents.Dequeue(), now);
            TryReserve(now);
        }
        Settle(now);
        Walk();
        ReleaseTrigger();
    }

    /// <summary>Posts a key event for the next update.</summary>
    public void Polling(VKCode vk, VKState vks)
    {
        if (vk is > eVKNone and < eVKCount)
            vkEvents.Enqueue(new(vk, vks));
    }

    /// <summary>Whether the key is down or held, counting what was posted since the last update.</summary>
    public bool IsHeld(VKCode vk)
    {
        var state = prevVKInfo[(int)vk].vks;
        foreach (var posted in vkEvents)
        {
            if (posted.vk == vk)
                state = posted.vks;
        }
        return (state & (eKeyStateDown | eKeyStatePressed)) != 0;
    }

    /// <summary>Forgets every held key and reserved command.</summary>
    public void ClearKeys()
    {
        Array.Clear(vkBuffer);
        Array.Clear(curVKInfo);
        Array.Clear(prevVKInfo);
        vkBufferWriteIndex = rReserveIndex = wReserveIndex = 0;
    }

    private void Handle(VKEvent posted, double now)
    {
        var vk = hpc.beh.HasStatus(HeroStatus.eHeroStatusBeGrapple) ? eVKGrappleRelease : posted.vk;
        curVKInfo[(int)vk] = new(posted.vks, now);
        if ((posted.vks & eKeyStateDown) == 0)
            return;

        vkBuffer[vkBufferWriteIndex] = new(vk, now);
        var command = Match(now);
        if (!CarryOut(command))
        {
            reserveCommands[wReserveIndex] = new(command, now);
            wReserveIndex = (wReserveIndex + 1) % ReserveSlots;
        }
        vkBufferWriteIndex = (vkBufferWriteIndex + 1) % RememberedKeyDowns;
    }

    private HeroSkill Match(double now)
    {
        foreach (var command in regCommands)
        {
            if (WasJustSpelled(command, now))
                return command.regCommand;
        }
        return eHeroSkillNone;
    }

    private bool WasJustSpelled(VKCommand command, double now)
    {
        for (var back = 0; back < command.vks.Length; back++)
        {
            var pressed = vkBuffer[(vkBufferWriteIndex - back + RememberedKeyDowns) % RememberedKeyDowns];
            if (pressed.vk != command.vks[^(back + 1)] || now - pressed.time_ > command.allowTime)
                return false;
        }
        return true;
    }

    private bool CarryOut(HeroSkill command) =>
        command switch
        {
            eHeroSkillKick => hpc.beh.TryKick(),
            eHeroSkillShot => !isTempFire && (isTempFire = hpc.beh.TryFirePress()),
            eHeroSkillRealod => hpc.beh.TryReload(),
            eHeroSkillSwap => hpc.beh.TrySwap(),
            eHeroSkillGrenade => hpc.beh.TryThrow(),
            eHeroSkillGrappleRelease => hpc.beh.TryGrappleRelease(),
            // No key makes these; were one to, it would be taken as done rather than tried again and again.
            eHeroSkillNone or eHeroSkillJump or eHeroSkillDashLeft or eHeroSkillDashRight => true,
        };

    /// <summary>Drops the stale commands and tries the first fresh one, which stays if it is refused again.</summary>
    private void TryReserve(double now)
    {
        while (rReserveIndex != wReserveIndex)
        {
            var head = reserveCommands[rReserveIndex];
            var isFresh = now - head.regTime < expirationTime;
            if (!isFresh || CarryOut(head.command))
                rReserveIndex = (rReserveIndex + 1) % ReserveSlots;
            if (isFresh)
                return;
        }
    }

    private void Settle(double now)
    {
        for (var key = 0; key < curVKInfo.Length; key++)
        {
            var posted = curVKInfo[key].vks;
            var settled = prevVKInfo[key].vks;
            if (posted is eKeyStateDown or eKeyStateUp)
            {
                prevVKInfo[key] = new(posted, now);
                curVKInfo[key] = new(eKeyStateNone, now);
            }
            else if (posted == eKeyStateNone && settled is eKeyStateDown or eKeyStateUp)
                prevVKInfo[key] = new(settled == eKeyStateDown ? eKeyStatePressed : eKeyStateNone, now);
        }
    }

    private void Walk()
    {
        var left = prevVKInfo[(int)eVKLeft];
        var right = prevVKInfo[(int)eVKRight];
        var isLeftHeld = left.vks == eKeyStatePressed;

        // With both held, the later one wins.
        if (right.vks == eKeyStatePressed && (!isLeftHeld || right.time_ > left.time_))
            hpc.beh.TryMovePress(1);
        else if (isLeftHeld)
            hpc.beh.TryMovePress(-1);
    }

    private void ReleaseTrigger()
    {
        if (!isTempFire || prevVKInfo[(int)eVKShot].vks != eKeyStateNone)
            return;
        hpc.beh.TryFireRelease();
        isTempFire = false;
    }
}
