/*
 * Keeps in one place the names and numbers by which code refers to things defined elsewhere, such
 * as nodes in a scene, templates and clips. Many are lookup keys, so a changed value has to change
 * at the other end as well, and the compiler does not notice a mismatch. The constants are copied
 * into the code that uses them, so an assembly that refers to them needs a rebuild after a change.
 * The other half of the class computes addresses from the build's settings.
 */
namespace Ashfang.Game.App;

/// <summary>Game-wide constants: tags, scene and object names, resource paths, separators and text keys.</summary>
public static partial class GCVs
{
    // Collider tags and layers
    public const string TAG_PLAYER_EXISTENCE = "PlayerExistence";
    public const string TAG_MONSTER_EXISTENCE = "MonsterExistence";
    public const string TAG_BOOMER_HEAD = "BoomerHead";
    public const string TAG_THROWER_PROJECTILE = "ThrowerProjectile";
    public const string TAG_TERRAIN = "Terrain";
    public const string TAG_BIKE = "Bike";
    public const string TAG_BARRIER = "Barrier";
    public const string TAG_PLAYER_WALL = "PlayerWall";
    public const string TAG_MONSTER_WALL = "MonsterWall";
    public const string TAG_PLAYER_DAMAGE = "PlayerDamage";
    public const string TAG_MONSTER_DAMAGE = "MonsterDamage";
    public const string TAG_PROP = "Prop";
    public const string LAYER_MONSTER_PASS = "MonsterPass";

    /// <summary>The tables give critical rates in thousandths, and the screens show percent.</summary>
    public const float PERMILLE_IN_PERCENT = 0.1f;

    // Scenes and well-known objects
    public const string STR_SCENE_BOOT = "Boot";
    public const string STR_SCENE_COMMON = "Common";
    public const string STR_SCENE_MAIN_REUSE = "Scene_Ep3_Fix";
    public const string STR_SCENE_LOADING = "Loading";
    /// <summary>
    /// GApp.MakePool looks for a node of this name and spawns one if there is none; the pool and
    /// the template loader are then put on the same node as ParentMgr.
    /// </summary>
    public const string STR_GO_PARENT_MGRS = "ParentMgrs";
    public const string STR_GO_DONOT_DESTROY_MGRS = "Mgrs(DoNotDestroyOnLoad)";
    public const string STR_GO_SOUND_MGR = "SoundMgr";
    /// <summary>
    /// ParentMgr.Ready looks up this name and the next two, and adds a child for each that it does
    /// not find. The three must differ: with two alike, the second lookup would find the first node
    /// and both kinds of object would share a parent.
    /// </summary>
    public const string STR_GO_ZOMBIE_PARENT = "ZombieParent";
    public const string STR_GO_BULLET_PARENT = "BulletParent";
    public const string STR_GO_ETC_PARENT = "EtcParent";

