using Ashfang.Engine.Audio;
using Ashfang.Engine.Physics;
using Ashfang.Game.App;
using Ashfang.Game.Combat;
using Ashfang.Game.Combat.Hero;
using Ashfang.Game.Data;

namespace Ashfang.Game.Stage.Props;

/// <summary>Something the hero picks up by touching it.</summary>
public abstract class PropItem : Component, ITriggerEnter
{
    public AudioClip? audioAcq { get; set; }
    public Template? prefabTakeEffect { get; set; }

    /// <summary>Raised whenever its node is switched off.</summary>
    public event Action<PropItem> onInactive = delegate { };

    /// <summary>For auto-play. One that may not be taken yet is hidden, so nobody can touch it.</summary>
    public bool isPickable { get; set; }

    /// <summary>What goes back to the pool. A pick-up that can be dropped rides on the body that falls.</summary>
    protected virtual Node PooledObject => Node.Parent!;

    protected override void OnDisable() => onInactive(this);

    public void Ready() => isPickable = true;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.IsHero() || GApp.Instance.heroPropertyCache is not { } hero)
            return;
        CombatEffects.PlaySoundAlone(Node, audioAcq);
        CombatEffects.Play(prefabTakeEffect, Node.Position);
        ApplyPropItem(hero);
        GApp.Instance.GiveBack(PooledObject);
    }

    protected virtual void ApplyPropItem(HeroPropertyCache hero) { }

    /// <summary>None for the dead: the blow that kills him can still push him onto a pick-up.</summary>
    protected static ItemLvHealth? HealingFor(HeroPropertyCache hero) =>
        hero.health.isDead ? null : PowerUp<ItemLvHealth>(GameEnums.eAbilUseItemHealth);

    /// <summary>The row of a power-up at the level the player has bought; null when the table lacks it.</summary>
    protected static T? PowerUp<T>(GameEnums kind)
        where T : ItemLv
    {
        var app = GApp.Instance;
        return app.dataMgr.GetItemLvData<T>(kind, app.sgMgr.GetLvAtAbilUseItem(kind));
    }
}
