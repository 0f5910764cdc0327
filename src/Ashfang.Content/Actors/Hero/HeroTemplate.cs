using Ashfang.Content.Actors.Bodies;
using Ashfang.Content.Actors.Zombies;
using Ashfang.Content.Effects;
using Ashfang.Content.Props;
using Ashfang.Content.Sounds;
using Ashfang.Engine.Animation;
using Ashfang.Engine.Physics;
using Ashfang.Engine.Rendering;
using Ashfang.Game.App;
using Ashfang.Game.Combat.Actors;
using Ashfang.Game.Combat.AutoPlay;
using Ashfang.Game.Combat.Buffs;
using Ashfang.Game.Combat.Hero;
using Ashfang.Game.Combat.Skills;
using Ashfang.Game.Combat.Weapons;

namespace Ashfang.Content.Actors.Hero;

/// <summary>The hero. He faces +z with his feet at the origin; the lobby switches his child nodes off one by one.</summary>
public static class HeroTemplate
{
    public const string Path = "Prefabs/Heroes/Hero";

    private const float Height = 1.8f;
    private const float Radius = 0.3f;
    private const float KickReach = 1.5f;

    /// <summary>Units a second: enough for his knees to give way before he falls, not so much that he bounces.</summary>
    private const float CollapseSpeed = 4;

    /// <summary>About half the width of the screen.</summary>
    private const float SightRange = 6.5f;

    /// <summary>Enough to show him whole in front of the nearest zombie at his side, whose chest is a unit nearer.</summary>
    private const float DrawnNearer = 1.5f;

    public static Template Template { get; } = new(Path, Build);

    public static void Register(Catalog catalog) => catalog.Add(Template);

    private static Node Build()
    {
        var hero = new Node("Hero") { Layer = Layers.Hero };

        // In a crowd he would vanish among bodies that stand a step nearer; whatever is on him shows too.
        hero.Add(new InFront { Lift = DrawnNearer });
        var body = ActorBodies.Hero();
        body.Animator.Machine = HeroMachine.Definition;
        hero.AddChild(body.Node);

        // In the order of their updates: a key moves him, and his legs follow, within one frame.
        hero.Add<HeroPropertyCache>();
        hero.Add(
            new CharacterController
            {
                Radius = Radius,
                Height = Height,
                Center = new(0, Height / 2, 0),
            }
        );
        hero.Add<Health>();
        hero.Add(new RagdollHelper { collapseSpeed = CollapseSpeed });
        hero.Add<HeroBuff>();
        hero.Add(
            new HeroBehaviour
            {
                trNomalWeaponPivot = Pivot(body, "NormalWeaponPivot"),
                trSGWeaponPivot = Pivot(body, "ShotgunPivot"),
            }
        );
        hero.Add<KeyCommander>();
        hero.Add<HeroMotor>();
        hero.Add<HeroStateMachine>();

        hero.AddChild("Holster").Add<Holster>();
        hero.Add<DroppedGun>();
        AddKick(hero.AddChild("Melee"));
        AddSkills(hero.AddChild("Skills"), HeldGrenade(body));
        AddVolumes(hero);
        AddPresentation(hero);
        hero.AddChild("AutoPlay")
            .Add(
                new HeroAutoPlay
                {
                    breakAnimCntr = AutoPlayMachines.Break,
                    defenceAnimCntr = AutoPlayMachines.Defence,
                    survivalAnimCntr = AutoPlayMachines.Survival,

                    // No further than a blast reaches.
                    throwRange = 6.8f,

                    // Every zombie that has stopped to claw, kick or grab him is just within it.
                    meleeRange = Breeds.FurthestBlow + 0.04f,
                }
            );
        return hero;
    }

    /// <summary>Undoes the quarter turn with which a gun is put into a hand.</summary>
    private static Node Pivot(ActorBody body, string name) =>
        body.GunPivot.AddChild(new Node(name) { LocalRotation = Turn.AboutY(-90) });