    // Templates
    public const string PATH_UI_ROOT_LOGO = "Prefabs/UI/UIRootLogo";
    public const string PATH_UI_ROOT_TITLE = "Prefabs/UI/UIRootTitle";
    public const string PATH_UI_ROOT_MAIN = "Prefabs/UI/UIRootMain4";
    public const string PATH_UI_ROOT_PLAY = "Prefabs/UI/UIRootPlay5";
    public const string PATH_UI_ROOT_LOADING = "Prefabs/UI/UIRootLoading";
    public const string PATH_UI_POPUP_TWO_BTN = "Prefabs/UI/Popup/UITwoButtonPopup";
    public const string PATH_UI_POPUP_SMALL_COMMON = "Prefabs/UI/Popup/UICommonPopupSmall";
    public const string PATH_UI_POPUP_SMALL_COMMON_BTN_ONE = "Prefabs/UI/Popup/UICommonPopupSmallOne";
    public const string PATH_BOOMER_HEAD = "Prefabs/Zombies/BoomerHead";
    public const string PATH_THROWER_PROJECTILE = "Prefabs/Zombies/ThrowerProjectile";
    /// <summary>
    /// Part of the fixed start of PrefabLoaderInPlay's preload list, together with the camera
    /// manager's path, so both are loaded whatever the data tables hold.
    /// </summary>
    public const string PATH_DROP_ITEM_MONEY = "Prefabs/Props/PropItemMoney";
    public const string PATH_BIKE = "Prefabs/Heroes/Bike";
    public const string PATH_SOUND_MGR = "Prefabs/Environment/SoundMgr2";
    public const string PATH_CAMERA_MGR = "Prefabs/Environment/CameraMgr";
    public const string PATH_CAMERA_MAN = "Prefabs/Zombies/CameraMan";
    public const string PATH_CAMERA_FOCUS_BREAK = "Prefabs/Environment/CameraFocusBreak";
    public const string PATH_CAMERA_FOCUS_CHASE = "Prefabs/Environment/CameraFocusChase";
    public const string PATH_CAMERA_FOCUS_DEFENCE = "Prefabs/Environment/CameraFocusDefence";
    public const string PATH_CAMERA_FOCUS_HUNT = "Prefabs/Environment/CameraFocusHunt";
    public const string PATH_CAMERA_FOCUS_SURVIVE = "Prefabs/Environment/CameraFocusSurvive";
    public const string PATH_SMALL_THEATER = "Prefabs/Etc/SmallTheater";

    // Properties of saved daily missions
    public const string DAILY_MISSION_STAGE_ID = "STAGE_ID";
    /// <summary>
    /// These keys are stored with the missions, so a renamed one no longer matches what is already
    /// saved.
    /// </summary>
    public const string DAILY_MISSION_REWARD_ID = "REWARD_ID";
    public const string DAILY_MISSION_REWARD_QTY = "REWARD_QTY";

    // Text keys of the stage banners
    public const string LANG_KEY_STAGE_CLEAR_SUCCESS = "Stage_Clear_Success";
    public const string LANG_KEY_STAGE_CLEAR_FAILURE = "Stage_Clear_Failure";
    public const string LANG_KEY_STAGE_DEATH = "Stage_Death";

    // Cloud files
    public const string CLOUD_PLAY_DATA_NAME = "ashfang_save.eci";
    public const string CLOUD_SESSION_NAME = "session.eci";

    /// <summary>
    /// SoundMgr finds its sources by clip name, so this has to equal the name of a clip exactly.
    /// PlayBGM returns early for a name without a source, and the music before it plays on.
    /// </summary>
    public const string SOUND_BGM_UI = "BGM_UI_1";
    /// <summary>
    /// In seconds, about 0.0167: a nominal frame at 60 a second, not the measured length of the
    /// current one.
    /// </summary>
    public const float ONE_FRAME_TIME = 1f / 60;
    public const float FLOAT_SPAWN_DIST = 20;

    public const int NOTIID_WHEN_STAMINA_IS_FULL = 10000;
    public const int NOTIID_WHEN_STAMINA_DONT_USE = 20000;

    public const bool IsOBBMode = true;
    /// <summary>
    /// In ascending order. The read-only interface offers no way to change an entry, unlike the
    /// separator arrays below, whose elements can be written and must be left alone.
    /// </summary>
    public static readonly IReadOnlyList<int> obbVersions = [4723, 4728, 4735, 4755, 4847, 5015];

    // Separators of list cells; split with GTools.SplitList, which drops the empty pieces.
    public static readonly char[] SEP_COMA_SPACE_TAB = [',', ' ', '\t'];
    /// <summary>
    /// The dot splits as well, so decimals do not survive: "3, 7.5" gives "3", "7" and "5", after
    /// the empty piece between comma and space is dropped. Cells with fractions need the set above.
    /// </summary>
    public static readonly char[] SEP_COMA_SPACE_DOT = [',', ' ', '.'];
}
