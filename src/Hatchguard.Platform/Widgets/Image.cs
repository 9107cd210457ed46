namespace Hatchguard.Platform.Widgets;

/// <summary>A picture stretched over its object's rectangle. The borders of a nine-slice picture keep their size.</summary>
public sealed class Image(Picture? picture = null) : Visual
{
    /// <summary>A border, the middle and a border, across and up: four corners, four edges and the middle.</summary>
    private const int Bands = 3;

    /// <summary>Two stretches closer than this share of either are one: rounding leaves no seam worth a piece.</summary>
    private const float SameStretch = 1e-4f;

    public Picture? Picture { get; set; } = picture;

    /// <summary>Fits the picture into the rectangle without distorting it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The share shown from the left, 0 to 1. A plain picture is cut off; a nine-slice one gets shorter.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Thickens or thins the borders of a nine-slice picture.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Gives the rectangle the picture's own size.</summary>
    public void SetNativeSize()
    {
        if (Picture is { } shown)
            Owner.Resize(shown.Size);
    }

    protected override void Draw(DrawList list)
    {
        if (Picture is not { } shown || Owner.Bounds.IsEmpty)
            return;
        var whole = Owner.Bounds;
        if (KeepsAspect)
            whole = Rect.Around(whole.Center, shown.Size * Math.Min(whole.Width / shown.Size.X, whole.Height / shown.Size.Y));

        var area = Filled(whole);
        if (shown.Slice == default)
            list.Add(shown, Filled(shown.Frame), area, Owner.LocalToWorld, Paint);
        else
            DrawSliced(list, shown, area, whole.Size);
    }

    private Rect Filled(Rect whole) => whole with { Max = whole.At(new Vector2(FillAmount, 1)) };

    private void DrawSliced(DrawList list, Picture shown, Rect area, Vector2 fullSize)
    {
        var (left, top, right, bottom) = shown.Slice;
        var borders = Vector2.Max(new Vector2(left + right, top + bottom), Vector2.One);

        // In a small rectangle all borders shrink alike, so that corners stay round; only a low fill squeezes them.
        var scale = Math.Min(BorderScale, Math.Min(fullSize.X / borders.X, fullSize.Y / borders.Y));
        var (across, up) = (Math.Min(scale, area.Width / borders.X), Math.Min(scale, area.Height / borders.Y));

        var frame = shown.Frame;
        ReadOnlySpan<float> sourceX = [frame.Min.X, frame.Min.X + left, frame.Max.X - right, frame.Max.X];
        ReadOnlySpan<float> sourceY = [frame.Min.Y, frame.Min.Y + top, frame.Max.Y - bottom, frame.Max.Y];
        ReadOnlySpan<float> x = [area.Min.X, area.Min.X + left * across, area.Max.X - right * across, area.Max.X];
        ReadOnlySpan<float> y = [area.Max.Y, area.Max.Y - top * up, area.Min.Y + bottom * up, area.Min.Y];
        var columns = Edges(sourceX, x, stackalloc int[Bands + 1]);
        var rows = Edges(sourceY, y, stackalloc int[Bands + 1]);

        Span<Piece> pieces = stackalloc Piece[Bands * Bands];
        var count = 0;
        for (var row = 1; row < rows.Length; row++)
        {
            var (upper, lower) = (rows[row - 1], rows[row]);
            for (var column = 1; column < columns.Length; column++)
            {
                var (first, last) = (columns[column - 1], columns[column]);
                var source = new Rect(new(sourceX[first], sourceY[upper]), new(sourceX[last], sourceY[lower]));
                var piece = new Rect(new(x[first], y[lower]), new(x[last], y[upper]));
                pieces[count++] = new Piece(source, piece);
            }
        }
        list.Add(shown, pieces[..count], Owner.LocalToWorld, Paint, sharpAt: scale);
    }

    /// <summary>
    /// The breaks between the bands of one direction, leaving out those between two bands stretched alike: a bar at the
    /// height it was drawn for takes three pieces, not nine.
    /// </summary>
    private static Span<int> Edges(ReadOnlySpan<float> source, ReadOnlySpan<float> target, Span<int> edges)
    {
        var count = 0;
        edges[count++] = 0;
        for (var band = 1; band < Bands; band++)
        {
            if (!StretchedAlike(source, target, band))
                edges[count++] = band;
        }
        edges[count++] = Bands;
        return edges[..count];
    }

    /// <summary>Whether the band before a break and the one after it show their pieces of the picture at one scale.</summary>
    private static bool StretchedAlike(ReadOnlySpan<float> source, ReadOnlySpan<float> target, int edge)
    {
        var (before, after) = (source[edge] - source[edge - 1], source[edge + 1] - source[edge]);
        if (before <= 0 || after <= 0)
            return false;
        var (stretchBefore, stretchAfter) = ((target[edge] - target[edge - 1]) / before, (target[edge + 1] - target[edge]) / after);
        return MathF.Abs(stretchBefore - stretchAfter) <= SameStretch * MathF.Abs(stretchBefore);
    }
}
