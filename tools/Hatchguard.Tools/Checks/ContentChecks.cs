namespace Hatchguard.Tools;

/// <summary>One aspect of the content to verify. Every such class is found by itself and gets a game of its own.</summary>
public interface IContentCheck
{
    void Run(Findings findings);
}

/// <summary>Runs every <see cref="IContentCheck"/>.</summary>
public static class ContentChecks
{
    public static IReadOnlyList<string> Run(IContentFiles files) => Run(Discovery.All<IContentCheck>(), files);

    /// <summary>The faults, each once although a broken table stops every check that reads it.</summary>
    /// <remarks>An asset is unused if no check has loaded it, which says something only when all have run to their end.</remarks>
    public static IReadOnlyList<string> Run(IEnumerable<IContentCheck> checks, IContentFiles files)
    {
        var all = new Findings();
        foreach (var findings in checks.AsParallel().Select(check => FindingsOf(check, files))) all.Include(findings);
        var faults = all.Faults.Count > 0 ? all.Faults : UnusedAssets.Among(files, all.Loaded);
        return [.. faults.Distinct().Order(StringComparer.Ordinal)];
    }

    public static IReadOnlyList<string> Run(IContentCheck check, IContentFiles files) => FindingsOf(check, files).Faults;

    private static Findings FindingsOf(IContentCheck check, IContentFiles files)
    {
        var findings = new Findings();
        findings.Guard(() =>
        {
            using var game = new TestGame(new TestSetup { Scene = null, ChangeHost = host => host with { Files = files } });
            check.Run(findings);
            findings.NoteAssetsOf(game);
        });
        return findings;
    }
}
