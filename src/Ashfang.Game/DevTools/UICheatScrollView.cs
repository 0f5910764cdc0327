namespace Ashfang.Game.DevTools;

/// <summary>The list of the developer's panel, on the node that lays its rows out.</summary>
public sealed class UICheatScrollView : Component
{
    /// <summary>Its root carries a <see cref="UICheatItem"/>.</summary>
    public required Template prefabItem { get; init; }

    /// <summary>Adds a row for each cheat.</summary>
    public void Ready(IEnumerable<CheatItem> cheats)
    {
        foreach (var cheat in cheats)
            prefabItem.Instantiate(Node).Require<UICheatItem>().Ready(cheat);
    }
}
