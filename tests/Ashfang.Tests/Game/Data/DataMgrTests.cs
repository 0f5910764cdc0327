/*
 * Loads small hand-written tables through a ContentYard and checks the objects and lookups that
 * DataMgr makes of them. Each test writes just the tables it needs and leaves the others empty.
 * The rows are out of order, repeated, gapped or faulty on purpose, so reordering or tidying them
 * can take away what a test proves. Blank fills in the columns whose values don't matter to the
 * test.
 */
using Ashfang.Engine.Animation;
using Ashfang.Game.Data;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Tests.Game.Data;

/// <summary>What each table's rows become: order, links, derived values and the rows that are passed over.</summary>
public sealed class DataMgrTests : IDisposable
{
    private readonly ContentYard yard = new();

    public void Dispose() => yard.Dispose();

    [Fact]
    public void Episodes_keep_row_order_and_their_stages_are_sorted()
    {
        var data = yard.With(DesignTable.StageSetting, Stage(201, 2), Stage(103, 1), Stage(101, 1)).Load();

        // The rows give 103 before 101, and the stages still come out by ID.
        Assert.Equal([101, 103], data.GetStageIDsByEpisodeID(1)!.Select(stage => stage.stageID));
        // Episodes are indexed by first appearance, so index 0 is episode 2, whose row comes
        // first.
        Assert.Equal(201, data.GetStageByIndex(0, 0)!.stageID);
        Assert.Null(data.GetStageByIndex(-1, 0));
        // Episode 1 has stages at indexes 0 and 1, so 2 is one past its end.
        Assert.Null(data.GetStageByIndex(1, 2));
        Assert.Equal(0, data.GetStageCountByEpIndex(2));

        var stage = data.GetStagePropertyByID(103)!;
        Assert.Equal((1, 1), (stage.epIndex, stage.stageIndex));
        // The dot separates just as the comma does, so "30, 60.5" gives three arguments and a
        // fraction can't be written here.
        Assert.Equal(["30", "60", "5"], stage.clearArgs);
        // The 0 and the -1 in the list are dropped.
        Assert.Equal([5, 7], stage.missionIDs);

        static string Stage(int id, int episode) =>
            $"STAGE_ID={id}; EPISODE_ID={episode}; CLEAR_TYPE=eClearHunt; CLEAR_ARGS=30, 60.5; MISSION_ID=5,0,-1,7; "
            + Blank("TITLE_KEY STORY_KEY CLEAR_MONEY EXP_CLEAR ROBBER_SPAWN_RATE ROBBER_CURRENCY_QTY MHP_ID ")
            + "; "
            + Blank("STAMINA_CONSUMPTION STAMINA_RETRY_CONSUMPTION SCENE_NAME PREFAB_SPAWNER BGM_ID");
    }

    [Fact]
    public void Properties_choose_the_class_of_an_item()
    {
        var data = yard.With(
                DesignTable.ItemBase,
                "ID=9; PROPERTIES=eDropHealth, eGunSMG,,nonsense",
                "ID=2; PROPERTIES=eThrowBaseGrenade eMeleeKick",
                "ID=3; PROPERTIES=eDropHealth eMeleeKick",
                "ID=4; PROPERTIES=eDropHealth",
                "ID=5; PROPERTIES=eGunSG, eDataDummy"
            )
            .Load();

        // Empty and unknown names are skipped. A gun or throw property makes the item a
        // WeaponRangeData even beside a drop or melee one, and melee in turn goes before drop.
        Assert.Equal([eDropHealth, eGunSMG], data.GetItemDataByID<WeaponRangeData>(9)!.properties!);
        Assert.Equal(eMeleeKick, data.GetWeaponType(data.GetItemDataByID<WeaponRangeData>(2)));
        Assert.NotNull(data.GetItemDataByID<WeaponMeleeData>(3));
        Assert.NotNull(data.GetItemDataByID<DropItem>(4));
        Assert.Null(data.GetItemDataByID<DropItem>(9));
        // eDataDummy keeps the row out, although its gun property alone would make it a weapon.
        Assert.Null(data.GetItemDataByID<ItemData>(5));
        // The IDs come in row order, not sorted.
        Assert.Equal([9, 3, 4], data.GetItemDataByProperty(eDropHealth));
        // No row has the eStaminaUL property, and -1 says so.
        Assert.Equal(-1, data.cachedStaminaULItemID);
    }

