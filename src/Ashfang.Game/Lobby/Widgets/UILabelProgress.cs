/*
 * Runs one endless task while enabled, starting again from the first text each time; stopping it
 * on disable keeps a second cycle from running beside the first.
 */
using Ashfang.Engine.UI;

namespace Ashfang.Game.Lobby.Widgets;

/// <summary>Shows a list of texts in a label, round and round.</summary>
public sealed class UILabelProgress : Component
{
    private const float SecondsPerText = 0.3f;

    public required Label targetLabel { get; init; }
    public required string[] strArray { get; init; }

    protected override void OnEnable() => StartTask(Cycle());

    protected override void OnDisable() => StopTasks();

    private IEnumerator<Wait> Cycle()
    {
        // The length is tested before the remainder is taken, so an empty array ends the task
        // without dividing by zero. Three texts give 0, 1, 2, 0.
        for (var i = 0; strArray.Length > 0; i = (i + 1) % strArray.Length)
        {
            targetLabel.Text = strArray[i];
            yield return Wait.Seconds(SecondsPerText);
        }
    }
}
