namespace Ashfang.Game.Lobby.Widgets;

/// <summary>Marks the credits screen. It is not on the back stack, so the back key leaves the screen below it too.</summary>
public sealed class UICreditPanel : Component;
