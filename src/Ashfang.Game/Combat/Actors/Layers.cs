using Ashfang.Engine.Physics;
using Ashfang.Game.App;

namespace Ashfang.Game.Combat.Actors;

/// <summary>The game's physics layers and which of them meet. The default layer meets everything.</summary>
public static class Layers
{
    /// <summary>The ground, and walls that stop everyone.</summary>
    public const string Terrain = "Terrain";

    /// <summary>The walls at the ends of a stage, which zombies walk through.</summary>
    public const string HeroWall = "HeroWall";

    /// <summary>The hero's root, with his controller, and his body trigger.</summary>
    public const string Hero = "Hero";
    public const string HeroDamage = "HeroDamage";

    /// <summary>A zombie's root, with its controller.</summary>
    public const string Monster = "Monster";

    /// <summary>The same while the zombie passes through the hero.</summary>
    public const string MonsterPass = GCVs.LAYER_MONSTER_PASS;
    public const string MonsterExistence = "MonsterExistence";
    public const string MonsterDamage = "MonsterDamage";

    /// <summary>Bullets, the kick, the hero's skills and the grenade's blast.</summary>
    public const string HeroAttack = "HeroAttack";

    /// <summary>Claws, bites and grabs.</summary>
    public const string MonsterAttack = "MonsterAttack";

    /// <summary>Triggers that hurt either side: spikes, a boomer's blast, a lump or a head in the air.</summary>
    public const string Hazard = "Hazard";

    /// <summary>Triggers that notice who is there: marks, exits, pick-ups, the hero's overlap and first-sight boxes.</summary>
    public const string Sensor = "Sensor";

    /// <summary>Ragdolls, shells, grenades and drops: they only land.</summary>
    public const string Debris = "Debris";

    /// <summary>Solid things that the kick can strike and that stop nobody.</summary>
    public const string Kickable = "Kickable";

    /// <summary>Sets the current world's layer matrix; calling it again changes nothing.</summary>
    public static void Apply()
    {
        var matrix = PhysicsWorld.Current.Layers;
        matrix.Pair(Terrain, Hero, Monster, MonsterPass, Debris, Kickable, Hazard);
        matrix.Pair(HeroWall, Hero);
        matrix.Pair(Hero, Monster);
        matrix.Pair(HeroAttack, MonsterDamage, Kickable);
        matrix.Pair(MonsterAttack, HeroDamage);
        matrix.Pair(Hazard, HeroDamage, MonsterDamage);
        matrix.Pair(Sensor, Hero, MonsterExistence, HeroWall);
    }
}
