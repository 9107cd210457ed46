/*
 * Plays each visit once in each language, in parallel, with a Studio and a Findings for each trip,
 * then merges the results under the screen's name and language.
 */
namespace Hatchguard.Tools;

/// <summary>Every screen can be reached in every language, and passes its <see cref="Inspection"/> there.</summary>
public sealed class ScreenCheck(IEnumerable<Visit> visits) : IContentCheck
{
    public ScreenCheck()
        : this(Visit.All())
    {
    }

    public void Run(Findings findings)
    {
        var files = AssetStore.Current.Files;
        var trips =
            from visit in visits.AsParallel()
            from language in TextTable.Languages
            select (Inspect(visit, new Studio(language, files)), $"screen {visit.Name} in {language}: ");
        // Merging is left to this one thread, because Findings adds to plain lists without a lock.
        foreach (var (found, where) in trips.ToList()) findings.Include(found, where);
    }

    private static Findings Inspect(Visit visit, Studio studio)
    {
        var findings = new Findings();
        findings.Guard(() =>
        {
            using var game = visit.Play(studio);
            foreach (var fault in new Inspection(game).Faults()) findings.Add(fault);
            // Assets are noted while the game is still open; a visit that throws skips this.
            findings.NoteAssetsOf(game);
        });
        return findings;
    }
}
