using System.Diagnostics;
using Hatchguard.Desktop.Art;
using SDL;
using static SDL.SDL3;

namespace Hatchguard.Desktop.Rendering;

/// <summary>Paints draw lists into a window.</summary>
internal sealed unsafe class Renderer : IDisposable
{
    private const float RoundingSlack = 0.01f;

    public static readonly Color Letterbox = Color.Hex("#1d1230");

    /// <summary>
    /// How long a frame may have taken, from the start of its step, and still be held for pictures that appear in it
    /// for the first time. A step that opens a screen has work of its own, and its pictures make do with less.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(14);

    /// <summary>
    /// Where painting is slow, or a screen paints much over itself, a frame that is held for new pictures is held for
    /// less, so that it takes about this long at most. What it will paint is foreseen from the last frame, and a
    /// waiting thread may wake late, so this stays well short of two frames.
    /// </summary>
    private static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(26);

    private readonly Atlas atlas;

    /// <summary>What painting took in the last frame, in ticks for each pixel: painting is mostly filling pixels.</summary>
    private double paintingPerPixel;

    /// <summary>The window pixels of the pictures in this frame that are not ready yet.</summary>
    private float awaitedPixels;

    private long paintStarted;

    /// <param name="isExacting">Holds each frame until all of its pictures are ready at their best.</param>
    public Renderer(SDL_Window* window, ArtLibrary art, ILogSink log, bool isExacting = false)
    {
        NativeHeap.GiveBackLargeBlocks();
        Handle = Sdl.Require(SDL_CreateRenderer(window, (Utf8String)null), "Cannot draw in the window");
        atlas = new Atlas(Handle);
        Rasters = new RasterCache(art, atlas, log) { IsExacting = isExacting };
    }

    public SDL_Renderer* Handle { get; }
    public RasterCache Rasters { get; }
    public bool HasGraphicsDriver => Sdl.HasGraphicsDriver(Handle);

    /// <summary>The triangles of the last frame.</summary>
    public Batch Batch { get; } = new();

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetRenderOutputSize(Handle, &width, &height);
            return new Viewport(width, height);
        }
    }

    /// <param name="spent">What the frame took before it was drawn.</param>
    public void Draw(ReadOnlySpan<Quad> quads, TimeSpan spent = default)
    {
        var started = Stopwatch.GetTimestamp();
        var viewport = Viewport;
        Rasters.BeginFrame(viewport);
        Gather(quads, viewport.ScreenToPixels);
        var patience = Rasters.IsExacting ? Timeout.InfiniteTimeSpan
            : HoldFor(spent + Stopwatch.GetElapsedTime(started), ExpectedPainting);
        if (Rasters.WaitForMissing(patience))
            Gather(quads, viewport.ScreenToPixels);

        paintStarted = Stopwatch.GetTimestamp();
        SendOnLetterbox(Batch);
    }

    /// <summary>
    /// Paints again the triangles that an earlier frame gathered, with the same draw calls, textures and blend modes,
    /// and none of the work that found them: what it takes is the driver's alone.
    /// </summary>
    public void Repaint(Batch recorded) => SendOnLetterbox(recorded);

    public void Present()
    {
        SDL_RenderPresent(Handle);
        if (Batch.Pixels > 0)
            paintingPerPixel = Stopwatch.GetElapsedTime(paintStarted).Ticks / (double)Batch.Pixels;
    }

    /// <summary>How long a frame that has taken so long so far may wait for its new pictures, given what painting it takes.</summary>
    internal static TimeSpan HoldFor(TimeSpan taken, TimeSpan painting)
    {
        var deadline = FrameBudget - painting < Patience ? FrameBudget - painting : Patience;
        return deadline > taken ? deadline - taken : TimeSpan.Zero;
    }

    public void Dispose()
    {
        atlas.Dispose();
        SDL_DestroyRenderer(Handle);
    }

    private void SendOnLetterbox(Batch batch)
    {
        SDL_SetRenderDrawColorFloat(Handle, Letterbox.R, Letterbox.G, Letterbox.B, 1);
        SDL_RenderClear(Handle);
        batch.Send(Handle);
    }

    /// <summary>A new screen paints more or less than the last one did, and its pictures that are still missing count too.</summary>
    private TimeSpan ExpectedPainting => TimeSpan.FromTicks((long)(paintingPerPixel * (Batch.Pixels + awaitedPixels)));

    private void Gather(ReadOnlySpan<Quad> quads, in Matrix3x2 screenToPixels)
    {
        Batch.Clear();
        awaitedPixels = 0;
        foreach (ref readonly var quad in quads)
        {
            var (color, fill, blend) = quad.Paint;
            var opacity = Math.Min(color.A, 1);

            // A fill tint is the picture dimmed, and then its silhouette added as light to make up the rest.
            var silhouette = fill.A > 0 ? Rasters.Find(quad.Picture, quad.Detail, silhouette: true) : null;
            var filled = silhouette is null ? 0 : Math.Min(fill.A, 1);
            if (Rasters.Find(quad.Picture, quad.Detail, silhouette: false) is { } cutout)
                Add(quad, cutout, Premultiplied(color, opacity * (1 - filled), blend == Blend.Add ? 0 : opacity), screenToPixels);
            else
                awaitedPixels += Math.Abs((quad.Transform * screenToPixels).GetDeterminant()) * quad.Source.Width * quad.Source.Height;
            if (silhouette is not null)
                Add(quad, silhouette, Premultiplied(fill, opacity * filled, cover: 0), screenToPixels);
        }
    }

    private static Vector4 Premultiplied(Color color, float light, float cover) =>
        new(new Vector3(color.R, color.G, color.B) * light, cover);

    private void Add(in Quad quad, Cutout cutout, Vector4 color, in Matrix3x2 screenToPixels)
    {
        var piece = quad.Source.Intersect(cutout.Area);
        if (piece.IsEmpty)
            return;

        var toPixels = quad.Transform * screenToPixels;
        Span<Vertex> corners = stackalloc Vertex[Clipper.MostCorners];
        ReadOnlySpan<Vector2> points = [piece.Min, new(piece.Max.X, piece.Min.Y), piece.Max, new(piece.Min.X, piece.Max.Y)];
        for (var i = 0; i < points.Length; i++)
            corners[i] = new Vertex(Vector2.Transform(points[i], toPixels), color, cutout.TexturePoint(points[i]));

        var polygon = Clipper.Cut(corners, quad.Clip.Transformed(screenToPixels));
        if (polygon.IsEmpty)
            return;

        var covers = cutout.IsOpaque && color.W == 1;
        if (covers && FillsScreen(quad, piece))
            Batch.Clear();
        Batch.Add(cutout.Plot.Texture, polygon, covers);
    }

    /// <summary>What lies under a backdrop or the loading screen is still rasterised, to be ready, but it is not drawn.</summary>
    private static bool FillsScreen(in Quad quad, Rect piece) =>
        quad.Transform is { M12: 0, M21: 0 }
        && piece.Transformed(quad.Transform).Intersect(quad.Clip).Grown(RoundingSlack).Intersect(Screen.Bounds) == Screen.Bounds;
}
