/*
 * Sums the diaries of a run's sittings into totals, a verdict and a JSON or text rendering. The
 * figures are worked out from the diaries at each read, except the missed screens, which are kept
 * after the first. So the diaries must be complete before anything here is read.
 */
using System.Text.Json;

namespace Hatchguard.Tools;

/// <summary>The sum of the monkey's sittings.</summary>
public sealed class MonkeyReport(Diary[] diaries)
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <summary>A run this long that misses a screen has left part of the game untried.</summary>
    public const int MinutesToSeeAll = 60;

    /// <summary>
    /// An error or a stuck sitting fails a run of any length. Below 60 minutes the check stops
    /// before it builds the list of missed screens.
    /// </summary>
    public bool HasFailures => Errors + Stuck > 0 || (Minutes >= MinutesToSeeAll && ScreensMissed.Length > 0);

    /// <summary>
    /// Frames are summed before the division, so the sittings' part minutes add up and only the
    /// total is rounded down.
    /// </summary>
    private long Minutes => diaries.Sum(diary => diary.Frames) / Sitting.FramesPerMinute;
    private int Inputs => diaries.Sum(diary => diary.Inputs);
    private int Restarts => diaries.Sum(diary => diary.Restarts);
    private int Kills => diaries.Sum(diary => diary.Kills);
    private int WaysHome => diaries.Sum(diary => diary.WaysHome);
    private int Wins => diaries.Sum(diary => diary.Wins);
    private int Losses => diaries.Sum(diary => diary.Losses);
    private int Errors => diaries.Count(diary => diary.Failure is not (null or StuckException));
    private int Stuck => diaries.Count(diary => diary.Failure is StuckException);
    private string[] ScreensSeen => [.. diaries.SelectMany(diary => diary.Screens).Distinct().Order(StringComparer.Ordinal)];
    /// <summary>
    /// Tutorial lessons are expected only if some sitting had a new profile. Kept, because
    /// PlayerScreens.All starts an empty game to list the screens.
    /// </summary>
    private string[] ScreensMissed => field ??= [.. PlayerScreens.All(diaries.Any(diary => diary.IsNewProfile)).Except(ScreensSeen)];

    public string ToJson() => JsonSerializer.Serialize(
        new
        {
            minutes = Minutes,
            inputs = Inputs,
            restarts = Restarts,
            kills = Kills,
            waysHome = WaysHome,
            wins = Wins,
            losses = Losses,
            screensSeen = ScreensSeen,
            screensMissed = ScreensMissed,
            errors = Errors,
            stuck = Stuck,
        },
        Indented);

    public string ToText() => $"""
        {Minutes} minutes, {Inputs} inputs, {Restarts} restarts ({Kills} of them kills), {WaysHome} ways home, {Wins} battles won and {Losses} lost.
        Screens seen: {ScreensSeen.Length}. Missed: {string.Join(", ", ScreensMissed.DefaultIfEmpty("none"))}.
        Errors: {Errors}. Stuck: {Stuck}.
        """;
}
