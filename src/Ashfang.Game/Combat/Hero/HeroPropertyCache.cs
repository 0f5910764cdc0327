using Ashfang.Engine.Animation;
using Ashfang.Engine.Physics;
using Ashfang.Engine.Rendering;
using Ashfang.Game.Combat.Actors;
using Ashfang.Game.Combat.AutoPlay;
using Ashfang.Game.Combat.Buffs;
using Ashfang.Game.Combat.Skills;
using Ashfang.Game.Combat.Weapons;
using Ashfang.Game.Data;

namespace Ashfang.Game.Combat.Hero;

/// <summary>The hub through which everything reaches the hero. It is the first component of his root node.</summary>
public sealed class HeroPropertyCache : Component
{
    public event Action<HeroPropertyCache> onReady = delegate { };
    public event Action<HeroPropertyCache> onRevive = delegate { };
    public event Action<HeroPropertyCache> onDie = delegate { };
    public event Action<HeroPropertyCache> onFire = delegate { };
    public event Action<HeroPropertyCache> onThrow = delegate { };

    public HeroBehaviour beh { get; private set; } = null!;
    public HeroAutoPlay autoPlay { get; private set; } = null!;
    public Animator anim { get; private set; } = null!;
    public Node boneHeadTr { get; private set; } = null!;
    public Node boneLeftHandTr { get; private set; } = null!;
    public HeroStateMachine stateMachine { get; private set; } = null!;
    public SkinnedRenderer mr { get; private set; } = null!;
    public Material oriMaterial { get; private set; } = null!;
    public RagdollHelper ragdollHelper { get; private set; } = null!;
    public Health health { get; private set; } = null!;
    public HeroMotor motor { get; private set; } = null!;
    public CharacterController ctrl { get; private set; } = null!;
    public KeyCommander keyCommander { get; private set; } = null!;
    public SkillCommander skillCommander { get; private set; } = null!;
    public HeroColliderOverlap colliderLanding { get; private set; } = null!;
    public HeroColliderDamage colliderDamage { get; private set; } = null!;
    public Holster holster { get; private set; } = null!;
    public MeleeWeapon meleeWpn { get; private set; } = null!;
    public HeroBuff heroBuff { get; private set; } = null!;
    public HeroEFX efx { get; private set; } = null!;
    public HeroSound? hs { get; private set; }

    public HeroProperty prop { get; internal set; } = null!;
    public HeroLv lv { get; internal set; } = null!;

    /// <summary>+1 while he faces +x, otherwise -1.</summary>
    public int facing => Node.Forward.X > 0 ? 1 : -1;

    protected override void OnCreate()
    {
        beh = Find<HeroBehaviour>();
        autoPlay = Find<HeroAutoPlay>();
        anim = Find<Animator>();
        boneHeadTr = anim.BoneNode(Bone.Head);
        boneLeftHandTr = anim.BoneNode(Bone.LeftHand);
        stateMachine = Find<HeroStateMachine>();
        ragdollHelper = Find<RagdollHelper>();
        mr = Find<SkinnedRenderer>();
        oriMaterial = mr.Material;
        motor = Find<HeroMotor>();
        hs = Node.GetInChildren<HeroSound>(includeInactive: true);
        keyCommander = Find<KeyCommander>();
        skillCommander = Find<SkillCommander>();
        colliderLanding = Find<HeroColliderOverlap>();
        colliderDamage = Find<HeroColliderDamage>();
        holster = Find<Holster>();
        meleeWpn = Find<MeleeWeapon>();
        heroBuff = Find<HeroBuff>();
        health = Find<Health>();
        ctrl = Find<CharacterController>();
        efx = Find<HeroEFX>();

        holster.onCreatedWeapon += beh.OnCreatedWeapon;
    }

    /// <summary>The hub of the hero that the node is a part of.</summary>
    public static HeroPropertyCache Above(Node part) =>
        part.GetInParents<HeroPropertyCache>() ?? throw new InvalidOperationException($"{part} is no part of a hero.");

    internal void OnReady() => onReady(this);

    internal void OnRevive() => onRevive(this);

    internal void OnDie() => onDie(this);

    internal void OnFire() => onFire(this);

    internal void OnThrow() => onThrow(this);

    private T Find<T>()
        where T : Component =>
        Node.GetInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"The hero's template has no {typeof(T).Name}.");
}
