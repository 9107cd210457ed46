/*
 * Lays children out one after another along an axis, which the row and column types merely choose.
 * The base layout calls Measure for the block's size, then Place with a block of that size.
 */
namespace Hatchguard.Platform.Widgets;

/// <summary>Children side by side, from the left.</summary>
public sealed class RowLayout(float spacing = 0) : LineLayout(Axis.Horizontal, spacing);

/// <summary>Children one below the other, from the top.</summary>
public sealed class ColumnLayout(float spacing = 0) : LineLayout(Axis.Vertical, spacing);

/// <summary>Children in one line.</summary>
public abstract class LineLayout(Axis axis, float spacing) : Layout
{
    protected override Vector2 Measure(List<SceneObject> children)
    {
        // The maximum keeps an empty line from getting a negative length.
        var (length, breadth) = (spacing * Math.Max(children.Count - 1, 0), 0f);
        foreach (var child in children)
        {
            length += axis.Of(child.Bounds.Size);
            breadth = Math.Max(breadth, axis.Across.Of(child.Bounds.Size));
        }
        return axis.Compose(length, breadth);
    }

    protected override void Place(List<SceneObject> children, Rect block)
    {
        var edge = axis.StartOf(block);
        foreach (var child in children)
        {
            var size = child.Bounds.Size;
            var aside = axis.Across.Of((block.Size - size) * (Alignment - Align.Center));
            // Lengths 30 and 50 with spacing 10 put the centres 15 and 65 from the starting edge.
            child.CenterOn(edge + axis.Forward * axis.Of(size) / 2 + axis.Compose(0, aside));
            edge += axis.Forward * (axis.Of(size) + spacing);
        }
    }
}
