/*
 * Draws the attendance strip from the day and status in missionMgr.cachedSAM. The boxes before the
 * last hold consecutive days starting with yesterday, and the last holds the next special day.
 * SequnceAction only animates the boxes, while SettingUIRewardFrame fills them, and a successful
 * claim fills them again so that today's reward is revealed.
 */
using Ashfang.Engine.Tweening;
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.Lobby.Root;
using Ashfang.Game.Profile;

namespace Ashfang.Game.Lobby.Daily;

/// <summary>One box of the attendance strip.</summary>
public sealed record UIRewardFrame(Graphic goRoot, Label labelDay, Sprite spriteRewardIcon, Label labelRewardQty);

/// <summary>The attendance strip, from yesterday to five days ahead and the next special reward, and today's claim.</summary>
public sealed class UIDailyReward : LobbyPanel, ILanguageListener
{
    public const string SPRITE_NAME_QUEST_MARK = "NewUI_QuestionMark";

    /// <summary>
    /// Box i shows day today + i - 1, so this index and that offset must stay the same.
    /// </summary>
    private const int TodayBox = 1;
    /// <summary>
    /// This must be the last index of arRewardFrame, because the loop over the days stops one short
    /// of the end.
    /// </summary>
    private const int SpecialBox = 7;
    private const float StaggerSeconds = 0.03f;
    private const float GrowSeconds = 0.6f;
    private const float TodayFillSeconds = 1.2f;

    /// <summary>
    /// Days from today to the next special reward, or 0 if there is none. It is kept so that a
    /// language change can rewrite the label without a new search.
    /// </summary>
    private int afterDay;
    private Sequence? entrance;

    public required UIRewardFrame[] arRewardFrame { get; init; }
    public required Rgba prevColorTint { get; init; }
    public required Rgba highColorTint { get; init; }
    public required Rgba nextColorTint { get; init; }

    /// <summary>Stands in yesterday's place on the first day, which has none.</summary>
    public required Node goStart { get; init; }

    public required Widget goTodayRoot { get; init; }
    public required Sprite spriteTodayIcon { get; init; }
    public required Label labelTodayQty { get; init; }
    public required Label labelTodayProgress { get; init; }
    public required Node goTodayGotBtn { get; init; }
    public required Node goTodayCheckBox { get; init; }

    private static DataMgr Tables => GApp.Instance.dataMgr;

    /// <summary>
    /// The day number is written even when the reward is hidden; a hidden reward is passed on as a
    /// null row, which shows the question mark.
    /// </summary>
    public static void SettingRewardFrameElement(
        UIRewardFrame box,
        DailyAttendance? row,
        int day,
        bool isVisible,
        Rgba tint
    )
    {
        box.labelDay.Text = GTools.TryStringFormat("{0}", day);
        box.labelDay.Color = box.goRoot.Color = tint;
        ShowReward(box.spriteRewardIcon, box.labelRewardQty, isVisible ? row : null);
    }

    public void SequnceAction()
    {
        // An entrance still running from an earlier showing would fight the new one over the same
        // scales.
        entrance?.Kill();
        entrance = new Sequence(Node);
        for (var i = 0; i < arRewardFrame.Length; i++)
            entrance.Insert(StaggerSeconds * i, Grow(arRewardFrame[i].goRoot));
        // Today's box also fills up, starting at 0.03 seconds together with its growth but lasting
        // twice as long.
        entrance.Insert(StaggerSeconds * TodayBox, arRewardFrame[TodayBox].goRoot.TweenFill(0, 1, TodayFillSeconds));
        entrance.Insert(StaggerSeconds * arRewardFrame.Length, Grow(goTodayRoot));
    }

