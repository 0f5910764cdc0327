/*
 * Fills rows of mission widgets from a stage's mission IDs, statically, so that a caller passes in
 * its own rows. SettingMissionFields pairs rows with IDs and sends each row to its filled or its
 * empty form. Both forms finish in ShowRewardIcon, which leaves at most one reward icon visible.
 */
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.Profile;

namespace Ashfang.Game.Lobby.Ready;

// The mission rows, which the result screen and the pause panel show too.
public sealed partial class UIReadyPanel1
{
    public static void SettingMissionFields(UIMissionField[] fields, StageProperty? stage)
    {
        // Zip stops at the shorter side: spare rows keep what they showed, and a null stage
        // changes no row.
        foreach (var (field, missionID) in fields.Zip(stage?.missionIDs ?? []))
        {
            var mission = App.dataMgr.GetMissionData(missionID);
            field.missionID = mission?.missionID ?? 0;
            if (mission is null)
                SetMissionFieldToEmpty(field);
            else
                SetMissionFiled(field, mission);
        }
    }

    public static void SetMissionFiled(UIMissionField field, MissionData mission)
    {
        field.spriteStar.Node.SetActive(Save.IsCompletionMission(mission.missionID));
        field.labelMissionName.Text = StageMissionFactory.CreateContent(mission.missionID);

        // Only the first reward is shown; a mission without one gets no icon and a blank quantity.
        var reward = mission.rewards.FirstOrDefault();
        ShowRewardIcon(field, reward is null ? null : App.dataMgr.GetItemDataByID<ItemData>(reward.itemID));
        field.labelQty.Text = reward is null ? "" : GTools.TryStringFormat("{0}", reward.qty);
    }

    public static void SetMissionFieldToEmpty(UIMissionField field)
    {
        field.spriteStar.Node.Hide();
        field.labelMissionName.Text = "?";
        ShowRewardIcon(field, null);
        field.labelQty.Text = "";
    }

    private static void ShowRewardIcon(UIMissionField field, ItemData? item)
    {
        // Comparing with true makes a null item count as false, so that null hides all the icons.
        var isHard = item?.HasProperty(GameEnums.eHardCurrency) == true;
        var isSoft = item?.HasProperty(GameEnums.eSoftCurrency) == true;
        field.spriteHardCurrency.Node.SetActive(isHard);
        field.spriteSoftCurrency.Node.SetActive(isSoft);
        field.spriteItem?.Node.SetActive(item is not null && !isHard && !isSoft);
        field.spriteItem?.Image = item?.img ?? "";
    }
}
