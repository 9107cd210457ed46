using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hatchguard.Desktop.Art;

/// <summary>
/// Premultiplied RGBA pixels inside a gutter that repeats their edge, so that filtering never reaches a neighbour in
/// the atlas.
/// </summary>
internal sealed class Raster : IDisposable
{
    public const int Gutter = 1;

    /// <summary>A backdrop is painted in bands of so many rows, side by side.</summary>
    private const int BandHeight = 384;

    private readonly SKBitmap bitmap;

    public Raster(int innerWidth, int innerHeight, Rect area)
    {
        Width = innerWidth + 2 * Gutter;
        Height = innerHeight + 2 * Gutter;
        Area = area;
        bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    public int Width { get; }
    public int Height { get; }
    public nint Pixels => bitmap.GetPixels();
    public int Pitch => bitmap.RowBytes;

    /// <summary>The part of the artwork that the pixels inside the gutter show.</summary>
    public Rect Area { get; }

    public bool IsOpaque { get; private set; }

    public void Paint(Action<SKCanvas> paint)
    {
        Parallel.For(0, (Height + BandHeight - 1) / BandHeight, Painters.InParallel, band =>
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(SKRect.Create(0, band * BandHeight, Width, BandHeight));
            canvas.Clear();
            canvas.Translate(Gutter, Gutter);
            paint(canvas);
        });

        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        FillGutter(pixels);
        IsOpaque = !pixels.ContainsAnyExceptInRange(0xFF000000, 0xFFFFFFFF);
    }

    public void Unpremultiply() => bitmap.PeekPixels().ReadPixels(bitmap.Info.WithAlphaType(SKAlphaType.Unpremul), Pixels, Pitch);

    public void Dispose() => bitmap.Dispose();

    private void FillGutter(Span<uint> pixels)
    {
        for (var y = Gutter; y < Height - Gutter; y++)
        {
            var row = pixels.Slice(y * Width, Width);
            row[0] = row[1];
            row[^1] = row[^2];
        }

        pixels.Slice(Width, Width).CopyTo(pixels);
        pixels.Slice((Height - 2) * Width, Width).CopyTo(pixels[((Height - 1) * Width)..]);
    }
}
