/*
 * Names each design table by the stem of its file and the XPath of its rows. The same stem leads
 * to both ends of the pipeline: TableCipher enciphers a file into the resource that ResourceName
 * gives, and TableReader.Read asks ResourceName for that resource again before it applies the
 * path. The two sides agree only while both pass the same file name, so a change to ResourceName
 * makes resources already written unreachable until the table tool has run again.
 */
namespace Ashfang.Game.Data;

/// <summary>The address of one design table: its file's stem and the path from the document to its rows.</summary>
public sealed record DesignTable(string Name, string NodePath)
{
    /// <summary>
    /// The path starts at the document, so its first step is the root element: "CONFIG/CONF" takes
    /// each CONF directly under a root CONFIG, in document order.
    /// </summary>
    public static readonly DesignTable Config = new("config", "CONFIG/CONF");
    public static readonly DesignTable Lang = new("lang", "LANG/ITEM");
    public static readonly DesignTable MissionStage = new("mission_stage", "MISSION_STAGE/MISSION");
    public static readonly DesignTable MissionDaily = new("mission_daily", "MISSION_DAILY/MISSION");
    public static readonly DesignTable MissionAttendance = new("mission_attendance", "ATTENDANCE/ITEM");
    public static readonly DesignTable ItemBase = new("item_base", "GAME_ITEMS/ITEM");
    public static readonly DesignTable ItemDropBase = new("item_drop_base", "DROP_ITEMS/ITEM");
    public static readonly DesignTable ItemDropLv = new("item_drop_lv", "DROPITEM_LV/DROPITEM");
    public static readonly DesignTable ItemBoostLv = new("item_boost_lv", "BOOST_ITEM_LV/BOOST_ITEM");
    public static readonly DesignTable ItemPackage = new("item_package", "PACKAGE_TABLE/ITEM");
    public static readonly DesignTable SkillData = new("skill_data", "SKILL_LIST/SKILL");
    public static readonly DesignTable WeaponRangeBase = new("weapon_range_base", "RANGE_WEAPONS/WEAPON");
    public static readonly DesignTable WeaponRangeLv = new("weapon_range_lv", "RANGE_WEAPONS_LV/WEAPON");
    public static readonly DesignTable WeaponMelee = new("weapon_melee", "MELEE_WEAPON/WEAPON");
    public static readonly DesignTable MonsterBase = new("monster_base", "MONSTERS/MONSTER");
    public static readonly DesignTable MonsterHp = new("monster_hp", "MONSTER_HP/INFO");
    public static readonly DesignTable ItemShop = new("item_shop", "SHOP/PRODUCT");
    public static readonly DesignTable StageTypes = new("stage_types", "STAGE_TYPES/ITEM");
    public static readonly DesignTable StageSetting = new("stage_setting", "STAGE_SETTING/STAGE");
    public static readonly DesignTable CharacterBase = new("character_base", "HEROES/HERO");
    public static readonly DesignTable CharacterLv = new("character_lv", "HERO_LV/ITEM");
    public static readonly DesignTable Popup = new("popup", "POPUP_TABLE/ITEM");
    public static readonly DesignTable Achievement = new("achievement", "ACHIEVEMENT_TABLE/ITEM");
    public static readonly DesignTable Tutorials = new("tutorials", "TUTOR_TABLE/TUTOR");
    /// <summary>
    /// A path of one step selects the root element itself, so this table gives a single row, whose
    /// cells are the root's children.
    /// </summary>
    public static readonly DesignTable Agreed = new("agreed", "AGREED");

    /// <summary>
    /// Static initialisers run in textual order, so this list must stay below the fields it names;
    /// above them it would be filled with nulls. A new table needs an entry here as well as its
    /// field.
    /// </summary>
    public static readonly IReadOnlyList<DesignTable> All =
    [
        Config,
        Lang,
        MissionStage,
        MissionDaily,
        MissionAttendance,
        ItemBase,
        ItemDropBase,
        ItemDropLv,
        ItemBoostLv,
        ItemPackage,
        SkillData,
        WeaponRangeBase,
        WeaponRangeLv,
        WeaponMelee,
        MonsterBase,
        MonsterHp,
        ItemShop,
        StageTypes,
        StageSetting,
        CharacterBase,
        CharacterLv,
        Popup,
        Achievement,
        Tutorials,
        Agreed,
    ];

    public string ResourcePath => $"Xml/{Name}";

    /// <summary>
    /// ResourceName expects this form, extension included, because the checksum covers the whole
    /// string: "config" and "config.xml" lead to different resources.
    /// </summary>
    public string FileName => $"{Name}.xml";

    /// <summary>The resource that holds the enciphered form of a file such as "config.xml".</summary>
    public static string ResourceName(string fileName) => $"Encrypt/{CRC32B.ChecksumToUint32(fileName)}";
}
