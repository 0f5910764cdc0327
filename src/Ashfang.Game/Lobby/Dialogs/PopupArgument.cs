using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Data;

namespace Ashfang.Game.Lobby.Dialogs;

public enum PopupResult
{
    ePopupYes = 0,
    ePopupNo = 1,
    ePopupCancel = 2,
}

/// <summary>A reward that a dialog announces.</summary>
public sealed record RewardPack(GameEnums rewardType, int qty);

/// <summary>A dialog's time limit, and its text with {0} for the seconds left.</summary>
public sealed record TextCoroutineFormat(int countdown, string textformat);

/// <summary>One dialog: its texts, its view and who hears the answer. A button without a caption is not shown.</summary>
public sealed class PopupArgument
{
    public string rowID = "";
    public string titleText = "";
    public string contentText = "";
    public string? textYes;
    public string? textNo;
    public string? textCancel;
    public PopupTypes t;
    public Picture? notiCorssTexture;
    public string notiCrossID = "";
    public List<RewardPack>? rewardList;
    public TextCoroutineFormat? textCoroutineFormat;

    /// <summary>The skull coins that a yes will cost; 0 shows no price.</summary>
    public int coinPrice;
    public Action<PopupResult>? onResult;

    /// <summary>The dialog of a row of the popup table. An amount above 0 takes the place of {0} in its body.</summary>
    public static PopupArgument Build(string popupID, int adReward = 0)
    {
        var data = GApp.Instance.dataMgr;
        if (data.GetPopupTableData(popupID) is not { } row)
        {
            // Its one button cancels, so that a question nobody could read is never taken for a yes.
            Log.Error($"The popup table has no row {popupID}.");
            return new PopupArgument
            {
                rowID = popupID,
                titleText = data.GetLang("Popup_Notice"),
                textCancel = data.GetLang("Btn_Close"),
            };
        }

        var content = data.GetLang(row.contentKey);
        if (adReward > 0)
            content = GTools.TryStringFormat(content, GTools.WithThousands(adReward));
        return new PopupArgument
        {
            rowID = popupID,
            t = row.popupType,
            titleText = data.GetLang(row.titleKey),
            contentText = content,
            textYes = Caption(row.btnYesKey),
            textNo = Caption(row.btnNoKey),
            textCancel = Caption(row.btnCancelKey),
        };

        string? Caption(string key) => key.Length > 0 ? data.GetLang(key) : null;
    }

    public PopupArgument SetTitleText(string text)
    {
        titleText = text;
        return this;
    }

    public PopupArgument SetContentText(string text)
    {
        contentText = text;
        return this;
    }

    public PopupArgument AddReward(GameEnums rewardType, int qty)
    {
        (rewardList ??= []).Add(new RewardPack(rewardType, qty));
        return this;
    }

    public PopupArgument OnResult(Action<PopupResult>? handler)
    {
        onResult = handler;
        return this;
    }

    public PopupArgument OnYes(Action handler) =>
        OnResult(answer =>
        {
            if (answer == PopupResult.ePopupYes)
                handler();
        });

    public PopupArgument SetTextCoroutine(int countdown, string format)
    {
        textCoroutineFormat = new TextCoroutineFormat(countdown, format);
        return this;
    }
}
