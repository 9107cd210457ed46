/*
 * Renders the game's current frame without a window: Draw collects the draw list, Capture paints
 * its quads offscreen at a given size, and Screenshot encodes that bitmap as a PNG.
 */
using Hatchguard.Desktop;
using Hatchguard.Desktop.Rendering;
using SkiaSharp;

namespace Hatchguard.Tools;

public sealed partial class TestGame
{
    /// <summary>What the renderer would be given now.</summary>
    public DrawList Draw()
    {
        var list = new DrawList();
        Engine.Draw(list);
        log.ThrowIfErrors();
        return list;
    }

    /// <summary>Writes what a window of that size would show to a PNG file.</summary>
    public TestGame Screenshot(string file, int width = (int)Screen.Width, int height = (int)Screen.Height)
    {
        using var picture = Capture(new Viewport(width, height));
        using var pixels = picture.PeekPixels();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file)) ?? "");
        using var stream = File.Create(file);
        pixels.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        // Draw looked at the log before the offscreen pass, so this second look catches what that
        // pass logged.
        log.ThrowIfErrors();
        return this;
    }

    /// <summary>
    /// The caller owns the bitmap and must dispose it.
    /// </summary>
    internal SKBitmap Capture(Viewport size)
    {
        var list = Draw();
        using var offscreen = new Offscreen(size, Installation.Art, log);
        return offscreen.Capture(list.Quads);
    }
}
