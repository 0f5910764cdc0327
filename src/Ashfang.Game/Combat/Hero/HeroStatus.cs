namespace Ashfang.Game.Combat.Hero;

/// <summary>What the hero is doing; the bits decide which actions he may start.</summary>
[Flags]
public enum HeroStatus
{
    eHeroStatusNone = 0,
    eHeroStatusStand = 1,
    eHeroStatusMove = 2,
    eHeroStatusJump = 4,
    eHeroStatusFire = 8,
    eHeroStatusKick = 16,
    eHeroStatusDash = 32,
    eHeroStatusThrow = 64,
    eHeroStatusBeGrapple = 128,
    eHeroStatusRiding = 256,
    eHeroStatusDamage = 512,
    eHeroStatusDeath = 1024,
}
