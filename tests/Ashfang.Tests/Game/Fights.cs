/*
 * Extension methods that let a fight test place an idle zombie, hurt it, and read distance, state
 * and lost health in a word each. Damage goes through Health.OnBeHit, so a test meets the game's
 * own handling of a hit, and Kill is just a Hurt for all the health that is left.
 */
using Ashfang.Game.Combat.Actors;
using Ashfang.Game.Combat.Zombies;
using Ashfang.Game.Data;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Game;

/// <summary>Short words for what the fight tests keep asking and doing.</summary>
internal static class Fights
{
    public static int Lost(this Health health) => health.maxHealthAmt - health.healthAmt;

    public static bool IsIn(this ZombiePropertyCache zombie, int state) => zombie.ai.baseLayerState == state;

    public static float HeroX(this TestGame game) => game.Hero.Node.Position.X;

    /// <summary>Negative to the hero's left.</summary>
    public static float Ahead(this TestGame game, Component actor) => actor.Node.Position.X - game.HeroX();

    /// <summary>
    /// The push is fixed at 20 along positive X, wherever the attacker stands; a test chooses only
    /// the amount and the owner.
    /// </summary>
    public static void Hurt(this Health health, int amount, GameEnums owner = GameEnums.eDamageOwnerBullet) =>
        health.OnBeHit(
            new()
            {
                dmgOwner1 = owner,
                dmgAmt = amount,
                force = 20,
                impactDir = Vector3.UnitX,
            }
        );

    public static void Kill(this Health health) => health.Hurt(health.healthAmt);

    /// <summary>A zombie that stays where it is put and does nothing.</summary>
    public static ZombiePropertyCache Dummy(this TestGame game, float ahead, int hitPoints = 1000)
    {
        var zombie = game.Spawn(GameEnums.eZombieWalker, ahead, hitPoints);
        zombie.ai.Enabled = false;
        return zombie;
    }

    /// <summary>
    /// Only the roots are checked here for being active.
    /// </summary>
    public static List<T> AllActive<T>()
        where T : class =>
        [.. Scenes.Roots.Where(root => root.IsActive).SelectMany(root => root.GetAllInChildren<T>())];
}
