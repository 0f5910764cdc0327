/*
 * Pairs each kind of zombie with its voice, the plan that writes its state machine, the function
 * that arms it, and the sizes in which it differs from the defaults of Breed. The arming functions
 * hang skill nodes under the frame's Skills and hand back a new AI for that one zombie. Reach
 * serves twice: ZombieMachine takes a little off it for each lane to decide where to stop, while
 * ZombieFrame uses all of it as the length of a hit box, so a change moves both.
 */
using Ashfang.Content.Actors.Bodies;
using Ashfang.Content.Effects;
using Ashfang.Content.Props;
using Ashfang.Engine.Physics;
using Ashfang.Game.Combat.Actors;
using Ashfang.Game.Combat.Skills;
using Ashfang.Game.Combat.Zombies;
using static Ashfang.Content.Sounds.Sfx;

namespace Ashfang.Content.Actors.Zombies;

/// <summary>The sixteen kinds of zombie.</summary>
internal static class Breeds
{
    /// <summary>The furthest that any kind which comes to blows, rather than shoves or bursts, stops to strike.</summary>
    public const float FurthestBlow = BiterReach;

    /// <summary>
    /// Several kinds share this skill name, whatever their AI, and the robber's arming uses it too.
    /// </summary>
    private const string Claw = "Worker_Attack1";
    private const float DancerReach = 1.42f;
    private const float BiterReach = 1.52f;
    private const float BlastRadius = 2.2f;

    /// <summary>
    /// Built once, when the class is first used. Plans.Lob and Charger are called then and return
    /// functions that remember their numbers; the arming itself waits until a frame is passed in. A
    /// size left out here falls back to Breed: radius 0.34, height 1.85, reach 1.32, and waiting
    /// its turn.
    /// </summary>
    public static IReadOnlyList<Breed> All { get; } =
    [
        new(ZombieKind.Walker, Shambler, Plans.Brawl, Clawing<ZombieAIWalker>(Claw)),
        new(ZombieKind.Runner, Shrieker, Plans.Brawl, Clawing<ZombieAIRunner>(Claw)),
        new(ZombieKind.Officer, Shambler, Plans.Brawl, Clawing<ZombieAIOfficer>(Claw)) { Radius = 0.38f },
        new(ZombieKind.Doctor, Whiner, Plans.Brawl, Clawing<ZombieAIDoctor>(Claw)),
        // A kick reaches further than a claw.
        new(ZombieKind.Dancer, Shrieker, Plans.Dance, Clawing<ZombieAIRunner>(Claw)) { Reach = DancerReach },
        new(ZombieKind.Tanker, Brute, Plans.Slam, Clawing<ZombieAITanker>("Tanker_Attack1"))
        {
            Radius = 0.6f,
            Height = 2.2f,
            ChestHeight = 1.3f,
            Reach = 1.6f,
        },
        new(ZombieKind.Crawler, Gurgler, Plans.Brawl, Crawler)
        {
            Radius = 0.42f,
            Height = 1,
            ChestHeight = 0.6f,
            Reach = 1.4f,
        },
        // Its jaw is far ahead of it.
        new(ZombieKind.Biter, Shrieker, Plans.Grab, Biter) { Reach = BiterReach },
        new(ZombieKind.Boomer, Gurgler, Plans.Explode, Boomer)
        {
            Radius = 0.55f,
            ChestHeight = 1,

            // Its belly swells far out in front of it; the blast reaches further still.
            Reach = 2,
        },
        new(ZombieKind.Hunter, Shrieker, Plans.Pounce, Hunter) { ChestHeight = 0.95f, Queues = false },
        new(ZombieKind.Charger, Brute, Plans.Charge, Charger(staggersAfter: 0.35f))
        {
            Radius = 0.48f,
            Height = 2,
            Queues = false,
        },
        new(ZombieKind.ChargerBoss, Brute, Plans.Charge, Charger(staggersAfter: 0.15f))
        {
            Radius = 0.68f,
            Height = 2.6f,
            ChestHeight = 1.45f,
            Queues = false,
        },
        new(ZombieKind.Thrower, Gurgler, Plans.Lob(restSeconds: 1.7f), Thrower) { Reach = 1.3f, Queues = false },
        new(ZombieKind.ThrowerBoss, Brute, Plans.Lob(restSeconds: 0.6f), Thrower)
        {
            Radius = 0.52f,
            Height = 2.5f,
            ChestHeight = 1.45f,
            Reach = 1.7f,
            Queues = false,
        },
        new(ZombieKind.Robber, Whiner, Plans.Skulk, Robber) { Queues = false },
        new(ZombieKind.Escaper, Whiner, Plans.Escape, Clawing<ZombieAIEscaper>("Escaper_Attack1")) { Queues = false },
    ];

