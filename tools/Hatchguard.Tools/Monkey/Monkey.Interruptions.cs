namespace Hatchguard.Tools;

// What happens to a game from outside: the window changes, the program ends, days pass, the network fails.
internal sealed partial class Monkey
{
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
        var now = lastKnownTime = game.Now ?? lastKnownTime;
        var midnight = new DateTimeOffset(now.Date.AddDays(1), now.Offset);
        game.Now = dice.PickByWeight<DateTimeOffset?>(
            (2, now.AddMinutes(dice.Range(0, 300))),
            (2, now.AddDays(dice.Range(1, 10))),
            (4, midnight.AddSeconds(-dice.Range(0, 300))),
            (1, now.AddHours(-dice.Range(1, 48))),
            (2, null));

        diary.Note($"restart {(game.Now is { } time ? $"at {time:u}" : "without a clock")}");
        diary.Restarts++;
        var belongings = Invariants.Belongings();
        game.Relaunch(Invariants.CheckSaved);
        Invariants.CheckSave(belongings);
    }
}
