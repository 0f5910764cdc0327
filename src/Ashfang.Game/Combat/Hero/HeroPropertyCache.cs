/*
 * Gathers the hero's components when his root is created and offers them to the rest of the game.
 * A part calls Above with its own node to find the hub, then reaches its siblings through it. The
 * internal On methods raise the public events with the hub as argument, so a listener gets the
 * whole hero whichever part caused the event. His property and level are not looked up here but
 * handed in through HeroBehaviour.SetPropertyWithLv.
 */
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
    /// <summary>
    /// The events start with an empty delegate, so raising one with no listeners needs no null
    /// check. This one comes at the end of HeroBehaviour.Ready, with health, motor and holster
    /// prepared.
    /// </summary>
    public event Action<HeroPropertyCache> onReady = delegate { };
    /// <summary>
    /// Raised as the last step of HeroBehaviour.Revive, so listeners find him standing, healed and
    /// reloaded.
    /// </summary>
    public event Action<HeroPropertyCache> onRevive = delegate { };
    /// <summary>
    /// Raised as the last step of his death, when the status bits are changed and the ragdoll has
    /// taken over.
    /// </summary>
    public event Action<HeroPropertyCache> onDie = delegate { };
    public event Action<HeroPropertyCache> onFire = delegate { };
    public event Action<HeroPropertyCache> onThrow = delegate { };

    /// <summary>
    /// The null! on this and the following parts only quiets the compiler; they are null until
    /// OnCreate has run.
    /// </summary>
    public HeroBehaviour beh { get; private set; } = null!;
    public HeroAutoPlay autoPlay { get; private set; } = null!;
    public Animator anim { get; private set; } = null!;
    public Node boneHeadTr { get; private set; } = null!;
    public Node boneLeftHandTr { get; private set; } = null!;
    public HeroStateMachine stateMachine { get; private set; } = null!;
    public SkinnedRenderer mr { get; private set; } = null!;
    /// <summary>
    /// The material he wore at creation. HeroEFX puts it back after a flash, so it has to be read
    /// before the first wound.
    /// </summary>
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
    /// <summary>
    /// The one part that may be missing; callers use a null-conditional call, and a hero without it
    /// is silent.
    /// </summary>
    public HeroSound? hs { get; private set; }

    /// <summary>
    /// Null until SetPropertyWithLv sets it together with lv, which has to happen before
    /// HeroBehaviour.Ready.
    /// </summary>
    public HeroProperty prop { get; internal set; } = null!;
    public HeroLv lv { get; internal set; } = null!;

    /// <summary>1 while he faces +x, -1 while he faces -x.</summary>
    public int facing => motor.facing;

    /// <summary>
    /// Has to run before HeroBehaviour.OnCreate, which already reads skillCommander from here. A
    /// part added to the hub needs its lookup in this method too.
    /// </summary>
    protected override void OnCreate()
    {
        beh = Node.RequireInChildren<HeroBehaviour>();
        autoPlay = Node.RequireInChildren<HeroAutoPlay>();
        anim = Node.RequireInChildren<Animator>();
        // The bones come from the animator, so it must be found first.
        boneHeadTr = anim.BoneNode(Bone.Head);
        boneLeftHandTr = anim.BoneNode(Bone.LeftHand);
        stateMachine = Node.RequireInChildren<HeroStateMachine>();
        ragdollHelper = Node.RequireInChildren<RagdollHelper>();
        mr = Node.RequireInChildren<SkinnedRenderer>();
        oriMaterial = mr.Material;
        motor = Node.RequireInChildren<HeroMotor>();
        // Looks among inactive nodes as well, and yields null instead of failing when there is no
        // sound part.
        hs = Node.GetInChildren<HeroSound>(includeInactive: true);
        keyCommander = Node.RequireInChildren<KeyCommander>();
        skillCommander = Node.RequireInChildren<SkillCommander>();
        colliderLanding = Node.RequireInChildren<HeroColliderOverlap>();
        colliderDamage = Node.RequireInChildren<HeroColliderDamage>();
        holster = Node.RequireInChildren<Holster>();
        meleeWpn = Node.RequireInChildren<MeleeWeapon>();
        heroBuff = Node.RequireInChildren<HeroBuff>();
        health = Node.RequireInChildren<Health>();
        ctrl = Node.RequireInChildren<CharacterController>();
        efx = Node.RequireInChildren<HeroEFX>();

        // Needs both beh and holster, so it follows their lookups. It is hooked up before
        // HeroBehaviour.Ready starts the holster, so that no weapon made there is missed.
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
}
