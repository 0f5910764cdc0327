using static Ashfang.Game.Profile.PrefsKeys;

namespace Ashfang.Game.Profile;

// The hero's experience and level, and the stamina that grows with them.
public sealed partial class SaveGameMgr
{
    /// <summary>For <see cref="ChargeStamina"/>: the wait for the next point goes on undisturbed.</summary>
    public const long KeepChargePeriod = -1;

    private long _heroLv;
    private long _heroEXP;
    private int _stamina;
    private int _staminaEx;

    /// <summary>The stamina and its maximum.</summary>
    public event Action<long, long> onChangedStamina = delegate { };

    public int heroID { get; private set; }

    public long heroLv => _heroLv;

    /// <summary>All experience ever gained; a level-up does not spend it.</summary>
    public long heroEXP => _heroEXP;

    public int stamina => _stamina;

    /// <summary>The bought extension of the maximum.</summary>
    public int staminaEx => _staminaEx;

    public int maxStamina => (Tables.GetHeroLv(_heroLv)?.stamina ?? 0) + _staminaEx;

    /// <summary>The Unix time at which the running charge period began.</summary>
    public long staminaUpdatedTime { get; private set; }

    /// <summary>Gains experience, and answers how many levels that brought.</summary>
    public int SaveExp(long expAmt)
    {
        _heroEXP += expAmt;
        var levelsGained = 0;
        while (_heroLv < Tables.conf.heroMaxLevel && _heroEXP >= Tables.GetHeroLv(_heroLv)?.accExpReq)
        {
            IncreseCharacterLevel(1);
            levelsGained++;
        }
        SecurityPlayerPrefs.SetLong(KeyHeroEXP, _heroEXP);
        return levelsGained;
    }

    /// <summary>A gained level fills the stamina.</summary>
    public void IncreseCharacterLevel(int incAmt)
    {
        _heroLv += incAmt;
        if (incAmt > 0)
            ChargeStamina(maxStamina, Now);
        SecurityPlayerPrefs.SetLong(KeyHeroLV, _heroLv);
    }

    /// <summary>Puts the hero at the very start of a level.</summary>
    public void SetCharacterLevel(int lv)
    {
        if (lv < 1 || lv > Tables.conf.heroMaxLevel)
            return;
        SecurityPlayerPrefs.SetLong(KeyHeroLV, _heroLv = 1);
        _heroEXP = 0;
        SaveExp(lv > 1 ? Tables.GetHeroLv(lv - 1)?.accExpReq ?? 0 : 0);
    }

    public void OnChangedStamina() => onChangedStamina(_stamina, maxStamina);

    /// <param name="updatedTime">The new start of the charge period; 0 or less leaves the period alone.</param>
    public bool ChargeStamina(int amt, long updatedTime)
    {
        if (amt <= 0)
            return false;

        _stamina = (int)Math.Min((long)_stamina + amt, maxStamina);
        SecurityPlayerPrefs.SetInt(KeyStamina, _stamina);
        OnChangedStamina();
        if (updatedTime > 0)
            StartChargePeriod(updatedTime);
        return true;
    }

    public bool TryConsumeStamina(int staminaAmt, long consumedTime)
    {
        if (staminaAmt <= 0 || _stamina < staminaAmt)
            return false;

        // Time spent full earns nothing.
        if (_stamina >= maxStamina)
            StartChargePeriod(consumedTime);
        SecurityPlayerPrefs.SetInt(KeyStamina, _stamina -= staminaAmt);
        OnChangedStamina();
        return true;
    }

    /// <param name="hasInfinity">True while the unlimited-stamina item lasts: nothing need be spent.</param>
    public bool HasStamina(int staminaAmt, out bool hasInfinity)
    {
        KeepTimedItemsToClock();
        hasInfinity = FindInvItemByID(Tables.cachedStaminaULItemID) is { } unlimited && Now < unlimited.euts;
        return hasInfinity || _stamina >= staminaAmt;
    }

    public bool ExpandStamina(int amt)
    {
        if (amt <= 0)
            return false;
        _staminaEx = Math.Min(_staminaEx + amt, Tables.conf.staminaExpandMax);
        SecurityPlayerPrefs.SetInt(KeyStaminaExtension, _staminaEx);
        return true;
    }

    /// <summary>
    /// A clock set back leaves the period start in the future, which would hold the next point back for as long as the
    /// clock moved. The period starts now instead; nothing is credited for it.
    /// </summary>
    public void KeepChargePeriodNoLaterThan(long now)
    {
        if (staminaUpdatedTime > now)
            StartChargePeriod(now);
    }

    private void StartChargePeriod(long time) =>
        SecurityPlayerPrefs.SetLong(KeyStaminaUpdatedTime, staminaUpdatedTime = time);
}