    [Fact]
    public void A_pack_needs_a_stage_range_and_ends_at_its_first_empty_content()
    {
        var data = yard.With(
                DesignTable.ItemBase,
                "ID=1; PROPERTIES=ePromotionMainPack",
                "ID=2; PROPERTIES=ePromotionMainPack"
            )
            .With(
                DesignTable.ItemPackage,
                "ID=1; EXPOSURE_STAGE=10",
                "ID=2; EXPOSURE_STAGE=30, 10; ITEM_ID1=7; ITEM_QTY1=2; ITEM_ID2=8; ITEM_QTY2=0; ITEM_ID3=9; ITEM_QTY3=1"
            )
            .Load();

        var packs = new List<PromotionPack>();
        data.ForeachPromotionPack(packs.Add);

        var pack = Assert.Single(packs);
        // Pack 1 names a single stage, which is no range, so it is passed over. The two stages of
        // pack 2 are put in order, from "30, 10" to a minimum of 10 and a maximum of 30.
        Assert.Equal((2, 10, 30), (pack.id, pack.minStageID, pack.maxStageID));
        // The quantity of 0 for the second content ends the list, so the third is left out
        // although it is complete.
        Assert.Equal([new ItemIDQty(7, 2)], pack.packages);
    }

    [Fact]
    public void Weapon_and_power_up_levels_count_from_one()
    {
        // This writes LV1=100 up to LV10=1000.
        var prices = string.Join("; ", Enumerable.Range(1, 10).Select(level => $"LV{level}={level * 100}"));
        var data = yard.With(DesignTable.ItemBase, "ID=101; PROPERTIES=eGunPistol")
            .With(DesignTable.WeaponRangeLv, Level(101, 3), Level(999, 1), Level(101, 1), Level(101, 2))
            .With(DesignTable.ItemBoostLv, "TYPE=Unheard_Of", $"TYPE=Gear_Price; {prices}")
            .Load();

        // The rows come as levels 3, 1, 2 and are found by their number. Levels 0 and 4 lie just
        // outside and give null.
        Assert.Equal(
            [null, 10, 20, 30, null],
            Enumerable.Range(0, 5).Select(level => data.GetWeaponLv(101, level)?.atk)
        );
        // Item 999 has a level row but no row in the item table, so its level is not kept.
        Assert.Null(data.GetWeaponLv(999, 1));
        Assert.Equal(
            [null, 100, 1000, null],
            new[] { 0, 1, 10, 11 }.Select(level => data.GetItemLvData<ItemLvGear>(eAbilUseItemExGrear, level)?.price)
        );
        // The health boost has no row at all, yet its ten levels exist with a value of 0.
        Assert.Equal(0, data.GetItemLvData<ItemLvExHP>(eAbilUseItemExHealth, 10)!.health);
        // Asking for a boost's level as another boost's class gives null instead of a failed cast.
        Assert.Null(data.GetItemLvData<ItemLvExHP>(eAbilUseItemExGrear, 1));

        static string Level(int id, int level) =>
            $"ID={id}; LV={level}; ATTACK={level * 10}; " + Blank("UPGRADE_PRICE PAYMENT_TYPE");
    }

    [Fact]
    public void Zombies_get_their_skills_and_hit_points()
    {
        var data = yard.With(
                DesignTable.SkillData,
                "ID=3; NAME= Bite ; COOL_TIME=1; DELAY_TIME=0.5; LIFE_TIME=0.75; "
                    + Blank("ATK MOVE_HOLD_TIME KNOCKBACK")
            )
            .With(
                DesignTable.MonsterBase,
                "ID=1; MONSTER_TYPE=eZombieBiter; SKILL_TREE=3, 0,99,3; "
                    + Blank("MONSTER_NAMEKEY PREFAB VELOCITY KNOCKBACK_RANGE_RTE KNOCKBACK_MELEE_RTE")
            )
            .With(
                DesignTable.MonsterHp,
                "MHP_ID=0; eZombieWalker=1",
                "MHP_ID=5; eZombieWalker=60; NOTE=x",
                "MHP_ID=5; eZombieRunner=40",
                "eZombieBiter=9; MHP_ID=6"
            )
            .Load();

        // The name is trimmed before it is hashed, so " Bite " is found as "Bite".
        var bite = data.GetSkillByHashKey(NameHash.Of("Bite"))!;
        // This is the delay plus the life time, 0.5 + 0.75, which exceeds the cool time of 1.
        Assert.Equal(1.25f, bite.maxCoolTime);
        // The 0 and the 99 match no skill and are dropped, while the repeated 3 stays twice.
        Assert.Equal([bite, bite], data.GetZombiePropByType(eZombieBiter)!.skillTree);
        // Both rows with ID 5 merge into one entry, the row with ID 0 is passed over, and the NOTE
        // column is ignored as it names no zombie.
        Assert.Equal(new() { [eZombieWalker] = 60, [eZombieRunner] = 40 }, Assert.Single(data.monsterHPTbl).Value);
        // Cells are taken in order, so hit points that precede their MHP_ID have no entry to go
        // to.
        Assert.Equal(["monster_hp.xml:5: row 4, eZombieBiter comes before MHP_ID"], yard.Errors);
    }

