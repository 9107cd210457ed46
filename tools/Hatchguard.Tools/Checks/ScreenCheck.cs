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
        var trips = visits.SelectMany(visit => Studio.Languages.Select(language => (visit, language))).ToList();
        foreach (var fault in trips.AsParallel().SelectMany(trip => FaultsOf(trip.visit, trip.language, files)))
            findings.Add(fault);
    }

    private static IEnumerable<string> FaultsOf(Visit visit, DeviceLanguage language, IContentFiles files)
    {
        var findings = new Findings();
        findings.Guard(() =>
        {
            using var game = visit.Play(new Studio(language, files));
            foreach (var fault in new Inspection(game).Faults()) findings.Add(fault);
        });
        return findings.Faults.Select(fault => $"screen {visit.Name} in {language}: {fault}");
    }
}
