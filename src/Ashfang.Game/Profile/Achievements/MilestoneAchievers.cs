using Ashfang.Game.App;
using Ashfang.Game.Data;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Game.Profile;

// These keep no tally: the saved game itself shows whether they are met.

/// <summary>Win every stage of an episode.</summary>
public sealed class AchieverClearedEpisode : Achiever
{
    private int clearedEpsiodeID;

    public override (long Done, long Goal) Progress =>
        Tables.GetStageIDsByEpisodeID(clearedEpsiodeID) is { Count: > 0 } stages
            ? (stages.Count(stage => Save.GetStageACL(stage.stageID)?.successCount > 0), stages.Count)
            : (0, 1);

    public override void SetAchieverArgs(string args) => clearedEpsiodeID = GTools.ParseInt(args);

    protected override bool Concerns(Deed deed) => deed.ID == clearedEpsiodeID;
}

/// <summary>Earn a number of stars.</summary>
public sealed class AchieverAcquiredStar : Achiever
{
    private int missionStar;

    public override (long Done, long Goal) Progress => (Save.CountCompletionMission(), missionStar);

    public override void SetAchieverArgs(string args) => missionStar = GTools.ParseInt(args);
}

/// <summary>Own a number of guns, or all of them.</summary>
public sealed class AchieverGunCollector : Achiever
{
    private const int AllGuns = -1;

    private int haveCount;

    public override (long Done, long Goal) Progress =>
        (
            Save.invs.Count(entry =>
                Tables.GetItemDataByID<ItemData>(entry.id)?.HasPropertyByRange(eGunBegin, eGunEnd) == true
            ),
            haveCount
        );

    public override void SetAchieverArgs(string args)
    {
        haveCount = GTools.ParseInt(args);
        if (haveCount == AllGuns)
            haveCount = Tables.GetItemDataWithPropertyByRange(eGunBegin, eGunEnd).Count;
    }
}

/// <summary>Own every weapon of one kind.</summary>
public sealed class AchieverGunCateCollector : Achiever
{
    private GameEnums weaponType;
    private int weaponCount;

    public override (long Done, long Goal) Progress =>
        (Save.invs.Count(entry => ItemHas(entry.id, weaponType)), Math.Max(1, weaponCount));

    public override void SetAchieverArgs(string args)
    {
        weaponType = GameEnumUtil.StringToEnum(args.Trim());
        weaponCount = Tables.GetItemDataByProperty(weaponType).Count;
    }

    protected override bool Concerns(Deed deed) => ItemHas(deed.ID, weaponType);
}

/// <summary>Reach a hero level.</summary>
public sealed class AchieverCharacterLevel : Achiever
{
    private int characterLv;

    public override (long Done, long Goal) Progress => (Save.heroLv, characterLv);

    public override void SetAchieverArgs(string args) => characterLv = GTools.ParseInt(args);
}
