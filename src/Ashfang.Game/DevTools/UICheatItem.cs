/*
 * Shows one cheat and, when clicked, runs the action that the enclosing UICheatPanel files under
 * its key. The row passes itself along, so the action can report back through OnChangedContent.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.App;

namespace Ashfang.Game.DevTools;

/// <summary>One row of the developer's panel, on a button.</summary>
public sealed class UICheatItem : Component, IClickListener
{
    public required Label labelCheatKey { get; init; }
    public required Label labelContent { get; init; }
    public required Label labelChangedContent { get; init; }

    public CheatItem? cheatData { get; private set; }

    public void Ready(CheatItem item)
    {
        cheatData = item;
        // Underscores are replaced for display only; OnClick looks up the unchanged key.
        labelCheatKey.Text = GTools.TryStringFormat(
            "{0} [FF0000]{1}[-]",
            item.cheatKey.Replace('_', ' '),
            item.cheatArgs
        );
        labelContent.Text = item.cheatContent;
    }

    public void OnChangedContent(string text) => labelChangedContent.Text = text;

    public void OnClick()
    {
        // Without a panel above or an action for the key, the click does nothing.
        if (cheatData is not null)
            Node.GetInParents<UICheatPanel>()?.cheats.GetValueOrDefault(cheatData.cheatKey)?.Invoke(this);
    }
}
