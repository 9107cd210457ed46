using SkiaSharp;

namespace Hatchguard.Desktop.Art;

/// <summary>A vector drawing, ready to be rasterised at any size. It measures in its own units, y down.</summary>
internal sealed class Artwork
{
    private const float ProbePixels = 512;

    private const float MostPixelsOnASide = 8000;

    private readonly Action<SKCanvas> draw;

    // Without this Skia paints with the oldest vector instructions, whatever the processor has.
    static Artwork() => SKGraphics.Init();

    /// <param name="frame">What is drawn outside of it is cut off.</param>
    /// <param name="draw">Is called from several threads at once.</param>
    public Artwork(Rect frame, Action<SKCanvas> draw)
    {
        this.draw = draw;
        Frame = frame;
        Painted = FindPainted();
    }

    public Rect Frame { get; }

    /// <summary>The part of the frame that has paint on it; empty for a blank picture.</summary>
    public Rect Painted { get; }

    /// <param name="density">Pixels for each unit.</param>
    /// <param name="silhouette">Paints everything white and keeps the opacity.</param>
    public Raster Rasterise(float density, bool silhouette = false)
    {
        var (area, pixels) = OnPixelGrid(Math.Min(density, MostPixelsOnASide / Math.Max(Frame.Width, Frame.Height)));
        var raster = new Raster((int)pixels.X, (int)pixels.Y, area);
        raster.Paint(canvas =>
        {
            DrawInto(canvas, area, pixels);
            if (silhouette)
                canvas.DrawColor(SKColors.White, SKBlendMode.SrcIn);
        });
        return raster;
    }

    /// <summary>The whole frame, empty margin and all, stretched over a new bitmap.</summary>
    public SKBitmap ToBitmap(SKImageInfo format)
    {
        var bitmap = new SKBitmap(format);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        DrawInto(canvas, Frame, new Vector2(format.Width, format.Height));
        return bitmap;
    }

    /// <summary>
    /// The painted area with a clear pixel around it for smooth edges, on a grid that fits the frame exactly. Paint that
    /// reaches the frame gets no clear pixel, so that tiles and bars meet without a seam.
    /// </summary>
    private (Rect Area, Vector2 Pixels) OnPixelGrid(float density)
    {
        var grid = Vector2.Max(Vector2.Round(Frame.Size * density), Vector2.One);
        var pixel = Frame.Size / grid;
        var first = Vector2.Round((Painted.Min - Frame.Min) / pixel, MidpointRounding.ToNegativeInfinity) - Vector2.One;
        var last = Vector2.Round((Painted.Max - Frame.Min) / pixel, MidpointRounding.ToPositiveInfinity) + Vector2.One;
        var cells = new Rect(first, last).Intersect(new Rect(Vector2.Zero, grid));
        return (new Rect(Frame.Min + cells.Min * pixel, Frame.Min + cells.Max * pixel), cells.Size);
    }

    private void DrawInto(SKCanvas canvas, Rect area, Vector2 pixels)
    {
        canvas.Scale(pixels.X / area.Width, pixels.Y / area.Height);
        canvas.Translate(-area.Min.X, -area.Min.Y);
        draw(canvas);
    }

    /// <summary>Looks at a small rendering, which knows of strokes, clips and fading gradients as geometry does not.</summary>
    private Rect FindPainted()
    {
        var density = Math.Min(1, ProbePixels / Math.Max(Frame.Width, Frame.Height));
        var pixels = Vector2.Max(Vector2.Round(Frame.Size * density), Vector2.One);
        using var mask = ToBitmap(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Alpha8));
        Vector2 min = pixels, max = Vector2.Zero;
        for (var y = 0; y < mask.Height; y++)
        {
            var row = mask.GetPixelSpan().Slice(y * mask.RowBytes, mask.Width);
            if (row.IndexOfAnyExcept((byte)0) is var left and >= 0)
            {
                min = Vector2.Min(min, new Vector2(left, y));
                max = Vector2.Max(max, new Vector2(row.LastIndexOfAnyExcept((byte)0) + 1, y + 1));
            }
        }

        var painted = new Rect(Frame.Min + min * Frame.Size / pixels, Frame.Min + max * Frame.Size / pixels);
        return painted.IsEmpty ? new Rect(Frame.Min, Frame.Min) : painted;
    }
}
