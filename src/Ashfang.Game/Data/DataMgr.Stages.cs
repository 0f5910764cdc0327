/*
 * Loads the kinds of stage and the stages, then arranges the stages into episodes. ReadStage links
 * each stage to its kind, so the kinds have to be loaded first. After the last stage row,
 * GroupIntoEpisodes builds _stagePackByIndex and writes each stage's two positions back into it.
 * Lookups by id go to the dictionaries, while lookups by position go to the nested lists, which
 * hold the same StageProperty objects.
 */
using Ashfang.Game.App;

namespace Ashfang.Game.Data;

// Stage kinds, stages and episodes.
public sealed partial class DataMgr
{
    private readonly Dictionary<GameEnums, StageTypeProperty> _stageTypePack = [];
    private readonly Dictionary<int, StageProperty> _stagePack = [];
    /// <summary>
    /// The outer position is epIndex and the inner one stageIndex. No inner list is empty, which
    /// the search by episode id relies on when it reads the first stage.
    /// </summary>
    private readonly List<List<StageProperty>> _stagePackByIndex = [];

    public StageProperty? GetStagePropertyByID(int stageID) => _stagePack.GetValueOrDefault(stageID);

    public StageTypeProperty? GetStageTypeProperty(GameEnums clearType) => _stageTypePack.GetValueOrDefault(clearType);

    public int CountStage() => _stagePack.Count;

    public IReadOnlyDictionary<int, StageProperty> GetStagePack() => _stagePack;

    /// <summary>The stages of an episode, by rising id.</summary>
    public IReadOnlyList<StageProperty>? GetStageIDsByEpisodeID(int episodeID) =>
        _stagePackByIndex.Find(episode => episode[0].epID == episodeID);

    /// <summary>
    /// Either index may be out of range, negative included, and the result is then null.
    /// </summary>
    public StageProperty? GetStageByIndex(int episodeIndex, int stageIndex) =>
        _stagePackByIndex.ElementAtOrDefault(episodeIndex)?.ElementAtOrDefault(stageIndex);

    public int GetStageCountByEpIndex(int episodeIndex) =>
        _stagePackByIndex.ElementAtOrDefault(episodeIndex)?.Count ?? 0;

    private IEnumerator<Wait> LoadStageTypesXML() =>
        LoadTable(DesignTable.StageTypes, ReadStageType, _stageTypePack.Clear);

    /// <summary>
    /// Grouping is the closing step because it needs the full set of stages: rows of one episode
    /// need not stand together.
    /// </summary>
    private IEnumerator<Wait> LoadStageSettingXML() =>
        LoadTable(DesignTable.StageSetting, ReadStage, _stagePack.Clear, GroupIntoEpisodes);

    private void ReadStageType(TableRow row)
    {
        var kind = new StageTypeProperty
        {
            clearType = row["TYPE"].Enum,
            typeName = row["NK"].Text,
            iconName = row["ICON"].Text,
            contentFormatKey = row["CLEAR_CONTENT_KEY"].Text,
            progressFormatKey = row["CLEAR_PROGRESS_KEY"].Text,
        };
        row["TYPE"].AddUnique(_stageTypePack, kind.clearType, kind);
    }

    private void ReadStage(TableRow row)
    {
        var stage = new StageProperty
        {
            stageID = row["STAGE_ID"].Int,
            epID = row["EPISODE_ID"].Int,
            titleKey = row["TITLE_KEY"].Text,
            storyKey = row["STORY_KEY"].Text,
            clearType = row["CLEAR_TYPE"].Enum,
            clearArgs = [.. row["CLEAR_ARGS"].List(GCVs.SEP_COMA_SPACE_DOT)],
            clearMoney = row["CLEAR_MONEY"].Int,
            clearEXP = row["EXP_CLEAR"].Int,
            recommendWeaponID = row.Optional("RECOMMEND_WEAPON").Int,
            recommendLv = row.Optional("RECOMMEND_LV").Int,
            robberSpawnRate = row["ROBBER_SPAWN_RATE"].Int,
            robberCurrencyQty = row["ROBBER_CURRENCY_QTY"].Int,
            missionIDs = [.. row["MISSION_ID"].Ints(GCVs.SEP_COMA_SPACE_DOT).Where(id => id > 0)],
            monsterHPID = row["MHP_ID"].Int,
            stamina = row["STAMINA_CONSUMPTION"].Int,
            staminaRetry = row["STAMINA_RETRY_CONSUMPTION"].Int,
            sceneName = row["SCENE_NAME"].Text,
            prefabSpawner = row["PREFAB_SPAWNER"].Text,
            bgmID = row["BGM_ID"].Text,
        };
        // A clear type with no row among the kinds leaves this link null and raises no error here.
        stage.linkStageTyPty = GetStageTypeProperty(stage.clearType);
        row["STAGE_ID"].AddUnique(_stagePack, stage.stageID, stage);
    }

    // Episodes stand in the order of their first rows, whatever their ids.
    private void GroupIntoEpisodes()
    {
        _stagePackByIndex.Clear();
        // GroupBy gives the episodes in the order it first meets them. If the rows are stage 12 of
        // episode 2, stage 5 of episode 1 and stage 11 of episode 2, episode 2 gets epIndex 0 with
        // stages 11 and 12, and episode 1 gets epIndex 1.
        foreach (var (epIndex, episode) in _stagePack.Values.GroupBy(stage => stage.epID).Index())
        {
            var stages = episode.OrderBy(stage => stage.stageID).ToList();
            // With its positions stored, a stage can be passed back to GetStageByIndex to find its
            // neighbours, for instance at stageIndex + 1.
            foreach (var (stageIndex, stage) in stages.Index())
                (stage.epIndex, stage.stageIndex) = (epIndex, stageIndex);
            _stagePackByIndex.Add(stages);
        }
    }
}
