using Ashfang.Engine.Physics;
using Ashfang.Engine.Rendering;
using Ashfang.Game.App;

namespace Ashfang.Game.Combat.Weapons;

/// <summary>The kick's hit box. It can be seen only while the configuration asks for hit boxes.</summary>
public sealed class AttackMeleeBox : Component, ITriggerEnter
{
    public MeleeWeapon melee { get; private set; } = null!;

    protected override void OnCreate() => Node.Get<Renderer>()?.Enabled = GApp.Instance.dataMgr.conf.isDebugAtackBox;

    public void SetProperty(MeleeWeapon weapon) => melee = weapon;

    void ITriggerEnter.OnTriggerEnter(Collider other) => GTools.CollidePlayerMelee(this, other);
}
