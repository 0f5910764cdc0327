/*
 * Shows balances and the daily alarm by listening to the save and mission managers. OnEnable
 * subscribes to the alarm and starts Bind, which waits for the save manager, subscribes to its
 * events and asks for current values; OnDisable takes the handlers off again. The alarm bubble is
 * driven by both isViewAlarm and the mission manager's text, and opens only when the first is true
 * and the second is not empty.
 */
using Ashfang.Engine.Tweening;
using Ashfang.Engine.UI;
using Ashfang.Game.App;

namespace Ashfang.Game.Lobby.Root;

/// <summary>The counters of food, bills and skull coins, the settings gear, and the bubble that tells of a daily reward.</summary>
public sealed class UITopMenu : Component
{
    private const float BubbleOpenSeconds = 0.8f;
    private const float BubbleCloseSeconds = 0.5f;

    /// <summary>
    /// The last stamina pair reported, kept so that the label is animated only when a number
    /// changes.
    /// </summary>
    private long cachedCurStamina;
    private long cachedMaxStamina;

    public required Label labelStamina { get; init; }
    public required Label labelSoftCurrency { get; init; }
    public required Label labelHardCurrency { get; init; }
    public required Widget goDailyAlarm { get; init; }
    public required Label labelDailyAlarm { get; init; }

    /// <summary>The gear that opens the settings; the settings screen puts it away, as it would only show itself again.</summary>
    public Widget? btnSettings { get; init; }

    public bool isViewAlarm { get; private set; }

    public void UpdateDailyAlarm(bool mayShow)
    {
        isViewAlarm = mayShow;
        OnChangedDailyAlarm();
    }

    public void OnChangedStamina(long stamina, long maxStamina)
    {
        var app = GApp.Instance;
        var unlimited = app.sgMgr.FindInvItemByID(app.dataMgr.cachedStaminaULItemID);
        // Without the item this is zero minus the current time, so negative, and the plain count
        // is shown. An euts 90 seconds ahead of now gives 90, and the label shows the time left.
        var secondsLeft = (unlimited?.euts ?? 0) - GTools.GetUnixTimestampWithUtc();
        labelStamina.Text =
            secondsLeft > 0
                ? GTools.LeftTimeString(secondsLeft)
                : GTools.TryStringFormat("{0}/{1}", stamina, maxStamina);

        // The text above is rewritten on each call, as the time left changes even when the pair
        // does not.
        if ((stamina, maxStamina) == (cachedCurStamina, cachedMaxStamina))
            return;
        (cachedCurStamina, cachedMaxStamina) = (stamina, maxStamina);
        GTools.BeginUITweener(labelStamina.Node);
    }

    /// <summary>
    /// Whichever item has run out, stamina is asked for again, so the label can go from time left
    /// back to the count.
    /// </summary>
    public void OnExpirationItem(string serialKey) => GApp.Instance.sgMgr.OnChangedStamina();

    public void OnChangedSoftCurrency(long balance, long change) => ShowBalance(labelSoftCurrency, balance);

    public void OnChangedHardCurrency(long balance, long change) => ShowBalance(labelHardCurrency, balance);

    public void OnChangedDailyAlarm()
    {
        var text = isViewAlarm ? GApp.Current?.missionMgr.GetDailyAlarmString() : null;
        var bubble = goDailyAlarm.Node;
        if (!string.IsNullOrEmpty(text))
        {
            labelDailyAlarm.Text = text;
            // A closing tween still running would work against the opening one and hide the bubble
            // at its end.
            Tween.KillOwnedBy(bubble);
            bubble.LocalScale = Vector3.Zero;
            bubble.Show();
            goDailyAlarm.TweenScale(1, BubbleOpenSeconds).Eased(Ease.OutBack);
        }
        else if (bubble.IsActiveSelf)
        {
            Tween.KillOwnedBy(bubble);
            // The closing time shrinks with the square of the scale. A full bubble takes 0.5
            // seconds; one caught at half size has 0.75 / 3 = 0.25 of that, so 0.125 seconds.
            var seconds = BubbleCloseSeconds * bubble.LocalScale.LengthSquared() / Vector3.One.LengthSquared();
            goDailyAlarm.TweenScale(0, seconds).Eased(Ease.InBack).OnComplete(bubble.Hide);
        }
    }

    protected override void OnEnable()
    {
        goDailyAlarm.Node.Hide();
        if (GApp.Current?.missionMgr is { } missions)
            missions.onChangedDailyAlarm += OnChangedDailyAlarm;
        StartTask(Bind());
    }

    protected override void OnDisable()
    {
        if (GApp.Current?.missionMgr is { } missions)
            missions.onChangedDailyAlarm -= OnChangedDailyAlarm;
        if (GApp.Current?.sgMgr is not { } save)
            return;
        // Removing a handler that was never added does nothing, so this also holds if Bind was
        // still waiting.
        save.onExpirationItem -= OnExpirationItem;
        save.onChangedStamina -= OnChangedStamina;
        save.onChangedSoftCurrency -= OnChangedSoftCurrency;
        save.onChangedHardCurrency -= OnChangedHardCurrency;
    }

    private static void ShowBalance(Label label, long balance)
    {
        label.Text = GTools.TryStringFormat("{0}", balance);
        GTools.BeginUITweener(label.Node);
    }

    private IEnumerator<Wait> Bind()
    {
        yield return Wait.Until(() => GApp.Current?.sgMgr is not null);
        var save = GApp.Instance.sgMgr;
        save.onExpirationItem += OnExpirationItem;
        save.onChangedStamina += OnChangedStamina;
        // Each request follows its subscription, so that the handler is already there to hear the
        // answer.
        save.OnChangedStamina();
        save.onChangedSoftCurrency += OnChangedSoftCurrency;
        save.OnChangedSoftCurrency(0);
        save.onChangedHardCurrency += OnChangedHardCurrency;
        save.OnChangedHardCurrency(0);
    }
}
