namespace Ashfang.Game.Data;

/// <summary>A timed attack of the hero or a zombie. Times are in seconds.</summary>
public sealed class SkillData
{
    public int skillID;
    public string skillName = "";
    public int hashKey;
    public float maxCoolTime;
    public float maxMoveHoldTime;
    public float delayTime;

    /// <summary>How long the hit box stays active, after <see cref="delayTime"/>.</summary>
    public float lifTime;
    public float knockBack;
    public int atk;
}
