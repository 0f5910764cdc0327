using Ashfang.Engine.Animation;
using Ashfang.Game.App;
using Ashfang.Game.Combat.Hero;
using Ashfang.Game.Data;

namespace Ashfang.Game.Combat.Zombies;

/// <summary>
/// Stands between a zombie and its state machine, which makes the decisions: it tells the machine how things stand,
/// and does what the machine's state means. Unless a kind says otherwise it turns when idle, walks, and claws.
/// </summary>
public abstract partial class ZombieAIBase : Component
{
    private const float FarAway = 999;

    private StateInfo _baseLayerInfo;
    private int _prevBaseLayerState;
    private bool _isFaceToHero;
    private HeroPropertyCache? _hpc;
    private ZombieQueue? queue;

    public event Action<ZombiePropertyCache, int> onChangedBaseState = delegate { };

    /// <summary>The hash of the machine's state, as of this frame's update.</summary>
    public int baseLayerState => _baseLayerInfo.Hash;

    protected ZombiePropertyCache _zpc { get; private set; } = null!;

    protected HeroPropertyCache? Hero => _hpc = _hpc.IfAlive() ?? GApp.Instance.heroPropertyCache.IfAlive();

    protected bool WasKicked => _zpc.health.beHitParams.dmgOwner1 == GameEnums.eDamageOwnerKick;

    /// <summary>The skill that the state "Attack" starts.</summary>
    protected virtual string AttackSkill => "Worker_Attack1";

    /// <summary>Whether the hit just taken, which was no kick, makes it flinch.</summary>
    protected virtual bool Flinches => baseLayerState == stateIdle || baseLayerState == stateWalk;

    protected virtual bool CancelsSkillsWhenIdle => true;

    protected override void OnCreate()
    {
        _zpc = ZombiePropertyCache.Above(Node);
        queue = _zpc.Node.Get<ZombieQueue>();
        DownAwake();
    }

    protected override void OnUpdate()
    {
        if (Hero is not { } hero)
            return;

        var anim = _zpc.anim;
        var toHero = hero.Node.Position.X - _zpc.Node.Position.X;
        _baseLayerInfo = anim.State;
        anim.SetFloat(hashDistance, MathF.Abs(toHero));
        anim.SetInt(hashKnockbackType, _zpc.motor.knockbackType);
        anim.SetBool(hashIsHeroDead, hero.health.isDead);

        // On the hero's very spot either way faces him; otherwise it would spin there.
        SetFaceToHero(toHero * _zpc.motor.facing >= 0);

        ProcessAI();
        if (baseLayerState == _prevBaseLayerState)
            return;
        _prevBaseLayerState = baseLayerState;
        onChangedBaseState(_zpc, baseLayerState);
    }

    public virtual void Ready(int initState)
    {
        SetFaceToHero(false);
        _prevBaseLayerState = 0;
        _zpc.anim.SetFloat(hashDistance, FarAway);
        _zpc.anim.SetInt(hashKnockbackType, 0);
        _zpc.anim.Play(initState);
        _baseLayerInfo = _zpc.anim.State;
    }

    public virtual void OnDamaged()
    {
        if (WasKicked)
            _zpc.anim.SetTrigger(hashIsBeHitMelee);
        else if (Flinches)
            _zpc.anim.SetTrigger(hashIsBeHitRange);
    }

    public virtual void OnDie() { }

    public virtual void OnGrappleRelease() { }

    /// <summary>Answers whether it had to turn.</summary>
    public bool TryTurnHeroDir() => TurnUnless(facesHero: true);

    /// <inheritdoc cref="TryTurnHeroDir"/>
    public bool TuryTurnHeroOppositeDir() => TurnUnless(facesHero: false);

    protected virtual void DownAwake() { }

    /// <summary>Every frame that the machine is in the state.</summary>
    protected virtual void During(int state)
    {
        if (state == stateIdle)
        {
            TryTurnHeroDir();
        }
        else if (state == stateWalk && queue is not { IsWaiting: true })
        {
            _zpc.motor.MoveForward(Time.Delta);
        }
        else if (state == stateWalkToOppositeDirection)
        {
            TuryTurnHeroOppositeDir();
            _zpc.motor.MoveForward(Time.Delta);
        }
    }

    /// <summary>In the first frame of the state, after <see cref="During"/>.</summary>
    protected virtual void OnEnter(int state)
    {
        if (state == stateAttack)
            StartSkill(AttackSkill);
        else if (state == stateBeHitMelee || (state == stateIdle && CancelsSkillsWhenIdle))
            _zpc.skillCommander.CancleAll();
    }

    protected void StartSkill(string name) => _zpc.skillCommander.ActivateByName(name, out _);

    private void ProcessAI()
    {
        During(baseLayerState);
        if (baseLayerState != _prevBaseLayerState)
            OnEnter(baseLayerState);
    }

    private bool TurnUnless(bool facesHero)
    {
        if (_isFaceToHero == facesHero)
            return false;
        _zpc.motor.Face(-_zpc.motor.facing);
        SetFaceToHero(facesHero);
        return true;
    }

    private void SetFaceToHero(bool facesHero)
    {
        _isFaceToHero = facesHero;
        _zpc.anim.SetBool(hashIsFaceToHero, facesHero);
    }
}
