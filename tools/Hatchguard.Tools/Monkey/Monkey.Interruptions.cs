namespace Hatchguard.Tools;

// What happens to a game from outside: the window changes, the program ends, days pass, the network fails.
internal sealed partial class Monkey
{
    private const int KillsAmongRestarts = 3;
    private const int CatchUpFrames = 5 * Frame.PerSecond;
    private const int KillWithinFrames = Frame.PerSecond / 4;

    /// <summary>The last time that the time source gave, to go on from after a stretch without it.</summary>
    private DateTimeOffset lastKnownTime = TestSetup.UsualStart;

    private void Interrupt() => dice.PickByWeight<Action>((3, Restart), (2, paws.Resize), (1, Minimise))();

    /// <summary>A minimised window runs no frames, while the clock goes on.</summary>
    private void Minimise()
    {
        var away = TimeSpan.FromSeconds(dice.PickByWeight((3, dice.Range(1, 60)), (2, dice.Range(60, 3600))));
        diary.Note($"minimise for {away.TotalSeconds} s");
        game.Engine.Input.Cancel();
        game.Engine.SetPaused(true);
        game.Now += away;
        game.Engine.SetPaused(false);
    }

    private void Restart()
    {
        var isKill = game.Saves is SlowDisk && outside.OneIn(KillsAmongRestarts);
        if (isKill)
            AwaitTheWorstMoment();

        var now = lastKnownTime = game.Now ?? lastKnownTime;
        var midnight = new DateTimeOffset(now.Date.AddDays(1), now.Offset);
        game.Now = dice.PickByWeight<DateTimeOffset?>(
            (2, now.AddMinutes(dice.Range(0, 300))),
            (2, now.AddDays(dice.Range(1, 10))),
            (4, midnight.AddSeconds(-dice.Range(0, 300))),
            (1, now.AddHours(-dice.Range(1, 48))),
            (2, null));

        if (isKill)
        {
            Kill();
            return;
        }

        diary.Note($"restart {(game.Now is { } time ? $"at {time:u}" : "without a clock")}");
        diary.Restarts++;
        Possessions? held = null;
        game.Relaunch((written, saved) =>
        {
            Invariants.CheckSaved(written, saved);
            held = Possessions.Loaded();
        });
        Invariants.CheckSave(held!, "A restart");
    }

    /// <summary>Just after an input, while what it changed is being written.</summary>
    private void AwaitTheWorstMoment()
    {
        var disk = (SlowDisk)game.Saves;
        Fiddle();
        for (var waited = 0; waited < KillWithinFrames && !disk.IsBusy; waited++)
            paws.Rest(1);
    }

    /// <summary>
    /// The process dies without quitting, and the next run has only the last write that finished: what the player held
    /// as the game handed that write over. What was not written yet is lost, and the ledger starts again from what is left.
    /// </summary>
    private void Kill()
    {
        var disk = (SlowDisk)game.Saves;
        var cut = disk.UnderWay is { } write ? $" in a write handed over {disk.Frames - write.Frame} frames ago" : "";
        diary.Note($"kill{cut}, and start again {(game.Now is { } time ? $"at {time:u}" : "without a clock")}");
        diary.Restarts++;
        diary.Kills++;
        var killedAt = disk.Frames;
        var kept = game.Kill();
        if (kept.Note is Possessions held)
            Invariants.CheckSave(held, $"A kill {killedAt - kept.Frame} frames after the last write that finished was handed over");

        // Once the clock has caught up on the time away, which the ledger cannot count from a run that it never saw. A
        // ledger that knew the time waits for the clock to return, as the stamina of the absence counts from that time.
        for (var waited = 0; waited < CatchUpFrames && game.Now is not null && PlayerTime.ClockTime is null; waited++)
            paws.Rest(1);
        ledger = PlayerTime.ClockTime is null && hasKnownTime ? null : new Ledger(game);
    }
}
