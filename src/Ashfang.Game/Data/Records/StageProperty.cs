namespace Ashfang.Game.Data;

/// <summary>One stage: its goal, pay, cost, missions and scene.</summary>
public sealed class StageProperty
{
    public int stageID;
    public int epID;

    /// <summary>Position of the episode among the episodes, from 0.</summary>
    public int epIndex;

    /// <summary>Position of the stage in its episode, from 0.</summary>
    public int stageIndex;
    public string titleKey = "";
    public string storyKey = "";
    public GameEnums clearType;

    /// <summary>Read by the clear strategy of <see cref="clearType"/>.</summary>
    public List<string> clearArgs = [];
    public StageTypeProperty? linkStageTyPty;
    public int clearMoney;
    public int clearEXP;

    /// <summary>0 or less when no gun is recommended.</summary>
    public int recommendWeaponID;
    public int recommendLv;

    /// <summary>Chance in percent that a robber is let through.</summary>
    public int robberSpawnRate;
    public int robberCurrencyQty;
    public List<int> missionIDs = [];
    public int monsterHPID;
    public int stamina;
    public int staminaRetry;
    public string sceneName = "";
    public string prefabSpawner = "";
    public string bgmID = "";
}
