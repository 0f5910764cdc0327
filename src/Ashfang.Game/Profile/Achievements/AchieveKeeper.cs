using Ashfang.Game.App;
using Ashfang.Game.Data;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Game.Profile;

/// <summary>Feeds the game's events to the achievements that still have work to do.</summary>
public sealed class AchieveKeeper
{
    private readonly Dictionary<GameEnums, List<Achiever>> pack = [];

    /// <summary>True once this run has caught up with the game service.</summary>
    public bool isSyncEvent { get; private set; }

    public void Init()
    {
        pack.Clear();
        foreach (var row in GApp.Instance.dataMgr.achievemTable)
        {
            var record = GApp.Instance.sgMgr.GetAchieverData(row.achieverID);
            if (record is null || record.HasState(AchieverState.Reported))
                continue;
            pack.TryAdd(row.achieverType, []);
            if (AchieverFactory.Create(row, record) is { } achiever)
                pack[row.achieverType].Add(achiever);
        }
    }

    public void Ready() => GApp.Instance.sgMgr.onChangedSoftCurrency += OnChangedSoftCurrency;

    public void KilledZombie(GameEnums zombieType, int amt) =>
        AchieveTemplate(eAchieverKilledZombie, new(Kind: zombieType, Amount: amt));

    public void ClearedEpisode(int episodeID, int stageID) =>
        AchieveTemplate(eAchieverClearedEpisode, new(ID: episodeID));

    public void AcquiredStar(int amt) => AchieveTemplate(eAchieverAquiredStar, new(Amount: amt));

    public void BoughtWeapon(int weaponID)
    {
        AchieveTemplate(eAchieverGunCollector, new(ID: weaponID));
        AchieveTemplate(eAchieverGunCateCollector, new(ID: weaponID));
    }

    public void BoughtProductItem(int itemID, int qty) =>
        AchieveTemplate(eAchieverBoughtProductItem, new(ID: itemID, Amount: qty));

    public void Used(GameEnums useType, int amt) => AchieveTemplate(eAchieverUsed, new(Kind: useType, Amount: amt));

    public void LevelUp(long heroLv) => AchieveTemplate(eAchieverCharacterLevel, new(Amount: heroLv));

    public void OnChangedSoftCurrency(long balance, long change) => ChangedSoftCurrency(eSoftCurrency, change);

    /// <summary>Once per run, when signed in: reports what was completed offline or met without an event.</summary>
    public void SyncCompletionAchievers()
    {
        if (isSyncEvent || !GApp.Instance.gameSigner.authenticated)
            return;

        isSyncEvent = true;
        foreach (var achievers in pack.Values)
        {
            achievers.RemoveAll(achiever => achiever.cachedData.HasState(AchieverState.Reported));
            foreach (var achiever in achievers)
            {
                if (achiever.cachedData.HasState(AchieverState.Complete))
                    achiever.TryReport();
                else
                    achiever.TryCompleteWithCheck();
            }
        }
    }

    private void ChangedSoftCurrency(GameEnums currencyType, long change) =>
        AchieveTemplate(eAchieverMoneyCollector, new(Kind: currencyType, Amount: change));

    private void AchieveTemplate(GameEnums achieverType, Deed deed)
    {
        if (!pack.TryGetValue(achieverType, out var achievers))
            return;
        foreach (var achiever in achievers)
            achiever.Achieve(deed);
    }
}
