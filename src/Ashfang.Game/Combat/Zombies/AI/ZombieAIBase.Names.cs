/*
 * Turns the names of states and parameters into static values that all zombie kinds share.
 * ZombieAIBase and its subclasses compare baseLayerState with the state hashes, and pass the
 * parameters to the animator to tell it how things stand. A name that differs from the state
 * machine's own would compile, yet its state would not be recognised.
 */
using Ashfang.Engine.Animation;

namespace Ashfang.Game.Combat.Zombies;

// The states and parameters that the AI and the zombies' state machines agree on.
public abstract partial class ZombieAIBase
{
    public static readonly int stateReady = NameHash.Of("Base Layer.Ready");
    public static readonly int stateIdle = NameHash.Of("Base Layer.Idle");
    public static readonly int stateWalk = NameHash.Of("Base Layer.Walk");
    public static readonly int stateWalkBackward = NameHash.Of("Base Layer.WalkBackward");
    public static readonly int stateAttack = NameHash.Of("Base Layer.Attack");
    public static readonly int stateJumpAttack = NameHash.Of("Base Layer.JumpAttack");
    public static readonly int stateGrappleTry = NameHash.Of("Base Layer.GrappleTry");
    /// <summary>
    /// The biter treats this state and Grapple1 alike: its bite timer runs in both.
    /// </summary>
    public static readonly int stateGrapple = NameHash.Of("Base Layer.Grapple");
    public static readonly int stateGrapple1 = NameHash.Of("Base Layer.Grapple1");
    public static readonly int stateGrappleRelease = NameHash.Of("Base Layer.GrappleRelease");
    public static readonly int stateThrow = NameHash.Of("Base Layer.Throw");
    public static readonly int stateBeHitMelee = NameHash.Of("Base Layer.BeHitMelee");
    public static readonly int stateWalkToOppositeDirection = NameHash.Of("Base Layer.WalkToOppositeDirection");

    /// <summary>
    /// Distance along X without a sign; Ready sets it to 999 until an update finds a hero.
    /// </summary>
    public static readonly Parameter hashDistance = new("Distance");
    public static readonly Parameter hashKnockbackType = new("KnockbackType");
    public static readonly Parameter hashIsHeroDead = new("IsHeroDead");
    public static readonly Parameter hashIsFaceToHero = new("IsFaceToHero");
    /// <summary>
    /// Fired as a trigger, as is IsBeHitRange, whereas IsGrapple is a bool that stays until it is
    /// cleared.
    /// </summary>
    public static readonly Parameter hashIsBeHitMelee = new("IsBeHitMelee");
    public static readonly Parameter hashIsBeHitRange = new("IsBeHitRange");
    public static readonly Parameter hashIsGrapple = new("IsGrapple");
    public static readonly Parameter hashDecHPRatePerSec = new("DecHPRatePerSec");
}
