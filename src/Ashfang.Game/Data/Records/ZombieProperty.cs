namespace Ashfang.Game.Data;

/// <summary>One kind of zombie.</summary>
public sealed class ZombieProperty
{
    public int id;
    public GameEnums zombieType;
    public string nameKey = "";
    public string prefabPath = "";
    public List<SkillData> skillTree = [];
    public float velocity;

    /// <summary>Taken off the knock-back of ranged hits.</summary>
    public float kbRangeRte;

    /// <summary>Taken off the knock-back of kicks and blasts.</summary>
    public float kbMeleeRte;
    public int dropID;

    /// <summary>Chance in percent of dropping <see cref="dropID"/>.</summary>
    public int dropRate;
}