    /// <summary>
    /// The skill name is fixed when the table is built, but each call makes a new AI, so no two
    /// zombies share one.
    /// </summary>
    private static Func<ZombieFrame, ZombieAIBase> Clawing<TAI>(string skill)
        where TAI : ZombieAIBase, new() =>
        frame =>
        {
            // With no length given the box is as long as the reach: for 1.32 it is centred 0.66
            // ahead.
            frame.AddBlow(skill);
            return new TAI();
        };

    private static ZombieAICrawler Crawler(ZombieFrame frame)
    {
        // The AI also gets the zombie's own damage volume, so it holds the very capsule of this
        // frame and not a copy of its sizes.
        frame.AddBlow("Crawler_Attack1");
        return new() { capsulCollider = frame.DamageVolume };
    }

    private static ZombieAIBiter Biter(ZombieFrame frame)
    {
        // The grab box carries a grapple attempt in place of the usual attack, so catching the
        // hero and biting him are separate skills. Both names come from the AI's constants, which
        // keeps the nodes and the AI in step.
        frame.AddBox(ZombieAIBiter.GrabSkill).Add(new SkillBiterGrappleTry { getDist = 1 });
        frame.AddBlow(ZombieAIBiter.BiteSkill);
        return new();
    }

    private static ZombieAIBoomer Boomer(ZombieFrame frame)
    {
        // A sphere on the hazard layer, not a box ahead on the monsters' attack layer, so it
        // reaches to both sides. Its centre is one unit up: it spans 2.2 at that height, but about
        // 1.96 at the ground.
        var blast = frame.Skills.AddChild(new Node("Boomer_Attack1") { Layer = Layers.Hazard });
        blast.Add(
            new SphereCollider
            {
                IsTrigger = true,
                Radius = BlastRadius,
                Center = Vector3.UnitY,
            }
        );
        blast.Add(
            new SkillBoomerExplosion
            {
                isIgnoreCancle = true,
                prefabBoomerHead = Missiles.BoomerHead,
                prefabExplosion = Fx.BoomerBlast,
            }
        );
        return new();
    }

    private static ZombieAIHunter Hunter(ZombieFrame frame)
    {
        frame.AddBlow("Hunter_Attack1");
        // Shorter than the slash, because Leap aims to land 0.6 short of the hero: from 4 units
        // away it travels 3.4, and a box of 0.7 then ends 0.1 beyond where he stood. Change the
        // two together.
        frame.AddBlow(ZombieAIHunter.LeapSkill, ahead: 0.7f);
        return new();
    }

    /// <summary>
    /// The ordinary charger's box is 0.58 long and the boss's 0.78, since it grows with the radius
    /// and ignores the breed's reach.
    /// </summary>
    private static Func<ZombieFrame, ZombieAIBase> Charger(float staggersAfter) =>
        frame =>
        {
            // Hardly more than its own bulk, so that a well-timed kick always lands first.
            frame.AddBlow("Charger_Attack1", ahead: frame.Breed.Radius + 0.1f);
            return new ZombieAICharger { pumpingRate = 0.5f, decHpRate = staggersAfter };
        };

    private static ZombieAIThrower Thrower(ZombieFrame frame)
    {
        frame.AddBlow("Thrower_Attack1");
        // The throw has a node of its own with a bare command and no hit box; the lump brings its
        // own trigger for the harm.
        frame.Skills.AddChild(ZombieAIThrower.ThrowSkill).Add<SkillCommand>();

        // Any slower, and the arc would leave the top of the screen.
        return new() { prefabThrowerProjectile = Missiles.Lump, vx = 4 };
    }

    private static ZombieAIRobber Robber(ZombieFrame frame)
    {
        // Only the blow is a hit box; the money is a template handed to the AI.
        frame.AddBlow(Claw);
        return new() { prefabPropItemMoney = PickupTemplates.Money };
    }
}
