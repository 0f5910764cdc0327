using Ashfang.Game.Combat.Zombies;

namespace Ashfang.Game.App.Pooling;

// Tells whoever watches for things that can be kicked back about new ones.
public sealed partial class ParentMgr
{
    public event Action<ThrowerProjectile> onCreatedThrowProjectile = delegate { };
    public event Action<BoomerHead> onCreatedBoomerHead = delegate { };

    public void OnCreatedThrowProjectile(ThrowerProjectile projectile) => onCreatedThrowProjectile(projectile);

    public void OnCreatedBoomerHead(BoomerHead head) => onCreatedBoomerHead(head);
}
