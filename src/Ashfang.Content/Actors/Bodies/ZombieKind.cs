using Ashfang.Game.Stage.Spawning;

namespace Ashfang.Content.Actors.Bodies;

/// <summary>
/// The zombies that have a body of their own: every kind that a mark can ask for, by the same name. The kinds are
/// numbered by <see cref="ZombieEnums"/>, from 0, so that one cannot be had without the other.
/// </summary>
public enum ZombieKind
{
    Walker = ZombieEnums.eZombieWalker - 1,
    Officer = ZombieEnums.eZombieOfficer - 1,
    Hunter = ZombieEnums.eZombieHunter - 1,
    Crawler = ZombieEnums.eZombieCrawler - 1,
    Charger = ZombieEnums.eZombieCharger - 1,
    Boomer = ZombieEnums.eZombieBoomer - 1,
    Biter = ZombieEnums.eZombieBiter - 1,
    Robber = ZombieEnums.eZombieRobber - 1,
    Runner = ZombieEnums.eZombieRunner - 1,
    Doctor = ZombieEnums.eZombieDoctor - 1,
    Thrower = ZombieEnums.eZombieThrower - 1,
    Tanker = ZombieEnums.eZombieTanker - 1,
    ChargerBoss = ZombieEnums.eZombieChargerBoss - 1,
    ThrowerBoss = ZombieEnums.eZombieThrowerBoss - 1,
    Escaper = ZombieEnums.eZombieEscaper - 1,
    Dancer = ZombieEnums.eZombieDancer - 1,
}
