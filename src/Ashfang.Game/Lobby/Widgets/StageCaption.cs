/*
 * Writes a stage's number, title and, where the layout has the widgets, its kind, story and goal.
 * Show reads the stage and its linked type, and GoalFigure supplies the number for the goal
 * sentence.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.Stage.Clear;

namespace Ashfang.Game.Lobby.Widgets;

/// <summary>Names a stage on a screen. A layout fills in the parts that it has room for.</summary>
public sealed class StageCaption
{
    public required Label labelNumber { get; init; }
    public required Label labelTitle { get; init; }
    public Label? labelKind { get; init; }
    public Label? labelStory { get; init; }
    public Label? labelGoal { get; init; }
    public Sprite? spriteKind { get; init; }

    public void Show(StageProperty stage)
    {
        var tables = GApp.Instance.dataMgr;
        // A stage without a type gets a blank one, so the optional parts are overwritten and do
        // not keep the previous stage's kind.
        var kind = stage.linkStageTyPty ?? new StageTypeProperty();
        labelNumber.Text = GTools.StrStageID(stage.stageID);
        labelTitle.Text = tables.GetLang(stage.titleKey);
        labelStory?.Text = tables.GetLang(stage.storyKey);
        labelKind?.Text = tables.GetLang(kind.typeName);
        // Without a goal label the right side is not evaluated either, so GoalFigure does not run.
        labelGoal?.Text = GTools.TryStringFormat(tables.GetLang(kind.contentFormatKey), GoalFigure(stage));
        spriteKind?.Image = kind.iconName;
    }

    private static string GoalFigure(StageProperty stage)
    {
        // Only the first clear argument counts, or an empty text when there is none. For survival
        // it is parsed and cut to a whole number, so 90.7 reaches AsClock as 90.
        var figure = stage.clearArgs.FirstOrDefault("");
        return stage.clearType == GameEnums.eClearSurvive
            ? StageClearSurvivalTime.AsClock((int)GTools.ParseFloat(figure))
            : figure;
    }
}
