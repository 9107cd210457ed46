using System.Runtime.InteropServices;
using Hatchguard.Desktop.Art;

namespace Hatchguard.Desktop.Rendering;

/// <summary>Gives the best raster that there is of a picture, and has better ones made off the main thread.</summary>
internal sealed class RasterCache(ArtLibrary library, Atlas atlas, ILogSink log)
{
    /// <summary>While a raster of nearly the right size will do, a size must last this many frames to be worth its own.</summary>
    private const int SettlingFrames = 8;

    /// <summary>A backdrop is first made this many rungs smaller, which is quick enough for its first frame.</summary>
    private const int DraftRungs = 4;

    /// <summary>The frames after the first are spent on the loading screen, and have time to make textures ahead.</summary>
    private const int StockingFrames = 6;

    private const int FramesBetweenTidyings = 15;

    /// <summary>What a frame sends to the textures of rasters that it can do without: a quarter of a backdrop at 1080p.</summary>
    private const int SparePixelsPerFrame = 512 * 1024;

    private readonly Dictionary<Picture, SizeLadder> pictures = [];
    private readonly Dictionary<Picture, SizeLadder> silhouettes = [];
    private readonly List<Order> orders = [];
    private readonly List<Task> awaited = [];
    private Viewport viewport;
    private int frame;
    private int lastResizeFrame;
    private int sparePixels;

    /// <summary>Every picture is wanted at its best in the very frame that shows it, as for a screenshot.</summary>
    public bool IsExacting { get; init; }

    /// <summary>How many rasters have been ordered so far.</summary>
    public int OrderCount { get; private set; }

    public void BeginFrame(Viewport current)
    {
        frame++;
        if (current.Scale != viewport.Scale)
            lastResizeFrame = frame;
        viewport = current;
        awaited.Clear();
        sparePixels = (int)(SparePixelsPerFrame * Math.Max(1, current.Scale * current.Scale));
        StoreFinished();
        if (!IsExacting && frame is > 1 and <= StockingFrames)
            atlas.Stock(viewport);
        if (frame % FramesBetweenTidyings == 0)
            atlas.Tidy(frame);
    }

    public Cutout? Find(Picture picture, float detail, bool silhouette)
    {
        ref var ladder = ref CollectionsMarshal.GetValueRefOrAddDefault(silhouette ? silhouettes : pictures, picture, out _);
        ladder ??= new SizeLadder(picture, silhouette);

        var wanted = ladder.RungFor(detail);
        var nearest = ladder.NearestReady(wanted);
        if (nearest != wanted || ladder.Rungs[wanted].WindowScale != viewport.Scale)
            Improve(ladder, wanted, nearest, ladder.IsLargeAt(detail));
        if (nearest is not { } ready || ladder.Rungs[ready].Cutout is not { } cutout)
            return null;

        if (cutout.Plot.IsRetiring)
            Place(ladder, ready, isAwaited: false);
        cutout.Plot.Use(cutout, frame);
        return cutout;
    }

    /// <summary>Waits for the pictures that this frame was the first to miss; false if it missed none.</summary>
    public bool WaitForMissing(TimeSpan patience)
    {
        if (awaited.Count == 0)
            return false;

        Task.WaitAny([Task.WhenAll(awaited)], patience);

        // The rest keeps for the next frame, whose patience allows for the textures that it has to make.
        StoreFinished(onlyAwaited: true);
        return true;
    }

    private void Improve(SizeLadder ladder, int wanted, int? nearest, bool isLarge)
    {
        ref var rung = ref ladder.Rungs[wanted];
        if (rung.LastWantedFrame < frame - 1)
            rung.WantedSinceFrame = frame;
        rung.LastWantedFrame = frame;

        var isNearlyRight = nearest is { } ready && Math.Abs(ready - wanted) <= 1;
        var hasSettled = frame - Math.Max(rung.WantedSinceFrame, lastResizeFrame) >= SettlingFrames;
        if (IsExacting || (nearest is null && !isLarge))
        {
            Place(ladder, wanted, isAwaited: true);
        }
        else if (hasSettled || !isNearlyRight)
        {
            if (nearest is null)
                Place(ladder, Math.Max(0, wanted - DraftRungs), isAwaited: true);
            Place(ladder, wanted, isAwaited: !isLarge && !isNearlyRight);
        }
    }

    private void Place(SizeLadder ladder, int rung, bool isAwaited)
    {
        if (ladder.IsBroken || ladder.Rungs[rung].IsOrdered)
            return;

        ladder.Rungs[rung].IsOrdered = true;
        OrderCount++;
        orders.Add(new Order(ladder, rung, viewport.Scale, isAwaited, library));
        if (isAwaited)
            awaited.Add(orders[^1].Work);
    }

    private void StoreFinished(bool onlyAwaited = false)
    {
        var kept = 0;
        for (var i = 0; i < orders.Count; i++)
        {
            if (!orders[i].Work.IsCompleted || (onlyAwaited && !orders[i].IsAwaited) || !TryStore(orders[i]))
                orders[kept++] = orders[i];
        }

        orders.RemoveRange(kept, orders.Count - kept);
    }

    /// <summary>False while the order needs further frames.</summary>
    private bool TryStore(Order order)
    {
        if (order.Work.Exception is { } failure)
        {
            order.Ladder.IsBroken = true;
            log.Write(LogLevel.Error, $"Cannot draw {order.Ladder}: {failure.GetBaseException().Message}");
            return true;
        }

        var delivery = order.Delivery ??= atlas.Admit(order.Work.Result, frame, viewport.ScreenPixels);
        delivery.Cutout.Plot.Use(delivery.Cutout, frame);
        sparePixels -= delivery.Send(order.IsAwaited ? int.MaxValue : Math.Max(sparePixels, 0));
        if (!delivery.IsDone)
            return false;

        // Even freeing a backdrop takes a good part of a frame.
        Task.Run(order.Work.Result.Dispose);
        order.Ladder.Rungs[order.Rung] = new SizeLadder.Rung { Cutout = delivery.Cutout, WindowScale = order.WindowScale };
        return true;
    }

    private sealed record Order(SizeLadder Ladder, int Rung, float WindowScale, bool IsAwaited, ArtLibrary Library)
    {
        public Task<Raster> Work { get; } = Painters.Shared.Paint(() => Ladder.Rasterise(Library, Rung, WindowScale));
        public Delivery? Delivery { get; set; }
    }
}
