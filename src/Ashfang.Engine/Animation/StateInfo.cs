namespace Ashfang.Engine.Animation;

/// <summary>Where a layer stands: its state's full-path hash, and how many times its length it has played.</summary>
public readonly record struct StateInfo(int Hash, float Progress, bool Loops = false);
