using Ashfang.Game.App;
using Ashfang.Game.Data;

namespace Ashfang.Game.DevTools;

/// <summary>The developer's panel. The game ships no cheats: a developer who needs one adds it to <see cref="cheats"/>.</summary>
public sealed class UICheatPanel : Component
{
    /// <summary>What a click on a row does, by the row's <see cref="CheatItem.cheatKey"/>.</summary>
    public Dictionary<string, Action<UICheatItem>> cheats { get; } = [];

    /// <summary>Runs the table tool on the running game's content folder; it does nothing where that holds no sources.</summary>
    public static void OnEncryptXML()
    {
        var world = World.Current;
        TableCipher.EncipherAll(world.Catalog.ContentFolder, new Cipher(world.Service<BuildSettings>().PassPhrase));
    }
}
