/*
 * Shows one zombie's health as a bar and as numbers. Bind stores the zombie and its head, shows
 * the node, draws the current health and subscribes to damage and death. OnLateUpdate then keeps
 * the bar at the head while the zombie lives.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Combat.Zombies;

namespace Ashfang.Game.Stage.Hud.Widgets;

/// <summary>The hit points of one zombie, over its head until it dies.</summary>
public sealed class UIZombieHPBar : Component
{
    public required Bar barHP { get; init; }
    public required Label labelHP { get; init; }

    private ZombiePropertyCache? zpc;
    private Node trPivot = null!;

    public void Bind(ZombiePropertyCache zombie)
    {
        (zpc, trPivot) = (zombie, zombie.boneHeadTr);
        Node.Show();
        // Drawn by hand, since no damage event has come yet; a reused bar would otherwise keep its
        // last numbers until the first hit.
        OnDamaged(zombie);
        zombie.onDamage += OnDamaged;
        zombie.onDie += OnDied;
    }

    public void OnDamaged(ZombiePropertyCache zombie)
    {
        var health = zombie.health;
        barHP.Value = (float)health.healthAmt / health.maxHealthAmt;
        labelHP.Text = GTools.TryStringFormat("{0}/{1}", health.healthAmt, health.maxHealthAmt);
    }

    public void OnDied(ZombiePropertyCache zombie) => Node.Hide();

    protected override void OnLateUpdate()
    {
        if (zpc.IsAlive())
            Node.Position = GTools.ConvertWorldPointToUIWorldPoint(trPivot.Position);
    }
}
