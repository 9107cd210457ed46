/*
 * Formats journals for output: a JSON object for one campaign, tables by stage or by seed, a text
 * of totals and a line on the latest battle. Most figures come from Journal, StageFigures and the
 * extension methods on collections of battles; only the share lost on hard maps and the number of
 * dull battles are worked out here. Both tables go through Tabulate, and battle lengths for people
 * through Clock, while the JSON keeps seconds as a number.
 */
using System.Text.Json;
using Spectre.Console;

namespace Hatchguard.Tools;

/// <summary>Puts campaigns into tables for people and into JSON for programs.</summary>
internal static class Report
{
    /// <summary>From this map on, losing now and then is part of the design.</summary>
    private const int FirstHardMap = 3;

    private const int DullWaitSeconds = 20;

    public static string Json(Journal journal) => JsonSerializer.Serialize(new
    {
        stagesCleared = journal.StagesCleared,
        battles = journal.Attempts.Count,
        days = journal.Days,
        mostAttempts = journal.MostAttempts,
        mapsCleared = journal.MapsCleared,
        medianBattleSeconds = Math.Round(journal.Attempts.MedianSeconds(), 1),
        errors = journal.Errors.Count,
    });

    public static Spectre.Console.Table ByStage(IEnumerable<Journal> journals) => Tabulate(
        ["Stage", "Attempts", "Most", "Median length", "Longest roll wait", "Day"],
        StageFigures.Of(journals).Select(stage => (string[])
        [
            stage.Name, $"{stage.Attempts:0.#}", $"{stage.MostAttempts}", Clock(stage.MedianSeconds),
            $"{stage.LongestRollWait:0.0} s", $"{stage.Day:0.#}",
        ]));

    public static Spectre.Console.Table BySeed(IEnumerable<Journal> journals) => Tabulate(
        ["Seed", "Cleared", "Battles", "Days", "Most", $"Lost from map {FirstHardMap}", "Median", "Errors"],
        journals.Select(journal => (string[])
        [
            $"{journal.Seed}", $"{journal.StagesCleared}", $"{journal.Attempts.Count}", $"{journal.Days}",
            $"{journal.MostAttempts}", $"{LostOnHardMaps(journal.Attempts):P0}", Clock(journal.Attempts.MedianSeconds()),
            $"{journal.Errors.Count}",
        ]));

    public static string Totals(IReadOnlyList<Attempt> attempts) =>
        $"""
        Lost from map {FirstHardMap} on: {LostOnHardMaps(attempts):P1}. Median battle: {Clock(attempts.MedianSeconds())}.
        Battles whose first half had no affordable roll for over {DullWaitSeconds} s: {DullBattles(attempts)} of {attempts.Count}.
        """;

    public static string Line(Journal journal)
    {
        // Needs a journal with at least one battle, as the index throws on an empty list.
        var last = journal.Attempts[^1];
        var outcome = last.IsWin ? "won" : "lost";
        return $"Seed {journal.Seed}, day {last.Day}: stage {last.StageName} {outcome} in {Clock(last.Seconds)}";
    }

    /// <summary>
    /// Spectre.Console reads headings and cells as markup, so a literal square bracket must be
    /// doubled, and it throws on a row with more cells than there are headings.
    /// </summary>
    public static Spectre.Console.Table Tabulate(string[] headings, IEnumerable<string[]> rows)
    {
        var table = new Spectre.Console.Table().Border(TableBorder.Simple);
        foreach (var heading in headings)
            table.AddColumn(heading, column => column.RightAligned());
        foreach (var row in rows)
            table.AddRow(row);
        return table;
    }

    /// <summary>
    /// Retries count as battles too: 2 lost of 8 give 0.25. A campaign that never reached the hard
    /// maps gives 0.
    /// </summary>
    private static double LostOnHardMaps(IEnumerable<Attempt> attempts) =>
        attempts.Where(attempt => attempt.Map >= FirstHardMap).ShareLost();

    private static int DullBattles(IEnumerable<Attempt> attempts) =>
        attempts.Count(each => each.LongestRollWait > DullWaitSeconds);

    /// <summary>
    /// Shows only the minutes and seconds parts and cuts fractions: 59.9 s gives 0:59, and 3725 s
    /// gives 2:05 without its hour.
    /// </summary>
    private static string Clock(double seconds) => $"{TimeSpan.FromSeconds(seconds):m\\:ss}";
}
