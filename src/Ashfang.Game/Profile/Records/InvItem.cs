namespace Ashfang.Game.Profile;

/// <summary>One entry of the inventory. As in every saved record, the field names are the stored JSON names.</summary>
public sealed class InvItem
{
    /// <summary>The serial key, which tells this entry from others of the same item.</summary>
    public string sk = "";

    public int id;
    public int num;

    /// <summary>A weapon's level; 0 for other items.</summary>
    public int lv;

    /// <summary>When the entry expires, in Unix seconds; 0 is never.</summary>
    public long euts;
}
