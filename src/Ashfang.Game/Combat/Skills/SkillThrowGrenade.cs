using Ashfang.Game.App;
using Ashfang.Game.Combat.Buffs;
using Ashfang.Game.Combat.Hero;
using Ashfang.Game.Combat.Weapons;
using Ashfang.Game.Data;
using Ashfang.Game.Profile;

namespace Ashfang.Game.Combat.Skills;

/// <summary>The hero's grenade throw, and the count of those he has left.</summary>
public sealed class SkillThrowGrenade : SkillCommand
{
    public const string SKILL_NAME_THROW = "ThrowGrenade";

    private HeroPropertyCache hpc = null!;

    public event Action<SkillThrowGrenade> onRefill = delegate { };

    /// <summary>The grenade in his hand, shown from the start of a throw until the real one leaves it.</summary>
    public required Node goHeld { get; init; }

    /// <summary>How far ahead of the hero it lands.</summary>
    public float grenadeRangeX { get; init; } = 4;
    public float grenadeVelocityX { get; init; } = 8;

    /// <summary>The fuse, from its first touch of the ground.</summary>
    public float grenadeDelayTime { get; init; } = 0.1f;

    public int maxThrowCount { get; private set; }
    public int throwCount { get; private set; }
    public WeaponRangeData? weaponData { get; private set; }
    public WeaponLv? weaponLv { get; private set; }

    public bool canThrow => throwCount > 0;

    /// <summary>Arms the skill with the equipped item; one that the tables do not know leaves nothing to throw.</summary>
    public void ReadyThrowGrenade(HeroPropertyCache hero, InvItem item)
    {
        var app = GApp.Instance;
        hpc = hero;
        weaponData = app.dataMgr.GetItemDataByID<WeaponRangeData>(item.id);
        weaponLv = app.dataMgr.GetWeaponLv(item.id, item.lv);
        if (weaponData is null || weaponLv is null)
            return;

        onBeginCmd += ConsumeSkill;
        onActiveCmd += OnActiveThrow;
        onInactiveCmd += OnInactiveThrow;
        maxThrowCount = throwCount = weaponData.maxAmmo + app.sgMgr.GetPlusGrenadeCount();
    }

    public void Refill()
    {
        throwCount = maxThrowCount;
        onRefill(this);
    }

    private void ConsumeSkill(SkillCommand _)
    {
        var saved = GApp.Instance.sgMgr;
        if (saved.GetPlusGrenadeCount() > 0)
            saved.SetPlusGrenadeCount(-1);
        throwCount--;
        goHeld.Show();
        hpc.heroBuff.ApplyBuff(BuffFactory.Create(HeroBuffTypes.eInvincibleForGrenade));
    }

    private void OnActiveThrow(SkillCommand _)
    {
        goHeld.Hide();
        var app = GApp.Instance;
        var template = app.prefabLoader.GetPrefab(weaponData!.prefabPathProjectile);
        if (app.reuseMgr.Use(template, Node.Position, Quaternion.Identity)?.Get<Grenade>() is not { } grenade)
            return;

        var hero = hpc.Node.Position;
        var target = hero + Vector3.UnitX * grenadeRangeX * hpc.facing;
        grenade.Ready(skillData, hpc.boneLeftHandTr.Position with { Z = hero.Z });
        grenade.TryThrowToTarget(target, grenadeVelocityX, grenadeDelayTime, weaponLv!.atk);
    }

    private void OnInactiveThrow(SkillCommand _)
    {
        goHeld.Hide();
        hpc.beh.EndThrowGrenade();
    }
}
