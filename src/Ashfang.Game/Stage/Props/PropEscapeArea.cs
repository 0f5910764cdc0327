namespace Ashfang.Game.Stage.Props;

/// <summary>The hero's way out of a stage.</summary>
public sealed class PropEscapeArea : Component;
