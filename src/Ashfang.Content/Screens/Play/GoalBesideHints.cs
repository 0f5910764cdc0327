using Ashfang.Engine.UI;

namespace Ashfang.Content.Screens.Play;

/// <summary>
/// Over a tutorial's hint, the goal comes and goes at once instead of fading: half seen, it would only be a smudge
/// above the line that matters then.
/// </summary>
internal sealed class GoalBesideHints(Label goal, Widget line) : Component
{
    protected override void OnLateUpdate()
    {
        var hints = line.Node.Parent!.Children;
        var isHinting = false;
        for (var i = 0; i < hints.Count && !isHinting; i++)
            isHinting = hints[i] != line.Node && hints[i].IsActiveSelf;
        line.Alpha = isHinting && goal.Alpha < 1 ? 0 : 1;
    }
}
