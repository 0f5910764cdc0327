namespace Ashfang.Game.App;

/// <summary>A template or a table row that the game cannot do without is not there.</summary>
public sealed class MissingContentException(string what) : Exception($"There is no {what}.");
