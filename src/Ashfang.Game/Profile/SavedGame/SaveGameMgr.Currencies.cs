/*
 * Holds the two balances and carries out payments from them. Adding and subtracting check the
 * amount and then go through SetSoftCurrency or SetHardCurrency, which update the field, raise the
 * change event and store the balance, in that order. A refused call returns false and leaves
 * balance, event and store untouched.
 */
using Ashfang.Game.Data;
using static Ashfang.Game.Profile.PrefsKeys;

namespace Ashfang.Game.Profile;

// Bills (soft currency) and skull coins (hard currency).
public sealed partial class SaveGameMgr
{
    private long _softCurrency;
    private long _hardCurrency;

    /// <summary>The new balance and the signed change.</summary>
    public event Action<long, long> onChangedSoftCurrency = delegate { };

    /// <summary>The new balance and the signed change.</summary>
    public event Action<long, long> onChangedHardCurrency = delegate { };

    public long softCurrency => _softCurrency;

    public long hardCurrency => _hardCurrency;

    /// <summary>
    /// Raises the event without changing the balance. The event starts with an empty delegate, so
    /// it can be raised with no listener.
    /// </summary>
    public void OnChangedSoftCurrency(long changedValue) => onChangedSoftCurrency(_softCurrency, changedValue);

    public void OnChangedHardCurrency(long changedValue) => onChangedHardCurrency(_hardCurrency, changedValue);

    /// <summary>
    /// Takes the new balance, not a difference, and does no range check. Going from 500 to 300
    /// reports -200.
    /// </summary>
    public void SetSoftCurrency(long currency)
    {
        var change = currency - _softCurrency;
        _softCurrency = currency;
        OnChangedSoftCurrency(change);
        // Stores the field and not the parameter, so a balance changed again by a listener is not
        // overwritten with the older one.
        SecurityPlayerPrefs.SetLong(KeySoftCurrency, _softCurrency);
    }

    public void SetHardCurrency(long currency)
    {
        var change = currency - _hardCurrency;
        _hardCurrency = currency;
        OnChangedHardCurrency(change);
        SecurityPlayerPrefs.SetLong(KeyHardCurrency, _hardCurrency);
    }

    public bool AddSoftCurrency(long amt)
    {
        if (amt <= 0)
            return false;
        SetSoftCurrency(_softCurrency + amt);
        return true;
    }

    public bool AddHardCurrency(int amt)
    {
        if (amt <= 0)
            return false;
        SetHardCurrency(_hardCurrency + amt);
        return true;
    }

    public bool SubSoftCurrency(long amt)
    {
        // Refusing 0 and below keeps a negative amount from adding money; spending the exact
        // balance is allowed.
        if (amt <= 0 || _softCurrency < amt)
            return false;
        SetSoftCurrency(_softCurrency - amt);
        return true;
    }

    public bool SubHardCurrency(int amt)
    {
        if (!isCheckHardCurrency(amt))
            return false;
        SetHardCurrency(_hardCurrency - amt);
        return true;
    }

    /// <summary>Whether <see cref="SubHardCurrency"/> would succeed.</summary>
    public bool isCheckHardCurrency(int amt) => amt > 0 && _hardCurrency >= amt;

    /// <summary>
    /// A price of 0 or an unknown currency counts as not paid.
    /// </summary>
    private bool Pay(GameEnums currency, int price) =>
        currency switch
        {
            GameEnums.eSoftCurrency => SubSoftCurrency(price),
            GameEnums.eHardCurrency => SubHardCurrency(price),
            _ => false,
        };
}
