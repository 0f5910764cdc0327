using Ashfang.Engine.UI;
using Ashfang.Game.Lobby.Character;

namespace Ashfang.Game.Lobby.Ready;

/// <summary>The box of the gun that a stage recommends, marked as locked, for sale or waiting to be equipped.</summary>
public sealed class UIRecommendWeaponElement
{
    public required Sprite spriteWeapon { get; init; }
    public required Label labelWeapon { get; init; }
    public required Widget spriteLocked { get; init; }
    public required Label labelStar { get; init; }
    public required Label labelLv { get; init; }
    public required UIStickerElement stickerPurchasable { get; init; }
    public required UIStickerElement stickerEquippable { get; init; }
}
