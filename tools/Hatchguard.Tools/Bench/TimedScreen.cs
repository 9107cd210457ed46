using System.Diagnostics;
using Hatchguard.Desktop.Windowing;
using SDL;

namespace Hatchguard.Tools;

/// <summary>Shows each frame of a scripted game in a window, and times it in milliseconds until it is painted.</summary>
internal sealed class TimedScreen(GameWindow window, PaintingFinish finish)
{
    private readonly DrawList list = new();
    private readonly StepPacer pacer = new();
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double charged;

    /// <summary>While it is off, the game runs on unseen and at full speed.</summary>
    public bool IsOn { get; set; } = true;

    public double LastFrame { get; private set; }

    /// <summary>What the last frame waited for its painting once the present had returned, in milliseconds.</summary>
    public double LastFinish { get; private set; }

    /// <summary>Frames under the loading screen don't count: that is what it is for.</summary>
    public double WorstFrame { get; set; }

    /// <summary>Adds to the next frame what the script does in the game's stead.</summary>
    public void Charge(Action work) => charged += Samples.MillisecondsOf(work);

    public void RunFrame(Engine engine)
    {
        if (!IsOn)
        {
            engine.Step();
            return;
        }

        // No faster than the program goes, or work in the background would get less time than it does there.
        SDL3.SDL_DelayNS((ulong)pacer.UntilNextStep(clock.Elapsed).TotalNanoseconds);
        pacer.TakeSteps(clock.Elapsed);

        // Timed in line: a closure here would be counted among the frame's allocations.
        var scripted = TimeSpan.FromMilliseconds(charged);
        var started = Stopwatch.GetTimestamp();
        SDL3.SDL_PumpEvents();
        engine.Step();
        engine.Draw(list);
        window.Show(list, scripted + Stopwatch.GetElapsedTime(started));
        LastFinish = finish.Wait();
        (LastFrame, charged) = ((scripted + Stopwatch.GetElapsedTime(started)).TotalMilliseconds, 0);
        if (UILoading.instance is not { Owner.IsActive: true })
            WorstFrame = Math.Max(WorstFrame, LastFrame);
    }
}
