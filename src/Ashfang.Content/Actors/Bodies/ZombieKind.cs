namespace Ashfang.Content.Actors.Bodies;

/// <summary>The zombies that have a body of their own.</summary>
public enum ZombieKind
{
    Walker,
    Runner,
    Officer,
    Doctor,
    Dancer,
    Crawler,
    Biter,
    Boomer,
    Hunter,
    Charger,
    ChargerBoss,
    Thrower,
    ThrowerBoss,
    Tanker,
    Robber,
    Escaper,
}
