/*
 * Maps each zombie kind to the one Look that builds its models, and holds the hero's look beside
 * them. The looks are made once and shared, so the models that each caches by variant are shared
 * too; nothing is sculpted until ModelOf is called.
 */
using Ashfang.Content.Actors.Bodies.Cast;

namespace Ashfang.Content.Actors.Bodies;

/// <summary>The cast list.</summary>
internal static class Looks
{
    /// <summary>
    /// The two bosses reuse a class but have instances of their own, and so separate model caches.
    /// </summary>
    private static readonly Dictionary<ZombieKind, Look> Zombies = new()
    {
        [ZombieKind.Walker] = new WalkerLook(),
        [ZombieKind.Runner] = new RunnerLook(),
        [ZombieKind.Officer] = new OfficerLook(),
        [ZombieKind.Doctor] = new DoctorLook(),
        [ZombieKind.Dancer] = new DancerLook(),
        [ZombieKind.Crawler] = new CrawlerLook(),
        [ZombieKind.Biter] = new BiterLook(),
        [ZombieKind.Boomer] = new BoomerLook(),
        [ZombieKind.Hunter] = new HunterLook(),
        [ZombieKind.Charger] = new ChargerLook(isBoss: false),
        [ZombieKind.ChargerBoss] = new ChargerLook(isBoss: true),
        [ZombieKind.Thrower] = new ThrowerLook(isBoss: false),
        [ZombieKind.ThrowerBoss] = new ThrowerLook(isBoss: true),
        [ZombieKind.Tanker] = new TankerLook(),
        [ZombieKind.Robber] = new RobberLook(),
        [ZombieKind.Escaper] = new EscaperLook(),
    };

    public static Look Hero { get; } = new HeroLook();

    /// <summary>
    /// A kind without an entry throws here, by name, rather than yielding null to the caller.
    /// </summary>
    public static Look Of(ZombieKind kind) =>
        Zombies.TryGetValue(kind, out var look)
            ? look
            : throw new InvalidOperationException(
                $"{kind} has no look: add one to {nameof(Zombies)} in Actors/Bodies/Looks.cs."
            );
}
