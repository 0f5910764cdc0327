using Ashfang.Game.App;
using Ashfang.Game.Data;

namespace Ashfang.Game.Profile;

/// <summary>Keeps at most one promotion pack on offer, chosen among those that suit the player's progress.</summary>
public sealed class PromotionMgr : Component
{
    /// <summary>The saved game's own record.</summary>
    public SavedPromotionData cachedSpd { get; private set; } = new();

    /// <summary>The pack chosen last, even when its offer has ended.</summary>
    public PromotionPack? cachedPromotionPack { get; private set; }

    private static long Now => GTools.GetUnixTimestampWithUtc();

    private PromotionPack? SavedPack =>
        cachedSpd.exposureItemID > 0
            ? GApp.Instance.dataMgr.GetItemDataByID<PromotionPack>(cachedSpd.exposureItemID)
            : null;

    public void Ready()
    {
        var saved = GApp.Instance.sgMgr.GetSavedPromotionPack();
        cachedSpd = saved ?? new SavedPromotionData { exposureItemID = -1 };
        if (saved is null)
            Save();
        cachedPromotionPack = SavedPack;
    }

    /// <summary>Keeps a running offer or starts another. True only when a new pack was chosen.</summary>
    public bool UpdatePromotionPack(int stageID)
    {
        var now = Now;
        // An offer chosen before the clock was set back would otherwise last for as long again.
        if (SavedPack is { } offered && cachedSpd.exposureTime > now + offered.exposureTime)
        {
            cachedSpd.exposureTime = now + offered.exposureTime;
            Save();
        }
        if (cachedSpd.exposureItemID > 0 && now < cachedSpd.exposureTime)
            return false;

        var candidates = new List<PromotionPack>();
        GApp.Instance.dataMgr.ForeachPromotionPack(pack =>
        {
            if (Suits(pack, stageID) && !IsResting(pack, now))
                candidates.Add(pack);
        });
        if (candidates.Count == 0)
            return false;

        cachedPromotionPack = candidates[MT19937.Range(0, candidates.Count)];
        cachedSpd.exposureItemID = cachedPromotionPack.id;
        cachedSpd.exposureTime = now + cachedPromotionPack.exposureTime;
        Save();
        GApp.Instance.slMgr.IncTempStatus(TempStatus.eTempHasAlarmPromotionPack);
        return true;
    }

    /// <summary>The picture of the pack on offer; empty when there is none.</summary>
    public string TryViewPackageName() =>
        cachedPromotionPack is { } pack && cachedSpd.exposureTime >= Now ? pack.img : "";

    public bool IsViewPromotionPackage(int itemID) =>
        itemID == cachedSpd.exposureItemID && cachedSpd.exposureTime >= Now;

    /// <summary>Ends the running offer; a bought pack is never offered again.</summary>
    public void BoughtPromotionPackage(int itemID)
    {
        if (cachedSpd.purcharseList.Contains(itemID))
            return;
        cachedSpd.exposureTime = Now - 1;
        cachedSpd.purcharseList.Add(itemID);
        Save();
    }

    private bool Suits(PromotionPack pack, int stageID) =>
        pack.HasProperty(GameEnums.ePromotionMainPack)
        && pack.minStageID <= stageID
        && stageID <= pack.maxStageID
        && !cachedSpd.purcharseList.Contains(pack.id);

    private bool IsResting(PromotionPack pack, long now) =>
        SavedPack?.grade == pack.grade && now < cachedSpd.exposureTime + pack.exposurePeriod;

    private void Save() => GApp.Instance.sgMgr.SetSavedPromotionData(cachedSpd);
}
