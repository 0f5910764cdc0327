/*
 * Prepares the hero for a stage and keeps his status bits and survival clock. OnCreate takes the
 * hub and wires the skills. After that SetPropertyWithLv must supply his property and level, and
 * ConsumeBoostItem may add buffs, before Ready turns them all into health and speed. Ready runs as
 * a task, and the hub's onReady is raised at its end, once the holster has finished its own start.
 */
using Ashfang.Game.App;
using Ashfang.Game.Combat.Buffs;
using Ashfang.Game.Combat.Skills;
using Ashfang.Game.Data;
using Ashfang.Game.Profile;
using static Ashfang.Game.Combat.Hero.HeroStatus;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Game.Combat.Hero;

/// <summary>The hero's action layer. This file starts him for a stage and keeps his status and his clock.</summary>
public sealed partial class HeroBehaviour : Component
{
    public const string SkillThrowMelee = "ThrowGrenadeMelee";
    public const string SkillGrappleRelease = "GrappleRelease";
    public const string SkillRevive = "Revive";

    public required Node trNomalWeaponPivot { get; init; }
    public required Node trSGWeaponPivot { get; init; }

    private HeroPropertyCache hpc = null!;
    /// <summary>
    /// Null when the skill commander has no such skill, hence the null-conditional calls here and
    /// in Revive.
    /// </summary>
    private SkillThrowGrenade? cachedThrowGrenade;

    /// <summary>
    /// Single bits change through IncludeStatus and RemoveStatus, while Ready and Revive overwrite
    /// the whole value.
    /// </summary>
    public HeroStatus heroStatus { get; private set; }

    /// <summary>Game seconds he has spent on his feet: the time base of every stage timer.</summary>
    public float survivalTime { get; set; }

    protected override void OnCreate()
    {
        hpc = HeroPropertyCache.Above(Node);
        var skills = hpc.skillCommander;
        skills.Init();
        skills.GetSkillCommand<SkillCommand>(SkillGrappleRelease)?.onActiveCmd += OnGrappleRelease;

        cachedThrowGrenade = skills.GetSkillCommand<SkillThrowGrenade>(SkillThrowGrenade.SKILL_NAME_THROW);
        if (EquippedIn(eSlotThrow) is { } grenade)
            cachedThrowGrenade?.ReadyThrowGrenade(hpc, grenade);
    }

    protected override void OnUpdate()
    {
        if (HasStatus(eHeroStatusStand))
            survivalTime += Time.Delta;
    }

    /// <summary>
    /// Must come before Ready, which reads both for health and running speed.
    /// </summary>
    public void SetPropertyWithLv(HeroProperty property, HeroLv level) => (hpc.prop, hpc.lv) = (property, level);

    /// <summary>Uses up one of each owned boost. Comes before <see cref="Ready"/>, which counts their buffs in.</summary>
    public void ConsumeBoostItem()
    {
        var app = GApp.Instance;
        // ToList makes a copy, so the inventory may change while items are being used up. Sorting
        // by id keeps the order of use fixed.
        foreach (
            var item in app.sgMgr.invs.Where(item => BoostKindOf(item) != eUnkown).OrderBy(item => item.id).ToList()
        )
        {
            // The method passed here is the overload below, which applies the buff and reports
            // whether there was one. The mission is told only when ConsumeItem returns true.
            if (app.sgMgr.ConsumeItem(item, ConsumeBoostItem))
                app.missionMgr.WriteAboutUse(BoostKindOf(item));
        }
    }

    /// <summary>Gives the hero the item's buff; false when it has none.</summary>
    public bool ConsumeBoostItem(InvItem item)
    {
        var buff = BuffFactory.CreateByGameEnums(BoostKindOf(item));
        hpc.heroBuff.ApplyBuff(buff);
        return buff is not null;
    }

    /// <summary>
    /// An iterator, so nothing in it runs until the task is first stepped, not even the check for a
    /// kick. It adds event handlers, so a second run on the same hero would make each kick, wound
    /// and death count twice.
    /// </summary>
    public IEnumerator<Wait> Ready()
    {
        survivalTime = 0;
        heroStatus = eHeroStatusStand;

        var kick = EquippedIn(eSlotMeleePrimary) ?? throw new InvalidOperationException("No kick is equipped.");
        hpc.meleeWpn.SetPropertyByID(kick.id);
        hpc.meleeWpn.onBegin += OnKick;
        hpc.meleeWpn.onEnd += OnKicked;

        // Without the buff the boost is 0. Level health 100, property hp 20 and a boost of 30
        // would start him with 150.
        var boost = hpc.heroBuff.GetBuff<BuffExHP>(HeroBuffTypes.eExHP)?.addedHeath ?? 0;
        hpc.health.Ready(hpc.lv.health + hpc.prop.hp + boost);
        // Subscribed after health.Ready, so that filling him up at the start is not answered as
        // healing.
        hpc.health.onChanged += OnChangedHP;
        hpc.health.onDie += OnDie;

        hpc.motor.Ready(hpc.prop.velRun, 0, 0);
        hpc.skillCommander.Ready();
        hpc.ragdollHelper.Ready();
        hpc.stateMachine.Ready();
        yield return StartTask(hpc.holster.Beginning());
        hpc.OnReady();
    }

    /// <summary>Whether any of the bits is set.</summary>
    public bool HasStatus(HeroStatus bits) => (heroStatus & bits) != 0;

    public void IncludeStatus(HeroStatus bits) => heroStatus |= bits;

    /// <summary>
    /// Clears the given bits and leaves the others: standing and firing (9) without firing (8)
    /// leaves standing (1).
    /// </summary>
    public void RemoveStatus(HeroStatus bits) => heroStatus &= ~bits;

    /// <summary>The place in his hand for this gun.</summary>
    public Node PivotFor(WeaponRangeData gun) => gun.HasProperty(eGunSG) ? trSGWeaponPivot : trNomalWeaponPivot;

    private static InvItem? EquippedIn(GameEnums slot)
    {
        var save = GApp.Instance.sgMgr;
        return save.FindInvItemBySK(save.GetEquipmentSlot(slot));
    }

    /// <summary>
    /// An id with no item data yields eUnkown, which the boost loop filters out.
    /// </summary>
    private static GameEnums BoostKindOf(InvItem item) =>
        GApp.Instance.dataMgr.GetItemDataByID<ItemData>(item.id)?.GetPropertyByRange(eBoostBegin, eBoostEnd) ?? eUnkown;
}
