namespace Hatchguard.Tools;

/// <summary>The cost of the rules and of the draw list, which needs no window.</summary>
internal static class HeadlessBench
{
    /// <summary>Long enough for the pools to fill and for the runtime to optimise what is hot.</summary>
    private const int WarmUpFrames = 120 * Frame.PerSecond;

    private const int TimedFrames = 60 * Frame.PerSecond;
    private const int OrdinaryStage = 102005;
    private const int OrdinaryBattles = 5;
    private const int OrdinaryStar = 3;
    private const int LongestBattleFrames = 900 * Frame.PerSecond;

    private static readonly int[] OrdinaryHeroes = [21001, 22001, 23001, 24001, 25003, 26002, 21003, 23002];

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
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < TimedFrames; i++)
            steps.Time(frame);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        return
        [
            Figure.StepMedian.Is(steps.Median, $"{list.Quads.Length} quads"),
            Figure.StepP99.Is(steps.Percentile(99)),
            Figure.Allocation.Is(allocated / TimedFrames),
        ];
    }

    private static Reading TimeOrdinaryBattles()
    {
        var paces = new Samples();
        for (var seed = 1; seed <= OrdinaryBattles; seed++)
        {
            using var game = TestGame.InBattle(OrdinaryStage, seed: seed);
            foreach (var (slot, hero) in OrdinaryHeroes.Index())
                game.Place($"slot_{slot}", hero, OrdinaryStar);

            var (battle, frames) = (game.Battle, 0);
            var milliseconds = Samples.MillisecondsOf(() =>
            {
                for (; !battle.fightFinish && frames < LongestBattleFrames; frames++)
                    game.Step();
            });
            paces.Add(frames * Frame.RealSeconds / TimeSpan.FromMilliseconds(milliseconds).TotalSeconds);
        }

        return Figure.Pace.Is(paces.Median);
    }
}
