namespace Ashfang.Game.Data;

/// <summary>Rounds for each gun kind. No table fills this or the other records of this file.</summary>
public sealed class ItemLvMagazine : ItemLv
{
    public int sg;
    public int smg;
    public int ar;
    public int sr;
}

/// <summary>A level of a shield.</summary>
public sealed class ItemLvShield : ItemLv
{
    public float duration;
    public int amt;
}

/// <summary>A level of a fuel can.</summary>
public sealed class ItemLvGasoline : ItemLv
{
    public int qty;
}

/// <summary>A level of a supply box.</summary>
public sealed class ItemLvRandomBox : ItemLv
{
    public float appearRate;
}

/// <summary>A level of kicking boots.</summary>
public sealed class ItemLvKickBoots : ItemLv
{
    public int atk;
    public float knockBack;
}

/// <summary>A level of a fragmentation grenade.</summary>
public sealed class ItemLvGrenadeFrag : ItemLv
{
    public int atk;
    public int qty;
}
