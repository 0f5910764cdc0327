using Ashfang.Engine.UI;

namespace Ashfang.Game.Lobby.Widgets;

/// <summary>A row with a notch for each level, lit up to the level reached.</summary>
public sealed record LevelPips(Stack row, Func<bool, Widget> makePip)
{
    public void Show(int level, int maxLevel)
    {
        row.Clear();
        for (var i = 0; i < maxLevel; i++)
            row.With(makePip(i < level));
    }
}
