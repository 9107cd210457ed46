/*
 * Measures frames as a player would get them, painted in a real window. Run wires one TimedScreen
 * into the game as its frame runner, so that every step of the game passes through it, then takes
 * the tour and the busy battle on that same game. TimeBusyFrames sets each frame beside a
 * FloorFrame, which sends the same draw calls again, to show what the game adds. Peak memory is
 * read last and covers the process up to then.
 */
using System.Diagnostics;
using Hatchguard.Desktop;
using Hatchguard.Desktop.Audio;
using Hatchguard.Desktop.Rendering;
using Hatchguard.Desktop.Warming;
using Hatchguard.Desktop.Windowing;
using SDL;

namespace Hatchguard.Tools;

/// <summary>Plays in a 1920 x 1080 window with the program's own renderer, preloader and sound.</summary>
internal static class WindowBench
{
    /// <summary>Long enough for the battle's pictures to have been painted at the sizes that they keep.</summary>
    private const int SettlingFrames = 10 * Frame.PerSecond;

    private const int TimedFrames = 10 * Frame.PerSecond;
    private const int StopsNamed = 3;
    private const double BytesInAMegabyte = 1024 * 1024;

    public static unsafe Reading[] Run(bool takesTour, bool timesFrames)
    {
        var log = new RecordedLog();
        using var window = new GameWindow(Viewport.Reference, isFullscreen: false, Installation.Art, log);
        using var audio = AudioDevice.Open(Installation.Files, log);
        // Without this a present could wait for the display, and the timings would show its
        // refresh rate.
        SDL3.SDL_SetRenderVSync(window.Renderer.Handle, 0);
        window.Open();

        var preloader = new Preloader(Installation.Art, audio?.Mixer);
        var finish = new PaintingFinish(window.Renderer);
        var screen = new TimedScreen(window, finish);
        using var game = TestGame.Veteran(setup: new TestSetup
        {
            ChangeHost = host => host with { Preloader = preloader, Audio = audio?.Mixer },
            RunFrame = screen.RunFrame,
        });
        var readings = new List<Reading>();
        // Goes before the battle, whose heroes and enemies would no longer be first appearances
        // afterwards.
        if (takesTour)
            readings.Add(WorstOf(new Tour(game, screen)));
        if (timesFrames)
            readings.AddRange(TimeBusyFrames(game, screen, finish, hasSound: audio is not null));
        // Logged errors end the run here, so no figures come from a faulty game.
        log.ThrowIfErrors();
        return [.. readings, Figure.Memory.Is(Process.GetCurrentProcess().PeakWorkingSet64 / BytesInAMegabyte)];
    }

    private static Reading WorstOf(Tour tour)
    {
        // Sorts by time and then by name. ToList plays the whole tour once; the list is then read
        // twice.
        var stops = tour.Take().OrderDescending().ToList();
        var worst = stops.Take(StopsNamed).Select(stop => $"{stop.Name} {stop.WorstFrame:0}");
        return Figure.Debut.Is(stops[0].WorstFrame, string.Join(", ", worst));
    }

    private static Reading[] TimeBusyFrames(TestGame game, TimedScreen screen, PaintingFinish finish, bool hasSound)
    {
        // Filling the board and sending the enemies takes hundreds of steps, which run undrawn and
        // unpaced while the screen is off.
        screen.IsOn = false;
        var battle = new BusyBattle(game.EnterBattle());
        screen.IsOn = true;
        var renderer = finish.Renderer;
        var floor = new FloorFrame(renderer, finish);
        // Sized in advance, so that the lists do not grow, and allocate, during the timed frames.
        Samples frames = new(TimedFrames), floors = new(TimedFrames), finishes = new(TimedFrames);
        Samples drawCalls = new(TimedFrames), quads = new(TimedFrames), pixels = new(TimedFrames);

        // Made once, so that the bench's own delegates are not counted among the frames' allocations.
        Action keepUp = () => battle.KeepUp(), showFloor = floor.Show;
        var (allocatedBefore, collectionsBefore) = (0L, CountCollections());
        // Negative frames are for settling: they are played and painted like the others but leave
        // no samples.
        for (var frame = -SettlingFrames; frame < TimedFrames; frame++)
        {
            // The counts start here, so that nothing allocated while settling is charged to the
            // timed frames.
            if (frame == 0)
                (allocatedBefore, collectionsBefore) = (GC.GetTotalAllocatedBytes(precise: true), CountCollections());
            // Must come before the step, since Charge adds its time to the next frame.
            screen.Charge(keepUp);
            game.Step();

            // In turns, so that whatever else the machine does weighs on both alike.
            floor.CopyLastFrame();
            if (frame < 0)
            {
                // The floor is painted while settling too, so both kinds of frame are warm when
                // timing starts.
                floor.Show();
                continue;
            }

            frames.Add(screen.LastFrame);
            finishes.Add(screen.LastFinish);
            drawCalls.Add(renderer.Batch.DrawCalls);
            quads.Add(renderer.Batch.Quads);
            pixels.Add(renderer.Batch.Pixels);
            floors.Time(showFloor);
        }

        // Taken before the results are put together, whose own allocations would count otherwise.
        // The division by frames below is of whole numbers, so less than a byte a frame shows as
        // 0.
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore;
        var collections = CountCollections();
        var window = renderer.Viewport;
        var painting = $"{finish.Way}, {finishes.Median:0.00} ms of it after the present";
        return
        [
            Figure.DrawCalls.Is(drawCalls.Largest),
            Figure.Quads.Is(quads.Largest, $"median {quads.Median}"),
            Figure.Pixels.Is(pixels.Largest, $"median {pixels.Median:0}"),
            Figure.Coverage.Is(pixels.Largest / ((double)window.Width * window.Height), $"of {window.Width} x {window.Height}"),
            Figure.WholeFrame.Is(frames.Median, painting),
            Figure.Floor.Is(floors.Median),
            Figure.OverFloor.Is(frames.Median / floors.Median),
            Figure.Allocation.Is(allocated / TimedFrames, hasSound ? "" : "no sound device, so no mixing"),
            .. Figure.Collections.Select((figure, generation) => figure.Is(collections[generation] - collectionsBefore[generation])),
        ];
    }

    /// <summary>
    /// A figure's place in Collections is the generation it counts, so their order must stay 0, 1,
    /// 2. The counts run from the start of the process, which is why callers subtract an earlier
    /// one.
    /// </summary>
    private static int[] CountCollections() => [.. Figure.Collections.Select((_, generation) => GC.CollectionCount(generation))];
}
