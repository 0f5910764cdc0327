/*
 * Sizes itself from its active children in Measure, then walks the same children in Arrange to
 * centre each in its cell, so both must skip the same ones.
 */
namespace Ashfang.Engine.UI;

/// <summary>Keeps its shown children in equal cells, left to right and then down, and is as large as those cells.</summary>
public sealed class Grid(string name, float cellWidth, float cellHeight, int columns = Grid.OneRow) : Widget(name)
{
    public const int OneRow = int.MaxValue;

    public float CellWidth { get; } = cellWidth;
    public float CellHeight { get; } = cellHeight;

    internal override void Measure()
    {
        var count = 0;
        for (var i = 0; i < Node.Children.Count; i++)
            count += Node.Children[i].IsActiveSelf ? 1 : 0;
        // Subtracting first keeps a full last row from adding another: 6 children in 3 columns
        // give 5 / 3 + 1 = 2 rows. It also cannot overflow when columns is OneRow.
        var rows = count == 0 ? 0 : (count - 1) / columns + 1;
        Size = new Vector2(Math.Min(count, columns) * CellWidth, rows * CellHeight);
    }

    internal override void Arrange()
    {
        var cell = 0;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (!child.IsActiveSelf)
                continue;
            // Only shown children use up a cell, and places count from the grid's centre with y
            // upwards.
            var (row, column) = Math.DivRem(cell++, columns);
            child.LocalPosition = new Vector3(
                (column + 0.5f) * CellWidth - Width / 2,
                Height / 2 - (row + 0.5f) * CellHeight,
                0
            );
        }
    }
}
