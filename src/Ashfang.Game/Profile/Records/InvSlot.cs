namespace Ashfang.Game.Profile;

/// <summary>A slot as a record of its own. Equipment is kept by <see cref="SaveGameMgr.EquipToSlot"/>, never here.</summary>
public sealed class InvSlot
{
    public string serialKey = "";

    public bool Equip() => false;
}
