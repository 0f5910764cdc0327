using Ashfang.Game.App;
using Ashfang.Game.Data;
using static Ashfang.Game.Profile.PrefsKeys;

namespace Ashfang.Game.Profile;

/// <summary>State that belongs to the device, not the player: free stamina allowances, badges and the resolution.</summary>
public sealed class SaveLightMgr
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    private SavedResolution _savedResolution = new(DefaultWidth, DefaultHeight);
    private TempStatus _tempStatus;

    /// <summary>The day section of the last daily reset.</summary>
    public long commonLightTimeSection { get; private set; }
    public int staminaPromoRemainAmt { get; private set; }
    public long staminaPromoUpdatedTime { get; private set; }
    public int staminaFreeChargingRemainAmt { get; private set; }

    /// <summary>The Unix time of today's last free charge; 0 when there was none.</summary>
    public long staminaFreeChargingUpdatedTime { get; private set; }

    /// <summary>The latest Unix time that the clock has shown here. A reading before it means the clock was set back.</summary>
    public long clockSeenTime { get; private set; }

    public SavedResolution resolution => _savedResolution;

    private static Conf Conf => GApp.Instance.dataMgr.conf;

    private static long Now => GTools.GetUnixTimestampWithUtc();

    public void Init()
    {
        commonLightTimeSection = SecurityPlayerPrefs.GetLong(KeyCommonLightTimeSection, 0);
        staminaPromoRemainAmt = SecurityPlayerPrefs.GetInt(KeyStaminaPromoRemainAmt, 0);
        staminaPromoUpdatedTime = SecurityPlayerPrefs.GetLong(KeyStaminaPromoUpdatedTime, 0);
        staminaFreeChargingRemainAmt = SecurityPlayerPrefs.GetInt(
            KeyStaminaFreeChargingRemainAmt,
            Conf.staminaChargingTimeMax
        );
        staminaFreeChargingUpdatedTime = SecurityPlayerPrefs.GetLong(KeyStaminaFreeChargingUpdatedTime, 0);
        _tempStatus = (TempStatus)SecurityPlayerPrefs.GetInt(KeyTempStatus, 0);
        clockSeenTime = SecurityPlayerPrefs.GetLong(KeyClockSeenTime, 0);
        _savedResolution = ReadResolution() ?? new SavedResolution(DefaultWidth, DefaultHeight);
        TryResetByCommonLocalTimeSection();
    }

    /// <summary>Hands out the free charges of a new day. A clock set back never does.</summary>
    public void TryResetByCommonLocalTimeSection()
    {
        // What a clock set back leaves in the future is brought back to now, so that it holds nothing back for longer.
        var (today, now) = (GTools.TimeSectionByLocal(), Now);
        if (commonLightTimeSection > today)
            SecurityPlayerPrefs.SetLong(KeyCommonLightTimeSection, commonLightTimeSection = today);
        if (staminaFreeChargingUpdatedTime > now)
            SetFreeCharges(staminaFreeChargingRemainAmt, now);
        if (commonLightTimeSection >= today)
            return;
        SecurityPlayerPrefs.SetLong(KeyCommonLightTimeSection, commonLightTimeSection = today);
        SetFreeCharges(Conf.staminaChargingTimeMax, 0);
    }

    /// <summary>True when any bit of <paramref name="thatStatus"/> is set.</summary>
    public bool HasTempStatus(TempStatus thatStatus) => (_tempStatus & thatStatus) != 0;

    public void IncTempStatus(TempStatus thatStatus) => SetTempStatus(_tempStatus | thatStatus);

    public void RemTempStatus(TempStatus thatStatus) => SetTempStatus(_tempStatus & ~thatStatus);

    public bool HasFreeChargingStaminaRemainAmt() => staminaFreeChargingRemainAmt > 0;

    public bool HasFreeChargingStaminaTime() => Now >= staminaFreeChargingUpdatedTime + Conf.staminaChargingTimePeriod;

    /// <summary>Uses up one free charge; the caller adds the stamina.</summary>
    public bool TryConsumeFreeChargingStamina()
    {
        if (!HasFreeChargingStaminaRemainAmt() || !HasFreeChargingStaminaTime())
            return false;
        SetFreeCharges(staminaFreeChargingRemainAmt - 1, Now);
        return true;
    }

    /// <summary>Notes what the clock shows now, and answers by how many seconds it has gone back since it was last read.</summary>
    public long SeeClock(long now)
    {
        var wentBack = Math.Max(0, clockSeenTime - now);
        if (clockSeenTime != now)
            SecurityPlayerPrefs.SetLong(KeyClockSeenTime, clockSeenTime = now);
        return wentBack;
    }

    /// <summary>Regains one reward unit for each whole period that has passed.</summary>
    public void UpdateRewardStaminaVariation()
    {
        if (staminaPromoRemainAmt >= Conf.staminaRewardMax || Conf.staminaRewardPeriod <= 0)
            return;
        var now = Now;
        // A clock set back leaves the period start in the future, which would hold the next unit back for as long as the
        // clock moved. The period starts now instead; nothing is credited for it.
        if (staminaPromoUpdatedTime > now)
            SetRewardStamina(staminaPromoRemainAmt, now);
        var (periods, unfinished) = Math.DivRem(now - staminaPromoUpdatedTime, Conf.staminaRewardPeriod);
        if (periods >= 1)
            SetRewardStamina((int)Math.Min(staminaPromoRemainAmt + periods, Conf.staminaRewardMax), now - unfinished);
    }

    public bool TryConsomeRewardStamina()
    {
        if (staminaPromoRemainAmt <= 0)
            return false;
        var wasFull = staminaPromoRemainAmt == Conf.staminaRewardMax;
        SetRewardStamina(staminaPromoRemainAmt - 1, wasFull ? Now : staminaPromoUpdatedTime);
        return true;
    }

    public void SetResolution(int width, int height)
    {
        _savedResolution.width = width;
        _savedResolution.height = height;
        SecurityPlayerPrefs.SetString(KeyResolutionData, MimicJson.SerializeObject(_savedResolution));
    }

    private static SavedResolution? ReadResolution()
    {
        var json = SecurityPlayerPrefs.GetString(KeyResolutionData, "");
        if (json.Length == 0)
            return null;
        if (MimicJson.DeserializeObject<SavedResolution>(json) is { width: > 0, height: > 0 } saved)
            return saved;

        SecurityPlayerPrefs.ReportDamaged(KeyResolutionData);
        return null;
    }

    private void SetTempStatus(TempStatus status)
    {
        _tempStatus = status;
        SecurityPlayerPrefs.SetInt(KeyTempStatus, (int)status);
    }

    private void SetFreeCharges(int remaining, long lastUsed)
    {
        SecurityPlayerPrefs.SetInt(KeyStaminaFreeChargingRemainAmt, staminaFreeChargingRemainAmt = remaining);
        SecurityPlayerPrefs.SetLong(KeyStaminaFreeChargingUpdatedTime, staminaFreeChargingUpdatedTime = lastUsed);
    }

    private void SetRewardStamina(int remaining, long periodStart)
    {
        SecurityPlayerPrefs.SetInt(KeyStaminaPromoRemainAmt, staminaPromoRemainAmt = remaining);
        SecurityPlayerPrefs.SetLong(KeyStaminaPromoUpdatedTime, staminaPromoUpdatedTime = periodStart);
    }
}
