using Hatchguard.Desktop.Art;
using SDL;

namespace Hatchguard.Desktop.Rendering;

/// <summary>
/// Finds room for rasters within a fixed amount of memory. Small ones share one page, so that they are drawn in one
/// call; large ones get a texture each. What was drawn longest ago makes way.
/// </summary>
internal sealed unsafe class Atlas : IDisposable
{
    private const int PageWidth = 4096;
    private const int PageHeight = 3072;
    private const int PlotWidth = 1024;
    private const int PlotHeight = 512;

    /// <summary>The large textures that are kept hold as many pixels as this many screens.</summary>
    private const int ScreensKept = 6;

    private readonly SDL_Renderer* renderer;
    private readonly Texture page;
    private readonly List<(Plot Plot, Skyline Room)> plots = [];
    private readonly List<Plot> singles = [];

    public Atlas(SDL_Renderer* renderer)
    {
        this.renderer = renderer;
        page = new Texture(renderer, PageWidth, PageHeight);
        for (var top = 0; top < PageHeight; top += PlotHeight)
        {
            for (var left = 0; left < PageWidth; left += PlotWidth)
                plots.Add((new Plot(page, left, top), new Skyline(PlotWidth, PlotHeight)));
        }
    }

    /// <param name="frame">What was drawn in this frame or the one before is never evicted.</param>
    public Cutout Store(Raster raster, int frame, long screenPixels) =>
        StoreOnPage(raster, frame) ?? StoreAlone(raster, frame, screenPixels * ScreensKept);

    public void Dispose()
    {
        page.Dispose();
        foreach (var single in singles)
            single.Texture.Dispose();
    }

    private static bool IsIdle(Plot plot, int frame) => plot.LastUsedFrame < frame - 1;

    private Cutout? StoreOnPage(Raster raster, int frame)
    {
        if (raster.Width > PlotWidth || raster.Height > PlotHeight)
            return null;

        foreach (var (plot, room) in plots)
        {
            if (room.TryPlace(raster.Width, raster.Height, out var x, out var y))
                return plot.Store(raster, x, y, frame);
        }

        var oldest = plots.MinBy(each => each.Plot.LastUsedFrame);
        if (!IsIdle(oldest.Plot, frame))
            return null;

        oldest.Plot.Empty();
        oldest.Room.Clear();
        return StoreOnPage(raster, frame);
    }

    private Cutout StoreAlone(Raster raster, int frame, long pixelBudget)
    {
        var pixels = singles.Sum(single => single.Texture.Pixels) + (long)raster.Width * raster.Height;
        while (pixels > pixelBudget && singles.MinBy(single => single.LastUsedFrame) is { } oldest && IsIdle(oldest, frame))
        {
            pixels -= oldest.Texture.Pixels;
            oldest.Empty();
            oldest.Texture.Dispose();
            singles.Remove(oldest);
        }

        singles.Add(new Plot(new Texture(renderer, raster.Width, raster.Height), 0, 0));
        return singles[^1].Store(raster, 0, 0, frame);
    }
}
