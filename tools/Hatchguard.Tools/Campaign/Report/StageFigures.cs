/*
 * Groups the battles of all the journals by stage, in order of stage id, and works out one record
 * for each stage that was fought.
 */
namespace Hatchguard.Tools;

/// <summary>How one stage went, over all the campaigns that reached it.</summary>
internal sealed record StageFigures(
    string Name, int Map, double Attempts, int MostAttempts, double MedianSeconds, double LongestRollWait, double Day)
{
    /// <summary>
    /// The length and wait figures pool every battle, while Attempts and Day average over
    /// campaigns: 3 battles in one and 1 in another give Attempts 2 and MostAttempts 3. Day comes
    /// from each campaign's last battle there.
    /// </summary>
    public static List<StageFigures> Of(IEnumerable<Journal> journals) =>
    [
        .. from journal in journals
           from attempt in journal.Attempts
           group (journal, attempt) by attempt.Stage into stage
           orderby stage.Key
           let battles = stage.Select(each => each.attempt).ToList()
           let visits = stage.GroupBy(each => each.journal, each => each.attempt).ToList()
           select new StageFigures(
               battles[0].StageName,
               battles[0].Map,
               Attempts: visits.Average(visit => visit.Count()),
               MostAttempts: visits.Max(visit => visit.Count()),
               battles.MedianSeconds(),
               battles.LongestRollWait(),
               Day: visits.Average(visit => visit.Last().Day)),
    ];
}
