using Ashfang.Engine.Physics;
using Ashfang.Game.App;
using Ashfang.Game.Combat.Actors;
using Ashfang.Game.Data;
using Ashfang.Game.Stage.Props;

namespace Ashfang.Game.Stage;

// What dying zombies leave behind, and the list of what lies about.
public sealed partial class StageMgr
{
    private const float ItemLift = 0.5f;

    /// <summary>How much larger a bundle of money is drawn for each multiple of the usual sum.</summary>
    private const float MoneyGrowth = 0.3f;

    /// <summary>The drops and the placed pick-ups that have not been taken.</summary>
    public List<PropItem> activePropItmes { get; } = [];

    private void ListPlacedPropItems()
    {
        foreach (var item in Node.GetAllInChildren<PropItem>())
        {
            item.Ready();
            Enlist(item);
        }
    }

    private void TryDropItem(ZombieProperty zombie, Vector3 head)
    {
        if (zombie.dropID <= 0 || MT19937DropItem.Range(0, 100) > zombie.dropRate)
            return;
        if (
            App.dataMgr.GetItemDataByID<DropItem>(zombie.dropID) is { } row
            && App.prefabLoader.GetPrefab(row.prefabPath) is { } template
        )
            Drop(template, head + Vector3.UnitY * ItemLift, scale: 1).Node.Parent!.SetParent(App.parentMgr.etcParent);
    }

    // All the drops of a stage come to about moneyAssignRate of its clear money.
    private void TryDropMoney(Vector3 head)
    {
        var conf = App.dataMgr.conf;
        if (MT19937.Range(0, 100) > conf.moenyDropRate)
            return;

        var luck = MT19937.Range(1 - conf.moneySumVariation, 1 + conf.moneySumVariation);
        var drops = conf.moenyDropRate * 0.01f * zombieCountWithoutRobber;
        var amount = (int)MathF.Round(conf.moneyAssignRate * pty.clearMoney / (drops > 0 ? drops : 1) * luck);
        if (amount > 0 && App.prefabLoader.GetPrefab(GCVs.PATH_DROP_ITEM_MONEY) is { } template)
            ((PropItemMoney)Drop(template, head, 1 + MoneyGrowth * luck)).softCurrenty = amount;
    }

    private PropItem Drop(Template template, Vector3 position, float scale)
    {
        // A body stands a little before or behind the lane; what it drops must fall where the hero walks.
        var drop = App.reuseMgr.Use(template, position with { Z = MotorBase.PlaneZ }, Quaternion.Identity);
        drop.LocalScale = new(scale);
        var item = drop.RequireInChildren<PropItem>();
        item.Ready();
        drop.Require<PropCollisionActivation>().Ready();
        GTools.ActionDropPropItem(drop.Get<RigidBody>(), 1);
        Enlist(item);
        return item;
    }

    private void Enlist(PropItem item)
    {
        activePropItmes.Add(item);
        item.onInactive += OnInactivePropItem;
    }

    private void OnInactivePropItem(PropItem item)
    {
        item.onInactive -= OnInactivePropItem;
        activePropItmes.Remove(item);
    }
}
