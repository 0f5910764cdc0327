using Ashfang.Game.Combat.Actors;

namespace Ashfang.Game.Combat.Zombies;

/// <summary>Charges through the hero. A kick or heavy fire staggers a charge, and leaves it open to extra damage.</summary>
public sealed class ZombieAICharger : ZombieAIBase
{
    private int _lastDecHPMark;
    private double pumpingBeginTime = double.NegativeInfinity;

    /// <summary>The share of its full hit points whose loss staggers a charge.</summary>
    public float decHpRate { get; init; } = 0.12f;

    /// <summary>The share of damage that is added for <see cref="pumpingTime"/> seconds after a stagger begins.</summary>
    public required float pumpingRate { get; init; }
    public float pumpingTime { get; init; } = 1;

    protected override string AttackSkill => "Charger_Attack1";

    public override void Ready(int initState)
    {
        base.Ready(initState);
        _lastDecHPMark = _zpc.health.maxHealthAmt;
        pumpingBeginTime = double.NegativeInfinity;
        _zpc.anim.SetFloat(hashDecHPRatePerSec, 0);
    }

    public override void OnDamaged()
    {
        var health = _zpc.health;
        var hasLostEnough = (float)(_lastDecHPMark - health.healthAmt) / health.maxHealthAmt > decHpRate;
        if (hasLostEnough)
            _lastDecHPMark = health.healthAmt;
        if ((WasKicked || hasLostEnough) && baseLayerState == stateAttack)
            _zpc.anim.SetTrigger(hashIsBeHitMelee);
        _zpc.anim.SetFloat(hashDecHPRatePerSec, health.GetDecHPRatePerSec());
    }

    protected override void DownAwake() => _zpc.health.onDamageForm += PumpingDamage;

    protected override void During(int state)
    {
        if (state == stateIdle)
            TryTurnHeroDir();
        else if (state == stateBeHitMelee)
            _zpc.anim.SetFloat(hashDecHPRatePerSec, 0);
        else if (state == stateAttack)
            _zpc.motor.MoveForward(Time.Delta);
    }

    protected override void OnEnter(int state)
    {
        base.OnEnter(state);
        if (state == stateBeHitMelee)
            pumpingBeginTime = Time.Now;
        if (state == stateAttack)
            _zpc.beh.TryOverlap();
        else
            _zpc.beh.TrySeparate();
    }

    private void PumpingDamage(DamageForm form)
    {
        if (Time.Now - pumpingBeginTime <= pumpingTime)
            form.pumpingDamage = (int)MathF.Ceiling(pumpingRate * form.baseDamage);
    }
}