    public void SettingUIRewardFrame()
    {
        // With no attendance record the strip is left as it was.
        if (GApp.Instance.missionMgr.cachedSAM is not { day: var today, status: var status })
            return;
        var isPaid = MSUtil.Has(status, MissionStatus.ePaid);
        for (var i = 0; i < arRewardFrame.Length - 1; i++)
        {
            // On day 5 the boxes from the first on show days 4, 5, 6 and so forth. On day 1 the
            // first box gets day 0, and ShowStart then hides it.
            var day = today + i - TodayBox;
            // The order matters: a special day that has been reached, today included, takes the
            // past tint and not the highlight.
            var tint =
                day <= today ? prevColorTint
                : IsSpecial(day) ? highColorTint
                : nextColorTint;
            SettingRewardFrameElement(arRewardFrame[i], RowOf(day), day, IsRevealed(day), tint);
        }
        ShowStart(isFirstDay: today == 1);
        ShowNextSpecial(today);

        ShowReward(spriteTodayIcon, labelTodayQty, IsRevealed(today) ? RowOf(today) : null);
        labelTodayProgress.Node.SetActive(!MSUtil.Has(status, MSUtil.Done));
        goTodayGotBtn.SetActive(MSUtil.IsClaimable(status));
        goTodayCheckBox.SetActive(isPaid);

        // Past and special days show their reward, today does so only once it is paid, and later
        // ordinary days keep the question mark.
        bool IsRevealed(int day) => day < today || IsSpecial(day) || (day == today && isPaid);
    }

    public void OnClickTodayReward()
    {
        // A refused payment ends here, with no sound, redraw or ad.
        if (!GApp.Instance.missionMgr.TryPayTodayAttendanceReward())
            return;
        root.cashier.RingPurchase();
        Grow(spriteTodayIcon);
        SettingUIRewardFrame();
        root.StartShowInterstitialAd();
    }

    public void OnChangedLang() =>
        arRewardFrame[SpecialBox].labelDay.Text = GTools.TryStringFormat(Tables.GetLang("LabelAfterNumber"), afterDay);

    private static DailyAttendance? RowOf(int day) =>
        Tables.GetDailyAttendanceByIndex(Tables.DayToDailyAttendanceIndex(day));

    /// <summary>
    /// A day without a row compares null with 1, which is false, so it is not special.
    /// </summary>
    private static bool IsSpecial(int day) => RowOf(day)?.grade > 1;

    /// <summary>
    /// A null row gives the question mark and no quantity; a row whose item is not found gives an
    /// empty image name but still its quantity.
    /// </summary>
    private static void ShowReward(Sprite icon, Label quantity, DailyAttendance? row)
    {
        icon.Image = row is null ? SPRITE_NAME_QUEST_MARK : Tables.GetItemDataByID<ItemData>(row.rewardID)?.img ?? "";
        quantity.Text = row is null ? "" : GTools.TryStringFormat("x {0}", row.rewardQty);
    }

    private static Tween Grow(Widget widget)
    {
        // The scale drops to zero at once, not when the tween starts, so a box stays unseen while
        // it waits for its turn.
        widget.Node.LocalScale = Vector3.Zero;
        return widget.TweenScale(1, GrowSeconds).Eased(Ease.OutBack);
    }

    private void ShowStart(bool isFirstDay)
    {
        goStart.SetActive(isFirstDay);
        arRewardFrame[TodayBox - 1].goRoot.Node.SetActive(!isFirstDay);
    }

    /// <summary>
    /// Searches from tomorrow through one full cycle. If today is day 5, day 6 is ordinary and day
    /// 7 special, afterDay becomes 2; if nothing is found it is 0 and the box is hidden.
    /// </summary>
    private void ShowNextSpecial(int today)
    {
        // The table repeats, so what one cycle lacks never comes.
        afterDay = Enumerable
            .Range(1, Tables.GetDailyAttendanceCount())
            .FirstOrDefault(days => IsSpecial(today + days));
        var box = arRewardFrame[SpecialBox];
        box.goRoot.Node.SetActive(afterDay > 0);
        ShowReward(box.spriteRewardIcon, box.labelRewardQty, RowOf(today + afterDay));
        // This writes the label from afterDay, so it has to follow the search.
        OnChangedLang();
    }
}
