using System.Collections.Concurrent;
using Ashfang.Content.Actors.Bodies;
using Ashfang.Content.Effects;
using Ashfang.Content.Sounds;
using Ashfang.Engine.Animation;
using Ashfang.Engine.Physics;
using Ashfang.Engine.Rendering;
using Ashfang.Game.App;
using Ashfang.Game.Combat.Actors;
using Ashfang.Game.Combat.Skills;
using Ashfang.Game.Combat.Zombies;

namespace Ashfang.Content.Actors.Zombies;

/// <summary>Puts a zombie together from its breed. It faces +z with its feet at the origin.</summary>
public static class ZombieTemplates
{
    /// <summary>A body further than this from the line of play walks in one of the outer lanes.</summary>
    private const float MiddleLaneHalfWidth = 0.1f;

    /// <summary>Five frames, about as long as the hero's, which the eye catches even in a crowd.</summary>
    private const float TintSeconds = 0.09f;

    // The body is lit up rather than washed: a wash of a third turned dark clothes pastel and light ones white, while
    // raising the light keeps each colour's hue, so a hit zombie is still known by its clothes. A little warm wash on
    // top tells the hit from a lamp.
    private static readonly Material HitTint = Material.Flashing(Rgba.Hex(0xFFF4E0, 0.12f), brighten: 0.6f);
    private static readonly Material CriticalTint = Material.Flashing(Rgba.Hex(0xFFD23A, 0.22f), brighten: 0.8f);
    private static readonly ConcurrentDictionary<(ZombieKind, int), StateMachine> Machines = [];

    public static void Register(Catalog catalog)
    {
        foreach (var breed in Breeds.All)
            catalog.Add($"Prefabs/Zombies/{breed.Kind}", () => Build(breed));
        Missiles.Register(catalog);
    }

    private static Node Build(Breed breed)
    {
        var zombie = new Node(breed.Kind.ToString()) { Layer = Layers.Monster };
        var body = ActorBodies.Zombie(breed.Kind);
        var lane =
            MathF.Abs(body.Depth) < MiddleLaneHalfWidth ? 0
            : body.Depth > 0 ? 1
            : 2;
        body.Animator.Machine = Machines.GetOrAdd((breed.Kind, lane), _ => breed.MachineFor(lane));
        body.Animator.BoneNode(Bone.Chest).Add<ZombieSoundBodyFail>();
        zombie.AddChild(body.Node);

        var center = Vector3.UnitY * breed.Height / 2;
        zombie.Add<ZombiePropertyCache>();
        zombie.Add(
            new CharacterController
            {
                Radius = breed.Radius,
                Height = breed.Height,
                Center = center,
            }
        );
        zombie.Add<Health>();
        zombie.Add<RagdollHelper>();
        zombie.Add<ZombieBehaviour>();
        zombie.Add<ZombieMotor>();
        zombie.Add<ZombieStandOff>();
        if (breed.Queues)
            zombie.Add(new ZombieQueue { Lane = lane, Radius = breed.Radius + 0.2f });

        var damage = Volume(ZombiePropertyCache.DamageColliderName, GCVs.TAG_MONSTER_DAMAGE, Layers.MonsterDamage);
        Volume(ZombiePropertyCache.ExistenceColliderName, GCVs.TAG_MONSTER_EXISTENCE, Layers.MonsterExistence);
        var mind = zombie.AddChild("AI");
        var skills = zombie.AddChild("Skills");
        skills.Add<SkillCommander>();
        mind.Add(breed.Arm(new(breed, skills, damage)));
        zombie.AddChild("Effects", Vector3.UnitY * breed.ChestHeight).Add(Effects(breed));
        zombie.AddChild("Sound").Add(Sounds(breed));
        if (breed.Kind == ZombieKind.Boomer)
            Swelling.Fit(zombie);
        return zombie;

        CapsuleCollider Volume(string name, string tag, string layer) =>
            zombie
                .AddChild(new Node(name) { Tag = tag, Layer = layer })
                .Add(
                    new CapsuleCollider
                    {
                        IsTrigger = true,
                        Radius = breed.Radius,
                        Height = breed.Height,
                        Center = center,
                    }
                );
    }

    private static ZombieEFX Effects(Breed breed) =>
        new()
        {
            prefabNomalDamage = Fx.HitNormal,
            prefabWeakDamage = Fx.HitWeak,
            prefabEFCritical = Fx.HitCritical,
            prefabEFPenetration = Fx.HitPenetration,
            prefabOverkill = Fx.Overkill,
            prefabKickHitEffect = Fx.KickHit,
            prefabDie = Fx.ZombieDie,

            // Nothing is left of a boomer to disappear.
            prefabDisappear = breed.Kind == ZombieKind.Boomer ? null : Fx.ZombieDisappear,
            beAttackNormal = HitTint,
            beAttackCritial = CriticalTint,
            tintTime = TintSeconds,
        };

    private static ZombieSound Sounds(Breed breed)
    {
        ZombieSound sound =
            breed.Kind == ZombieKind.Boomer
                ? new ZombieSoundBoomer { exploded = Sfx.BoomerBurst }
                : new ZombieSoundWalker();
        sound.beginning = breed.Voice.Groans;
        sound.attackedVo = breed.Voice.Attacks;
        sound.beDamaged = breed.Voice.Pains;
        sound.attacked = Sfx.ZombieSwing;
        sound.attackedHit = breed.Kind == ZombieKind.Biter ? [Sfx.Bite] : Sfx.ZombieBlow;
        sound.beShot = Sfx.BulletHit;
        sound.kickBeHit = Sfx.KickHit;
        sound.boomerExplodeDamage = Sfx.BoomerSplash;
        sound.blood = Sfx.Splatter;
        sound.efxDeath = Sfx.BodyFall;

        // A whole crowd of walkers groaning at once would drown the rarer voices.
        sound.beginingPercent = breed.Kind == ZombieKind.Walker ? 55 : 100;
        return sound;
    }
}
