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

    /// <summary>So many plots of the page are kept free for what appears next.</summary>
    private const int SparePlots = 4;

    /// <summary>The large textures that are kept hold as many pixels as this many screens.</summary>
    private const int ScreensKept = 5;

    /// <summary>A raster that would fill less of a used texture gets a new one, which is then small and quickly made.</summary>
    private const float LeastShareOfTexture = 1 / 3f;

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

    private long PixelsAlone => singles.Sum(single => single.Texture.Pixels);

    /// <param name="frame">What was drawn in this frame or the one before is never evicted.</param>
    public Delivery Admit(Raster raster, int frame, long screenPixels) =>
        AdmitToPage(raster, frame) ?? AdmitAlone(raster, frame, screenPixels * ScreensKept);

    /// <summary>Makes a blank texture for a backdrop, if there is room: making one is too slow for a frame of play.</summary>
    public void Stock(Viewport viewport)
    {
        var size = Vector2.Round(Screen.Size * viewport.Scale) + new Vector2(2 * Raster.Gutter);
        if (PixelsAlone + size.X * size.Y <= viewport.ScreenPixels * ScreensKept)
            AddSingle((int)size.X, (int)size.Y);
    }

    /// <summary>
    /// After long play every plot holds some picture that is still in use, and newcomers get a texture and a draw call
    /// each. So the emptiest plots are cleared ahead of need, and those who were turned away come back once there is room.
    /// </summary>
    public void Tidy(int frame)
    {
        var busy = plots.Select(each => each.Plot).Where(plot => !plot.IsRetiring && !IsIdle(plot, frame)).ToList();
        var sparse = busy.Where(plot => plot.PixelsInUse < PlotWidth * PlotHeight / 2).OrderBy(plot => plot.PixelsInUse);
        foreach (var plot in sparse.Take(busy.Count + SparePlots - plots.Count))
            plot.IsRetiring = true;

        var hasRoom = plots.Exists(each => IsIdle(each.Plot, frame));
        foreach (var single in singles)
            single.IsRetiring = hasRoom && FitsPlot(single.Texture.Size.X, single.Texture.Size.Y);
    }

    public void Dispose()
    {
        page.Dispose();
        foreach (var single in singles)
            single.Texture.Dispose();
    }

    private static bool IsIdle(Plot plot, int frame) => plot.LastUsedFrame < frame - 1;

    private static bool FitsPlot(float width, float height) => width <= PlotWidth && height <= PlotHeight;

    private static bool Suits(Texture texture, Raster raster) =>
        raster.Width <= texture.Size.X && raster.Height <= texture.Size.Y
        && raster.Width * raster.Height >= texture.Pixels * LeastShareOfTexture;

    private Delivery? AdmitToPage(Raster raster, int frame)
    {
        if (!FitsPlot(raster.Width, raster.Height))
            return null;

        foreach (var (plot, room) in plots)
        {
            if (!plot.IsRetiring && room.TryPlace(raster.Width, raster.Height, out var x, out var y))
                return plot.Admit(raster, x, y, frame);
        }

        var oldest = plots.MinBy(each => each.Plot.LastUsedFrame);
        if (!IsIdle(oldest.Plot, frame))
            return null;

        oldest.Plot.Empty();
        oldest.Room.Clear();
        return AdmitToPage(raster, frame);
    }

    private Delivery AdmitAlone(Raster raster, int frame, long pixelBudget)
    {
        bool IsFull() => PixelsAlone + (long)raster.Width * raster.Height > pixelBudget;

        var idle = new Queue<Plot>(singles.Where(single => IsIdle(single, frame)).OrderBy(single => single.LastUsedFrame));
        if (idle.FirstOrDefault(single => Suits(single.Texture, raster)) is { } alike && (alike.IsBlank || IsFull()))
        {
            alike.Empty();
            return alike.Admit(raster, 0, 0, frame);
        }

        while (IsFull() && idle.TryDequeue(out var oldest))
        {
            oldest.Empty();
            oldest.Texture.Dispose();
            singles.Remove(oldest);
        }

        return AddSingle(raster.Width, raster.Height).Admit(raster, 0, 0, frame);
    }

    private Plot AddSingle(int width, int height)
    {
        singles.Add(new Plot(new Texture(renderer, width, height), 0, 0));
        return singles[^1];
    }
}
