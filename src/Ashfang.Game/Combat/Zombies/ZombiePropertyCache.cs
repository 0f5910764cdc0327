using Ashfang.Engine.Animation;
using Ashfang.Engine.Physics;
using Ashfang.Engine.Rendering;
using Ashfang.Game.Combat.Actors;
using Ashfang.Game.Combat.Skills;
using Ashfang.Game.Data;

namespace Ashfang.Game.Combat.Zombies;

/// <summary>A zombie's hub: its components, its table row and its events. It is the first component of the root.</summary>
public sealed class ZombiePropertyCache : Component
{
    public const string DamageColliderName = "ColliderDamage";
    public const string ExistenceColliderName = "ColliderExistence";

    /// <summary>Switched on while the zombie lives.</summary>
    public readonly List<Node> colliders = [];

    /// <summary>All three lose their listeners when a life ends, since the zombie is pooled.</summary>
    public event Action<ZombiePropertyCache> onReady = delegate { };
    public event Action<ZombiePropertyCache> onDamage = delegate { };
    public event Action<ZombiePropertyCache> onDie = delegate { };

    /// <summary>Set by whoever takes the zombie from the pool.</summary>
    public ZombieProperty pty { get; set; } = null!;

    public CharacterController ctrl { get; private set; } = null!;
    public ZombieBehaviour beh { get; private set; } = null!;
    public ZombieAIBase ai { get; private set; } = null!;
    public ZombieMotor motor { get; private set; } = null!;
    public Animator anim { get; private set; } = null!;
    public Node boneHeadTr => anim.BoneNode(Bone.Head);
    public Node boneRightHandTr => anim.BoneNode(Bone.RightHand);
    public Node boneSpineTr => anim.BoneNode(Bone.Spine);
    public Renderer mr { get; private set; } = null!;

    /// <summary>The body's look when it is not tinted.</summary>
    public Material matBase { get; private set; } = null!;
    public RagdollHelper ragdollHelper { get; private set; } = null!;
    public Health health { get; private set; } = null!;
    public ZombieEFX efx { get; private set; } = null!;
    public ZombieSound? zs { get; private set; }
    public SkillCommander skillCommander { get; private set; } = null!;

    /// <summary>The hub of the zombie that the node is a part of.</summary>
    public static ZombiePropertyCache Above(Node part) =>
        part.GetInParents<ZombiePropertyCache>()
        ?? throw new InvalidOperationException($"{part.Path} is not a part of a zombie.");

    protected override void OnCreate()
    {
        ctrl = Node.RequireInChildren<CharacterController>();
        beh = Node.RequireInChildren<ZombieBehaviour>();
        ai = Node.RequireInChildren<ZombieAIBase>();
        motor = Node.RequireInChildren<ZombieMotor>();
        anim = Node.RequireInChildren<Animator>();
        mr = anim.Node.RequireInChildren<SkinnedRenderer>();
        matBase = mr.Material;
        ragdollHelper = Node.RequireInChildren<RagdollHelper>();
        health = Node.RequireInChildren<Health>();
        efx = Node.RequireInChildren<ZombieEFX>();
        zs = Node.GetInChildren<ZombieSound>(includeInactive: true);
        skillCommander = Node.RequireInChildren<SkillCommander>();
        colliders.AddRange(Node.Children.Where(child => child.Name is DamageColliderName or ExistenceColliderName));
    }

    public void OnReady() => onReady(this);

    public void OnDamage() => onDamage(this);

    public void OnDie()
    {
        onDie(this);
        onReady = onDamage = onDie = delegate { };
    }
}
