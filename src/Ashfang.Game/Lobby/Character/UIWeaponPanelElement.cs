using Ashfang.Engine.UI;

namespace Ashfang.Game.Lobby.Character;

/// <summary>The view of one equipment slot.</summary>
public sealed class UIWeaponPanelElement
{
    /// <summary>The slot's name in <see cref="Data.GameEnums"/>.</summary>
    public required string slotName { get; init; }
    public required Sprite sprite { get; init; }
    public required Label labelName { get; init; }
    public required Widget labelLevel { get; init; }
    public required Label labelLevelNum { get; init; }
    public required UIStickerElement sticker { get; init; }

    /// <summary>Shown while the slot holds nothing.</summary>
    public required Node goEmpty { get; init; }
}
