namespace Ashfang.Game.Data;

/// <summary>An item that is picked up in play.</summary>
public sealed class DropItem : ItemData
{
    public string prefabPath = "";
}
