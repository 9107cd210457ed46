namespace Hatchguard.Tools;

/// <summary>Covers the running game's screen with paper ruled into cells, to lay things out on for a look.</summary>
internal sealed class ContactSheet
{
    private const float CellFill = 0.9f;
    private const float LargestZoom = 2;

    private static readonly Vector2 Size = Screen.Size / Screen.UnitsPerWorldUnit;

    private readonly int columns;
    private readonly Vector2 cell;

    public ContactSheet(int columns, int cells, string paper = "#6f6791")
    {
        this.columns = columns;
        cell = Size / new Vector2(columns, (cells + columns - 1) / columns);
        new SceneObject { LocalScale = Screen.Size }.Spawn().Add(new Sprite(Picture.Solid) { Color = Color.Hex(paper) });
    }

    /// <summary>How many columns make the best use of the sheet for things of these sizes.</summary>
    public static int ColumnsFor(IReadOnlyCollection<Vector2> sizes) =>
        (int)MathF.Ceiling(MathF.Sqrt(sizes.Count * Size.X / Size.Y / sizes.Average(size => size.X / size.Y)));

    /// <summary>An object placed and scaled so that a frame around it, in the art's units, fills a cell.</summary>
    public SceneObject Cell(int index, Rect frame)
    {
        var fromUpperLeft = new Vector2(index % columns + 0.5f, index / columns + 0.5f) * cell;
        var room = cell * Screen.UnitsPerWorldUnit * CellFill / frame.Size;
        var zoom = Math.Min(Math.Min(room.X, room.Y), LargestZoom);
        var position = (fromUpperLeft - Size / 2) * new Vector2(1, -1) - frame.Center * zoom / Screen.UnitsPerWorldUnit;
        return new SceneObject { LocalPosition = position, LocalScale = new(zoom) }.Spawn();
    }
}
