namespace Hatchguard.Tools;

/// <summary>One battle. The wait is the longest time in its first half in which no roll could be paid for.</summary>
public sealed record Attempt(int Stage, bool IsWin, double Seconds, double LongestRollWait)
{
    public int Day { get; init; }

    public int Map => CampaignMapConfig.GetMapId(Stage);

    /// <summary>Such as "3-10".</summary>
    public string StageName => $"{Map}-{CampaignStageData.GetStageIndex(Stage)}";
}

/// <summary>What happened in one campaign.</summary>
public sealed class Journal(int seed)
{
    public const int StagesOnAMap = 10;

    public int Seed => seed;
    public List<Attempt> Attempts { get; } = [];
    public List<string> Errors { get; } = [];

    public int StagesCleared => Attempts.Count(attempt => attempt.IsWin);
    public int MapsCleared => StagesCleared / StagesOnAMap;
    public int Days => Attempts.LastOrDefault()?.Day ?? 0;
    public int LossesInARow => Attempts.Count - 1 - Attempts.FindLastIndex(attempt => attempt.IsWin);
    public int MostAttempts => Attempts.CountBy(attempt => attempt.Stage).Select(stage => stage.Value).DefaultIfEmpty().Max();
}

/// <summary>Figures about any collection of battles.</summary>
internal static class AttemptFigures
{
    extension(IEnumerable<Attempt> attempts)
    {
        public double MedianSeconds()
        {
            double[] sorted = [.. attempts.Select(attempt => attempt.Seconds).Order()];
            return sorted.Length == 0 ? 0 : (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2;
        }

        public double LongestRollWait() => attempts.Select(attempt => attempt.LongestRollWait).DefaultIfEmpty().Max();

        public double ShareLost() => attempts.Select(attempt => attempt.IsWin ? 0.0 : 1).DefaultIfEmpty().Average();
    }
}
