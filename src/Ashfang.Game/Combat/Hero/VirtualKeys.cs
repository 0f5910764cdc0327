namespace Ashfang.Game.Combat.Hero;

/// <summary>The hero's virtual keys. The values index the command buffer's per-key tables.</summary>
public enum VKCode
{
    eVKNone,
    eVKLeft,
    eVKRight,
    eVKShot,
    eVKKick,
    eVKJump,
    eVKReload,
    eVKGrenade,
    eVKSwap,
    eVKGrappleRelease,
    eVKCount,
}

/// <summary>A key is Down for one frame, then Pressed, then Up for one frame.</summary>
[Flags]
public enum VKState
{
    eKeyStateNone = 0,
    eKeyStateDown = 1,
    eKeyStatePressed = 2,
    eKeyStateUp = 4,
}

/// <summary>The commands that a sequence of key-downs can spell.</summary>
public enum HeroSkill
{
    eHeroSkillNone,
    eHeroSkillJump,
    eHeroSkillKick,
    eHeroSkillShot,
    eHeroSkillRealod,
    eHeroSkillSwap,
    eHeroSkillGrenade,
    eHeroSkillDashLeft,
    eHeroSkillDashRight,
    eHeroSkillGrappleRelease,
}

/// <summary>One posted key event.</summary>
internal readonly record struct VKEvent(VKCode vk, VKState vks);

/// <summary>The state of one key and the game time at which it took that state.</summary>
internal readonly record struct VKInfo(VKState vks, double time_);

/// <summary>One remembered key-down.</summary>
internal readonly record struct VKBuffer(VKCode vk, double time_);

/// <summary>A command and its key sequence, oldest key first, which must fit into <c>allowTime</c> seconds.</summary>
internal sealed record VKCommand(HeroSkill regCommand, float allowTime, params VKCode[] vks);

/// <summary>A refused command that waits for another try.</summary>
internal readonly record struct ReserveCommand(HeroSkill command, double regTime);
