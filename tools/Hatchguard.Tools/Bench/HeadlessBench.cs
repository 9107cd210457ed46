using System.Diagnostics;

namespace Hatchguard.Tools;

/// <summary>The cost of the rules and of the draw list, which needs no window.</summary>
internal static class HeadlessBench
{
    /// <summary>Long enough for the pools to fill and for the runtime to optimise what is hot.</summary>
    private const int WarmUpFrames = 120 * Frame.PerSecond;

    private const int TimedFrames = 60 * Frame.PerSecond;
    private const int OrdinaryBattles = 5;

    /// <summary>Halfway through the second map: a veteran's heroes win it in about as long as a battle of the campaign takes.</summary>
    private const int OrdinaryStage = 102005;

    public static Reading[] Run() => [.. TimeBusySteps(), TimeOrdinaryBattles()];

    private static Reading[] TimeBusySteps()
    {
        using var game = TestGame.InBattle();
        var battle = new BusyBattle(game);
        var list = new DrawList();
        var frame = () =>
        {
            battle.KeepUp();
            game.Step().Engine.Draw(list);
        };
        for (var i = 0; i < WarmUpFrames; i++)
            frame();

        var steps = new Samples(TimedFrames);
        for (var i = 0; i < TimedFrames; i++)
            steps.Time(frame);
        return [Figure.StepMedian.Is(steps.Median, $"{list.Quads.Length} quads"), Figure.StepP99.Is(steps.Percentile(99))];
    }

    /// <summary>The bot plays each battle as it plays the campaign; only the game's own steps are timed.</summary>
    private static Reading TimeOrdinaryBattles()
    {
        var paces = new Samples();
        var outcomes = new List<string>();
        for (var seed = 1; seed <= OrdinaryBattles; seed++)
        {
            var steps = new StepClock();
            using var game = TestGame.Veteran(setup: new TestSetup { Seed = seed, RunFrame = steps.Step });
            game.Profile<PlayerCampaign>().SetCurrentStage(OrdinaryStage - 1);
            game.StartBattle();
            steps.Restart();
            new BattlePlayer(game, Habits.Full).Play();
            var seconds = steps.Frames * Frame.RealSeconds;
            paces.Add(seconds / steps.Elapsed.TotalSeconds);
            outcomes.Add($"{(game.Battle.isWin ? "won" : "lost")} in {seconds:0} s");
        }

        return Figure.Pace.Is(paces.Median, string.Join(", ", outcomes));
    }

    /// <summary>Times the engine's steps and nothing that the bot does between them.</summary>
    private sealed class StepClock
    {
        public int Frames { get; private set; }
        public TimeSpan Elapsed { get; private set; }

        public void Restart() => (Frames, Elapsed) = (0, TimeSpan.Zero);

        public void Step(Engine engine)
        {
            var started = Stopwatch.GetTimestamp();
            engine.Step();
            Elapsed += Stopwatch.GetElapsedTime(started);
            Frames++;
        }
    }
}
