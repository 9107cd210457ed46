/*
 * Judges the start of a campaign from its journal: Misses gives a sentence for each battle lost on
 * the first map and one for a first battle of the wrong length, so no sentences means a good
 * start.
 */
namespace Hatchguard.Tools;

/// <summary>What a player who plays well must manage on the first map. A campaign that misses it starts wrong.</summary>
public static class FirstMap
{
    public const int Map = 1;
    public const double ShortestFirstBattle = 60;
    public const double LongestFirstBattle = 90;

    public static string Help =>
        $"The full bot fails the run when it loses a stage of the first map, "
        + $"or its first battle lasts under {ShortestFirstBattle} or over {LongestFirstBattle} s.";

    public static IEnumerable<string> Misses(Journal journal)
    {
        foreach (var lost in journal.Attempts.Where(attempt => attempt.Map == Map && !attempt.IsWin))
            yield return $"Stage {lost.StageName} was lost on day {lost.Day}; the first map's stages are won at the first attempt.";
        // An empty journal yields nothing here. Both bounds pass: 60 s and 90 s are fine, 59.9 s
        // is not.
        if (journal.Attempts.FirstOrDefault() is { } first && first.Seconds is < ShortestFirstBattle or > LongestFirstBattle)
            yield return $"Stage {first.StageName} lasted {first.Seconds:0.0} s, not {ShortestFirstBattle} to {LongestFirstBattle} s.";
    }
}
