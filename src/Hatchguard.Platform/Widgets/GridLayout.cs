/*
 * Sizes the grid's block in Measure and centres each child on its cell in Place; columns must be
 * above zero, as both divide by it.
 */
namespace Hatchguard.Platform.Widgets;

/// <summary>Children in the middles of equal cells, row by row from the top. A short last row follows the alignment.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize, Vector2 spacing = default) : Layout
{
    private Vector2 Pitch => cellSize + spacing;

    protected override Vector2 Measure(List<SceneObject> children)
    {
        // Rounds the rows up: 7 children in 3 columns need (7 + 2) / 3 = 3.
        var cells = new Vector2(Math.Min(children.Count, columns), (children.Count + columns - 1) / columns);
        // Without children, taking off the spacing would leave a negative size.
        return Vector2.Max(cells * Pitch - spacing, Vector2.Zero);
    }

    protected override void Place(List<SceneObject> children, Rect block)
    {
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // With 7 children in 3 columns, index 6 is alone in row 2, so that row is one cell
            // wide.
            var rowWidth = Math.Min(children.Count - row * columns, columns) * Pitch.X - spacing.X;
            var left = float.Lerp(block.Min.X, block.Max.X - rowWidth, Alignment.X);
            var fromCorner = new Vector2(column, row) * Pitch + cellSize / 2;
            children[i].CenterOn(new Vector2(left + fromCorner.X, block.Max.Y - fromCorner.Y));
        }
    }
}