    [Fact]
    public void Experience_adds_up_by_level_and_across_a_gap()
    {
        var data = yard.With(DesignTable.CharacterLv, Level(4, 200), Level(1, 100), Level(2, 150)).Load();

        // Each level adds its own requirement to the sum so far: 100, then 100 + 150 = 250, then
        // 250 + 200 = 450 for level 4. Level 3 has no row, so it stays null and adds nothing.
        Assert.Equal(
            [100, 250, null, 450],
            Enumerable.Range(1, data.maxHeroLv).Select(level => data.GetHeroLv(level)?.accExpReq)
        );

        static string Level(int level, int experience) =>
            $"LV={level}; EXP_REQUIREMENT={experience}; "
            + Blank("STAMINA HEALTH CRI RELOAD_RATE MELEE_ATK LEVELUP_REWARD_BILL");
    }

    [Fact]
    public void The_first_row_of_a_mission_wins_and_its_rewards_end_at_a_gap()
    {
        var data = yard.With(
                DesignTable.MissionStage,
                "ID=1; REWARD1=7, 2; REWARD2=8; REWARD3=9, 1",
                "ID=1; REWARD1=1, 1"
            )
            .With(DesignTable.MissionDaily, "ID=1; REWARD1=a; REWARD2=b; REWARD4=d", "ID=1", "ID=0")
            .Load();

        // REWARD2 has no quantity and ends the list, so REWARD3 is never reached.
        Assert.Equal([new ItemIDQty(7, 2)], data.GetMissionData(1)!.rewards);
        // The missing REWARD3 cuts off "d". The second row with ID 1 and the row with ID 0 add no
        // entry.
        Assert.Equal(["a", "b"], Assert.Single(data.missionDailyPack).rewards);
    }

    [Fact]
    public void Attendance_cycles_through_every_row_but_the_first()
    {
        // The rows are written from day 7 down to day 0, so the lookups below also depend on their
        // being sorted.
        var data = yard.With(
                DesignTable.MissionAttendance,
                [.. Enumerable.Range(0, 8).Reverse().Select(day => $"DAY={day}")]
            )
            .Load();

        int[] days = [0, 1, 6, 7, 8, 13, 14, 15, 700];
        // Day 0 has its own row. From day 1 on the row is (day - 1) % 7 + 1, so day 8 gives 1, day
        // 13 gives 6 and day 700 gives 7.
        Assert.Equal(
            [0, 1, 6, 7, 1, 6, 7, 1, 7],
            days.Select(day => data.GetDailyAttendanceByIndex(data.DayToDailyAttendanceIndex(day))!.day)
        );
    }

    /// <summary>
    /// Enum.Parse alone would let several of these through: it accepts undefined numbers,
    /// comma-separated names and surrounding spaces.
    /// </summary>
    [Theory]
    [InlineData("9")]
    [InlineData("ePopupQuit, ePopupAgree")]
    [InlineData(" ePopupQuit")]
    [InlineData("epopupquit")]
    [InlineData("")]
    public void A_dialog_kind_is_a_member_name_or_number_and_nothing_else(string faultyType)
    {
        var data = yard.With(
                DesignTable.Popup,
                "ID=A; TYPE=ePopupQuit",
                "ID=B; TYPE=1",
                $"ID=C; TYPE={faultyType}",
                "ID=D; TYPE=0"
            )
            .Load();

        Assert.Equal(
            [PopupTypes.ePopupQuit, PopupTypes.ePopupQuit],
            new[] { "A", "B" }.Select(id => data.GetPopupTableData(id)!.popupType)
        );
        // The faulty third row ends the table, so D is never read.
        Assert.Null(data.GetPopupTableData("D"));
        Assert.Equal(["popup.xml:4: row 3, TYPE is no popup type"], yard.Errors);
    }

    /// <summary>
    /// "A B" becomes "A=; B=" with no separator at the end, so a caller that appends more cells
    /// must add "; " itself.
    /// </summary>
    private static string Blank(string columns) =>
        string.Join("; ", columns.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(column => $"{column}="));
}
