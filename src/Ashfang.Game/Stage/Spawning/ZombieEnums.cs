namespace Ashfang.Game.Stage.Spawning;

/// <summary>The kinds a mark can ask for. Each stands for the <see cref="Data.GameEnums"/> member of the same name.</summary>
public enum ZombieEnums
{
    eZombieNone,
    eZombieWalker,
    eZombieOfficer,
    eZombieHunter,
    eZombieCrawler,
    eZombieCharger,
    eZombieBoomer,
    eZombieBiter,
    eZombieRobber,
    eZombieRunner,
    eZombieDoctor,
    eZombieThrower,
    eZombieTanker,
    eZombieChargerBoss,
    eZombieThrowerBoss,
    eZombieEscaper,
    eZombieDancer,
}
