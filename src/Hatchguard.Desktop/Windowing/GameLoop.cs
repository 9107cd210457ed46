/*
 * Runs the game on the thread that calls Run until the window is closed, a signal arrives or the
 * engine quits. Each frame waits for the next step to fall due, pumps events, runs the due steps,
 * then draws and shows the result. While the window is minimised the loop sleeps on events
 * instead, with engine and audio paused.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Hatchguard.Desktop.Audio;
using SDL;

namespace Hatchguard.Desktop.Windowing;

/// <summary>Events in, steps, a picture out, until the player closes the window.</summary>
internal sealed class GameLoop(Engine engine, GameWindow window, AudioDevice? audio)
{
    private readonly EventPump events = new(window, engine.Input);
    private readonly StepPacer pacer = new();
    private readonly DrawList frame = new();
    private readonly Stopwatch clock = new();
    private string shownScene = "";

    public void Run()
    {
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        window.Open();
        while (!events.IsQuitAsked && !engine.HasQuit)
        {
            if (window.IsMinimised)
                SleepWhileMinimised();
            else
                RunFrame();
        }
    }

    private static void QuitInGoodOrder(PosixSignalContext signal)
    {
        // Cancelling stops the signal from ending the process at once; the loop then leaves
        // through the ordinary quit event.
        signal.Cancel = true;
        EventPump.AskToQuit();
    }

    private void RunFrame()
    {
        SDL3.SDL_DelayNS((ulong)pacer.UntilNextStep(clock.Elapsed).TotalNanoseconds);
        // Taken after the delay, so the time handed to Show covers work and not waiting.
        var started = Stopwatch.GetTimestamp();
        events.Pump();

        // Time counts from the first frame, which then has one step to wait for and no backlog.
        clock.Start();
        for (var steps = pacer.TakeSteps(clock.Elapsed); steps > 0; steps--)
            engine.Step();

        window.TakesText = engine.Keyboard.Focus is not null;
        engine.Draw(frame);
        window.Show(frame, Stopwatch.GetElapsedTime(started));
        if (shownScene != engine.Scenes.ActiveScene)
        {
            shownScene = engine.Scenes.ActiveScene;
            Log.Info($"Showing {shownScene}.");
        }
    }

    private void SleepWhileMinimised()
    {
        SetPaused(true);
        while (window.IsMinimised && !events.IsQuitAsked)
            events.WaitAndPump();
        // The clock ran on meanwhile, but TakeSteps skips the backlog: however long the pause, the
        // next frame runs at most six steps.
        SetPaused(false);
    }

    private void SetPaused(bool isPaused)
    {
        engine.SetPaused(isPaused);
        audio?.SetPaused(isPaused);
    }
}
