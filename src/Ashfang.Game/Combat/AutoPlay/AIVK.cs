namespace Ashfang.Game.Combat.AutoPlay;

/// <summary>The key events that auto-play can send. Each key's up bit is twice its down bit.</summary>
[Flags]
public enum AIVK
{
    AI_VK_NONE = 0,
    AI_VK_RIGHT_DOWN = 2,
    AI_VK_RIGHT_UP = 4,
    AI_VK_LEFT_DOWN = 8,
    AI_VK_LEFT_UP = 16,
    AI_VK_KICK_DOWN = 32,
    AI_VK_KICK_UP = 64,
    AI_VK_THROW_DOWN = 128,
    AI_VK_THROW_UP = 256,
    AI_VK_FIRE_DOWN = 512,
    AI_VK_FIRE_UP = 1024,
    AI_VK_SWAP_DOWN = 2048,
    AI_VK_SWAP_UP = 4096,
}
