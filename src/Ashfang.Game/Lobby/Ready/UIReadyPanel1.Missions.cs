using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.Profile;

namespace Ashfang.Game.Lobby.Ready;

// The mission rows, which the result screen and the pause panel show too.
public sealed partial class UIReadyPanel1
{
    public static void SetMissionFiled(UIMissionField field, MissionData mission)
    {
        var app = GApp.Instance;
        field.spriteStar.Node.SetActive(app.sgMgr.IsCompletionMission(mission.missionID));
        field.labelMissionName.Text = StageMissionFactory.CreateContent(mission.missionID);

        var reward = mission.rewards.FirstOrDefault();
        var item = reward is null ? null : app.dataMgr.GetItemDataByID<ItemData>(reward.itemID);
        field.spriteHardCurrency.Node.SetActive(item?.HasProperty(GameEnums.eHardCurrency) == true);
        field.spriteSoftCurrency.Node.SetActive(item?.HasProperty(GameEnums.eSoftCurrency) == true);
        field.labelQty.Text = reward is null ? "" : GTools.TryStringFormat("{0}", reward.qty);
    }
}
