/*
 * Keeps count of the money carried and the money dropped, and MoneyLeft is the difference.
 * OnDamaged sheds a part in proportion to the hit, and OnDie drops what is left in many pieces.
 * Ready clears only the dropped count, so the carried amount lasts until SetSoftCurrency changes
 * it.
 */
using Ashfang.Engine.Physics;
using Ashfang.Game.App;
using Ashfang.Game.Combat.Actors;
using Ashfang.Game.Stage.Props;

namespace Ashfang.Game.Combat.Zombies;

/// <summary>Flees with a bag of money, sheds some at every hit, and spills the rest when it dies.</summary>
public sealed class ZombieAIRobber : ZombieAIBase
{
    /// <summary>The share of the money that hits would shake loose over all of its hit points.</summary>
    private const double SheddingShare = 0.5;
    private const int SpilledPieces = 30;
    private const float SpilledScale = 1.2f;
    private const float SpilledPower = 1.7f;

    private int _hadSoftCurrencyAmt;
    private int _droppedSoftCurrencyAmt;

    public required Template prefabPropItemMoney { get; init; }

    protected override bool Flinches => baseLayerState != stateAttack;

    private int MoneyLeft => _hadSoftCurrencyAmt - _droppedSoftCurrencyAmt;

    public void SetSoftCurrency(int amount) => _hadSoftCurrencyAmt = amount;

    public override void Ready(int initState)
    {
        base.Ready(initState);
        _droppedSoftCurrencyAmt = 0;
    }

    public override void OnDamaged()
    {
        base.OnDamaged();
        var health = _zpc.health;
        // The killing blow sheds nothing here; OnDie spills the rest.
        if (health.isDead)
            return;

        var counted = Math.Min(health.beHitParams.dmgAmt, health.healthAmt);
        // With 1000 carried and 100 full hit points, a hit of 10 sheds 1000 * 0.5 * 10 / 100 = 50.
        // Fractions are cut off and not carried over to the next hit.
        var coins = (int)(_hadSoftCurrencyAmt * SheddingShare * counted / health.maxHealthAmt);
        // A hit that would take all that is left drops nothing, so some remains for its death.
        if (coins >= 1 && coins < MoneyLeft)
            DropPropItemMoney(coins, scale: 1, power: 1);
    }

    public override void OnDie()
    {
        // 100 left gives pieces of 3, so 33 of them and a last one of 1; 20 left falls in a single
        // piece of 20.
        var piece = MoneyLeft < SpilledPieces ? MoneyLeft : MoneyLeft / SpilledPieces;
        while (MoneyLeft > 0)
            DropPropItemMoney(Math.Min(piece, MoneyLeft), SpilledScale, SpilledPower);
    }

    private void DropPropItemMoney(int amount, float scale, float power)
    {
        // This lowers MoneyLeft, which is what ends the loop in OnDie.
        _droppedSoftCurrencyAmt += amount;
        var position = _zpc.boneHeadTr.Position with { Z = MotorBase.PlaneZ };
        var drop = GApp.Instance.reuseMgr.Use(prefabPropItemMoney, position, Quaternion.Identity);
        drop.LocalScale = new(scale);
        var money = drop.RequireInChildren<PropItemMoney>();
        money.softCurrenty = amount;
        money.Ready();
        GTools.ActionDropPropItem(drop.Get<RigidBody>(), power);
    }
}
