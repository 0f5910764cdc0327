namespace Ashfang.Game.Data;

/// <summary>Game-wide tuning values, from the config table.</summary>
public sealed class Conf
{
    /// <summary>Distance moved for each unit of knock-back strength.</summary>
    public float knockFactor;

    /// <summary>Seconds that a knock-back takes for each unit of distance.</summary>
    public float knockBackTime;
    public float knockBackAccel;

    /// <summary>Seconds added to every knock-back.</summary>
    public float knockBackHoldTime;
    public float gravity;
    public float randomItemPeriodTime;

    /// <summary>Share of a zombie's full health (0.5 is half) above which a killing hit is an overkill.</summary>
    public float overkillPercent;

    /// <summary>Seconds that a buffered key command stays valid.</summary>
    public float cmdBufferDuration;
    public int heroMaxLevel;

    /// <summary>Stages open in a new profile, without repeats; the first is where it starts.</summary>
    public readonly List<int> defaultStages = [];
    public int staminaExpandMax;

    /// <summary>Seconds for each regained point of stamina.</summary>
    public long staminaChargeTime;

    /// <summary>How many video rewards of stamina can be stored up.</summary>
    public int staminaRewardMax;
    public int staminaRewardPeriod;

    /// <summary>Free refills in a day.</summary>
    public int staminaChargingTimeMax;
    public int staminaChargingTimePeriod;
    public bool isDebugPlayInfo;
    public bool isDebugZombieHP;
    public bool isDebugAtackBox;
    public int baseWeaponID;
    public int baseMeeleeWeaponID;
    public int baseThrowWeaponID;

    /// <summary>Chance in percent that a kill drops money.</summary>
    public int moenyDropRate;

    /// <summary>Share of a stage's clear money that is paid through drops.</summary>
    public float moneyAssignRate;
    public float moneySumVariation;

    /// <summary>Failures in a row between two tip dialogs; 0 for never.</summary>
    public int stageFailureTipCount;
    public int rateItFirstCount;
    public int rateItSecondCount;
    public int advertisingInitialStage;
}
