namespace Ashfang.Game.Stage.Spawning;

/// <summary>The parent of the zombie marks that the hero wakes by passing.</summary>
public sealed class SpawnerZombiePivotDist : Component;

/// <summary>The parent of the prop marks.</summary>
public sealed class SpawnerProp : Component;

/// <summary>The parent of a stage's other objects: walls, exits and placed pick-ups.</summary>
public sealed class SpawnerEtc : Component;
