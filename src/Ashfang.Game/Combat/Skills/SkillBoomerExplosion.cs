using Ashfang.Engine.Physics;
using Ashfang.Game.App;
using Ashfang.Game.Combat.Actors;
using Ashfang.Game.Combat.Zombies;
using Ashfang.Game.Data;

namespace Ashfang.Game.Combat.Skills;

/// <summary>The boomer's blast. One that was killed leaves its head; one that reached the hero leaves nothing.</summary>
public sealed class SkillBoomerExplosion : SkillCommand
{
    private const float HeadTossPower = 1.5f;

    /// <summary>The share of the boomer's full hit points that other zombies take.</summary>
    public float zombieDamageFactor { get; init; } = 0.75f;
    public float ragdollForce { get; init; } = 30;
    public required Template prefabBoomerHead { get; init; }
    public Template? prefabExplosion { get; init; }

    public override void OnTriggerEnter(Collider other) => GTools.CollideBoomerExplosion(this, other);

    public override void ActionSkill()
    {
        base.ActionSkill();
        var boomer = ZombiePropertyCache.Above(Node);
        if (boomer.health.isDead)
        {
            DropHead(boomer);
        }
        else
        {
            boomer.health.OnBeHit(
                new()
                {
                    dmgOwner1 = GameEnums.eDamageOwnerSuicide,
                    dmgAmt = boomer.health.maxHealthAmt,
                    force = -1,
                }
            );
        }

        boomer.anim.Node.Hide();
        CombatEffects.Play(prefabExplosion, Node.Position);
        (boomer.zs as ZombieSoundBoomer)?.OnExploded();
        GApp.Instance.cameraMgr.DoAction(GameEnums.eActionCameraBoomerAttaked);
    }

    private void DropHead(ZombiePropertyCache boomer)
    {
        var app = GApp.Instance;

        // In the actors' plane, whichever way the body had begun to fall, or the kick could not reach it.
        var position = boomer.boneHeadTr.Position with
        {
            Z = MotorBase.PlaneZ,
        };
        var head = app.reuseMgr.Use(prefabBoomerHead, position, Quaternion.Identity).Require<BoomerHead>();
        head.Ready();
        head.SetBoomerHealthAmt(boomer.health.maxHealthAmt);
        GTools.ActionDropPropItem(head.Node.Get<RigidBody>(), HeadTossPower);
        app.parentMgr.OnCreatedBoomerHead(head);
    }
}
