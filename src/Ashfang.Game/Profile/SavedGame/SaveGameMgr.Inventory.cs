using Ashfang.Game.App;
using Ashfang.Game.Data;
using static Ashfang.Game.Data.GameEnums;
using static Ashfang.Game.Profile.PrefsKeys;

namespace Ashfang.Game.Profile;

// What the player owns: weapons, stacks of boosts, and timed items.
public sealed partial class SaveGameMgr
{
    private readonly List<InvItem> _invs = [];

    /// <summary>The serial key of an expired entry, just before it is removed.</summary>
    public event Action<string> onExpirationItem = delegate { };

    /// <summary>A live view, in the order the entries were gained.</summary>
    public IReadOnlyList<InvItem> invs => _invs;

    public void OnExpirationItem(string sk) => onExpirationItem(sk);

    public InvItem? FindInvItemByID(int itemID) => _invs.Find(entry => entry.id == itemID);

    public InvItem? FindInvItemBySK(string? sk) =>
        string.IsNullOrEmpty(sk) ? null : _invs.Find(entry => entry.sk == sk);

    /// <summary>Gains an item by the rule of its kind. Null for an unknown item.</summary>
    /// <param name="expiration">For a timed item, how many seconds it lasts.</param>
    public InvItem? AddItem(int id, int lv, int num, long expiration)
    {
        if (Tables.GetItemDataByID<ItemData>(id) is not { } item)
            return null;

        var existing = FindInvItemByID(id);
        if (Tables.GetWeaponType(item) != eUnkown)
            return existing ?? NewInvItem(id, lv, 1, 0);
        if (item.HasPropertyByRange(eBoostBegin, eBoostEnd))
            return existing is null ? NewInvItem(id, 0, num, 0) : AddToStack(existing, num);
        if (item.HasProperty(eItemExpiration))
            return AddTimedItem(id, existing, expiration);
        return NewInvItem(id, 0, num, 0);
    }

    /// <param name="expiration">The Unix time at which the entry expires; 0 is never.</param>
    public InvItem NewInvItem(int id, int lv, int num, long expiration)
    {
        var entry = new InvItem
        {
            sk = GTools.NewGuid(),
            id = id,
            num = num,
            lv = lv,
            euts = expiration,
        };
        _invs.Add(entry);
        WriteInventory();
        return entry;
    }

    public void SubInvItem(string sk, int num)
    {
        if (FindInvItemBySK(sk) is not { } entry)
            return;
        entry.num -= num;
        if (entry.num <= 0)
            _invs.Remove(entry);
        WriteInventory();
    }

    public void SetInvItemLv(string sk, int lv)
    {
        if (FindInvItemBySK(sk) is not { } entry)
            return;
        entry.lv = lv;
        WriteInventory();
    }

    public bool SubItem(string sk, int num)
    {
        if (FindInvItemBySK(sk) is not { } entry || (num > 0 && entry.num < num))
            return false;
        SubInvItem(sk, num);
        return true;
    }

    /// <summary>Spends one of an entry, if <paramref name="toComsume"/> agrees.</summary>
    public bool ConsumeItem(InvItem? invItem, Func<InvItem, bool> toComsume) =>
        invItem is { num: > 0 } && toComsume(invItem) && SubItem(invItem.sk, 1);

    public bool AddExpirationTime(string sk, long addExpiration)
    {
        if (FindInvItemBySK(sk) is not { } entry)
            return false;
        entry.euts += addExpiration;
        WriteInventory();
        return true;
    }

    public void TryRemoveExpirationItems()
    {
        KeepTimedItemsToClock();
        var now = Now;
        foreach (var expired in _invs.FindAll(entry => entry.euts > 0 && now >= entry.euts))
        {
            OnExpirationItem(expired.sk);
            SubInvItem(expired.sk, 1);
        }
    }

    private InvItem AddToStack(InvItem stack, int num)
    {
        stack.num += num;
        WriteInventory();
        return stack;
    }

    /// <summary>
    /// A clock set back would lengthen every timed item by as much as it moved. Their ends go back with it, so that what
    /// is left of an item never grows but by a purchase, and no time is granted that did not pass.
    /// </summary>
    public void KeepTimedItemsToClock()
    {
        // The device's state comes after the profile at the start, when no timed item is looked at yet.
        if (GApp.Current?.slMgr is not { } device)
            return;
        var wentBack = device.SeeClock(Now);
        if (wentBack <= 0)
            return;
        var timed = _invs.FindAll(entry => entry.euts > 0);
        foreach (var entry in timed)
            entry.euts -= wentBack;
        if (timed.Count > 0)
            WriteInventory();
    }

    private InvItem AddTimedItem(int id, InvItem? existing, long seconds)
    {
        KeepTimedItemsToClock();
        if (existing is not null && Now < existing.euts)
        {
            AddExpirationTime(existing.sk, seconds);
            return existing;
        }

        if (existing is not null)
            SubItem(existing.sk, 1);
        return NewInvItem(id, 0, 1, Now + seconds);
    }

    private void WriteInventory() => WriteJson(KeyInvenItems, _invs);
}
