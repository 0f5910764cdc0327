/*
 * Runs the stage texts of the play screen. Bind stores the stage, plays the opening in which the
 * title gives way to the goal and the progress, starts the edge markers and subscribes to the
 * events of the stage and the hero. From then on the handlers drive it. Success, failure, death
 * and revival share one result label and one tween, bannerTween, so the newest of them takes over
 * from the last. The opening and the banners run in real time, so neither slow motion nor a frozen
 * stage holds them up.
 */
using Ashfang.Engine.Tweening;
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Combat.Hero;
using Ashfang.Game.Stage.Clear;

namespace Ashfang.Game.Stage.Hud.Markers;

/// <summary>What the play screen says about the stage: its title, goal and progress, and how it ended.</summary>
public sealed partial class UIIndicationWidget : Component
{
    private const float TitleFadeSeconds = 1.15f;
    private const float GoalAtSeconds = 2;
    private const float GoalFadeInSeconds = 1;
    private const float GoalLeavesAtSeconds = 10;
    private const float GoalFadeOutSeconds = 2;
    private const float BannerFadeInSeconds = 2;
    private const float BannerFadeOutSeconds = 1;

    public required Label labelStageTitle { get; init; }
    public required Label labelCondition { get; init; }
    public required Label labelProgress { get; init; }
    public required Label labelStageResult { get; init; }

    /// <summary>The stage's number and kind, over its title.</summary>
    public required Label labelStageKind { get; init; }
    public required Sprite spriteStageKind { get; init; }

    /// <summary>Beside the progress of a search, whose text holds no figure: how many have been found.</summary>
    public required Label labelFinds { get; init; }

    /// <summary>The ornaments and jingles of the banner; one of the two is shown.</summary>
    public required Node goVictory { get; init; }
    public required Node goDefeat { get; init; }

    private StageMgr stageMgr = null!;
    private Tween? bannerTween;

    public void Bind(StageMgr stage, HeroPropertyCache hero)
    {
        // Set first, because ShowStageKind, the zombie markers and OnChangedClearProgress read it.
        stageMgr = stage;
        foreach (var label in new[] { labelStageTitle, labelCondition, labelProgress, labelStageResult })
            label.Node.Hide();
        ShowStageKind();
        ViewStageTitleConditionProgress(stage.pty.titleKey, stage.pty.linkStageTyPty?.contentFormatKey ?? "");
        BindMarkers(hero);

        // Each subscription comes before the call below it, so whatever that call raises already
        // reaches the label. A goal raised here replaces the text that the opening took from the
        // stage type's key.
        stage.onChangedClearCondition += OnChangeClearCondition;
        stage.OnChangedClearCondition();
        stage.onChangedClearProgress += OnChangedClearProgress;
        stage.OnChangedClearProgress();

        stage.onStageSuccess += OnStageSuccess;
        stage.onStageFailure += OnStageFailure;
        hero.onDie += OnCharacterDie;
        hero.onRevive += OnCharacterRevive;
    }

    public void OnChangeClearCondition(string text) => labelCondition.Text = text;

    public void OnChangedClearProgress(string text)
    {
        labelProgress.Text = text;
        if (stageMgr.strategy is not StageClearAcqItem search)
            return;

        labelFinds.Text = GTools.TryStringFormat("{0}/{1}", search.acqItemCount, search.reqItemCount);
        labelFinds.Node.Show();
    }

    public void OnStageSuccess() => ShowBanner("Stage_Clear_Success", goVictory);

    public void OnStageFailure() => ShowBanner("Stage_Clear_Failure", goDefeat);

    public void OnCharacterDie(HeroPropertyCache hero)
    {
        // Once the stage is decided, its own banner stays: a hero who dies after a failure does
        // not turn Stage_Clear_Failure into Stage_Death.
        if (stageMgr.state == StageState.Playing)
            ShowBanner("Stage_Death", goDefeat);
    }

    public void OnCharacterRevive(HeroPropertyCache hero)
    {
        // The new fade starts from 1 whatever alpha the killed one had reached, and hides the
        // label until the next ShowBanner.
        bannerTween?.Kill();
        bannerTween = labelStageResult
            .TweenAlpha(1, 0, BannerFadeOutSeconds)
            .Eased(Ease.OutCirc)
            .OnRealTime()
            .OnComplete(labelStageResult.Node.Hide);
    }

    private static string Lang(string key) => GApp.Instance.dataMgr.GetLang(key);

    private static void ShowClear(Label label)
    {
        // Cleared before it is shown, so that no frame shows the label at its old alpha.
        label.Alpha = 0;
        label.Node.Show();
    }

    /// <summary>
    /// InCirc starts slowly: halfway through, a fade from 0 to 1 has reached about 0.13, and one
    /// from 1 to 0 still stands at about 0.87.
    /// </summary>
    private static Tween Fade(Label label, float from, float to, float seconds) =>
        label.TweenAlpha(from, to, seconds).Eased(Ease.InCirc);

    private void ShowStageKind()
    {
        if (stageMgr.pty.linkStageTyPty is not { } kind)
            return;
        spriteStageKind.Image = kind.iconName;
        labelStageKind.Text = $"{GTools.StrStageID(stageMgr.pty.stageID)}  ·  {Lang(kind.typeName)}";
    }

    private void ViewStageTitleConditionProgress(string titleKey, string conditionKey)
    {
        labelStageTitle.Text = Lang(titleKey);
        labelCondition.Text = Lang(conditionKey);
        ShowClear(labelStageTitle);
        // The title fades in until 1.15 s and out until 2.3 s. The fades of goal and progress
        // start at 2 s, but both labels stay hidden until the swap at 2.3 s. The goal fades out
        // from 10 to 12 s; the progress stays.
        new Sequence(Node)
            .Append(Fade(labelStageTitle, 0, 1, TitleFadeSeconds))
            .Append(Fade(labelStageTitle, 1, 0, TitleFadeSeconds).OnComplete(SwapTitleForGoal))
            .Insert(GoalAtSeconds, Fade(labelProgress, 0, 1, GoalFadeInSeconds))
            .Insert(GoalAtSeconds, Fade(labelCondition, 0, 1, GoalFadeInSeconds))
            .Insert(GoalLeavesAtSeconds, Fade(labelCondition, 1, 0, GoalFadeOutSeconds).OnComplete(EmptyGoal))
            .OnRealTime();

        void SwapTitleForGoal()
        {
            labelStageTitle.Node.Hide();
            ShowClear(labelCondition);
            ShowClear(labelProgress);
        }

        // It stays shown for the next goal, which a survival stage sets when its exit opens.
        void EmptyGoal() => (labelCondition.Text, labelCondition.Alpha) = ("", 1);
    }

    private void ShowBanner(string key, Node ornaments)
    {
        goVictory.Hide();
        goDefeat.Hide();
        ornaments.Show();
        labelStageResult.Text = Lang(key);
        ShowClear(labelStageResult);
        // Left running, the old tween would go on setting the same alpha, as when a failure
        // follows soon after a death.
        bannerTween?.Kill();
        bannerTween = Fade(labelStageResult, 0, 1, BannerFadeInSeconds).OnRealTime();
    }
}