    private static void AddKick(Node melee)
    {
        var front = melee.AddChild("FrontPos", new(0, Height / 2, KickReach / 2));
        var back = melee.AddChild("BackPos", new(0, Height / 2, -KickReach / 2));
        melee.Add(new MeleeWeapon { frontPos = front, backPos = back });
        HitBox
            .Under(melee, "MeleeBox", Layers.HeroAttack, Vector3.Zero, new(1.6f, Height, KickReach))
            .Add<AttackMeleeBox>();
    }

    private static Node HeldGrenade(ActorBody body)
    {
        var held = body.Animator.BoneNode(Bone.LeftHand).AddChild("HeldGrenade", new(0, -0.17f, 0.04f));
        held.Add(new MeshRenderer { Mesh = PropModels.Grenade, Material = Material.Actor });
        held.Add(new Halo { Color = Rgba.Hex(0xFFB52E, 0.6f), Radius = 0.4f });
        held.Hide();
        return held;
    }

    private static void AddSkills(Node skills, Node heldGrenade)
    {
        skills.Add<SkillCommander>();
        skills
            .AddChild(SkillThrowGrenade.SKILL_NAME_THROW)
            .Add(new SkillThrowGrenade { goHeld = heldGrenade, grenadeVelocityX = 5.5f });
        Shove(HeroBehaviour.SkillThrowMelee, behind: 1.1f, ahead: 1.3f);
        Shove(HeroBehaviour.SkillGrappleRelease, behind: 1.2f, ahead: 1.6f);
        Shove(HeroBehaviour.SkillRevive, behind: 3, ahead: 3);

        void Shove(string name, float behind, float ahead) =>
            HitBox
                .Under(
                    skills,
                    name,
                    Layers.HeroAttack,
                    new(0, Height / 2, (ahead - behind) / 2),
                    new(1.6f, Height, ahead + behind)
                )
                .Add<SkillHeroAttack>();
    }

    private static void AddVolumes(Node hero)
    {
        var damage = Volume("ColliderDamage", Layers.HeroDamage, Radius, GCVs.TAG_PLAYER_DAMAGE);
        damage.Node.Add(new HeroColliderDamage { capsuleCollider = damage });
        Volume("ColliderExistence", Layers.Hero, Radius, GCVs.TAG_PLAYER_EXISTENCE);

        // Thinner than he is: a zombie that merely stands against him is not inside him.
        Volume("ColliderOverlap", Layers.Sensor, Radius / 3).Node.Add<HeroColliderOverlap>();
        Volume("BeginningBox", Layers.Sensor, SightRange).Node.Add<HeroBeginningBox>();

        CapsuleCollider Volume(string name, string layer, float radius, string tag = "") =>
            hero.AddChild(new Node(name) { Layer = layer, Tag = tag })
                .Add(
                    new CapsuleCollider
                    {
                        IsTrigger = true,
                        Radius = radius,
                        Height = Height,
                        Center = new(0, Height / 2, 0),
                    }
                );
    }

    private static void AddPresentation(Node hero)
    {
        hero.AddChild("Effects")
            .Add(
                new HeroEFX
                {
                    prefabKick = Fx.KickDust,
                    prefabDamage = Fx.HeroHit,
                    prefabRevival = Fx.Revival,
                    prefabPowerSkull = Fx.PowerAura,
                    audipRevive = Sfx.HeroRevive,
                    // Reddened, not painted over: his face, scarf and gun still show through.
                    beAttackedMaterial = Material.Flashing(FxLayers.Blood.WithAlpha(0.32f)),
                    tintTime = 0.1f,
                }
            );
        hero.AddChild("Sound")
            .Add(
                new HeroSound
                {
                    walk = Sfx.HeroWalk,
                    kick = Sfx.HeroKick,
                    toss = Sfx.HeroThrow,
                    death = Sfx.HeroDeath,
                    heal = Sfx.HeroHeal,
                    damaged = Sfx.HeroHurt,
                }
            );
    }
}
