namespace Hatchguard.Tools;

/// <summary>One aspect of the content to verify. Every such class is found by itself and gets a game of its own.</summary>
public interface IContentCheck
{
    void Run(Findings findings);
}

/// <summary>Runs every <see cref="IContentCheck"/>.</summary>
public static class ContentChecks
{
    /// <summary>The faults, each once although a broken table stops every check that reads it.</summary>
    public static IReadOnlyList<string> Run(IContentFiles files) =>
    [
        .. Discovery.All<IContentCheck>().AsParallel()
            .SelectMany(check => Run(check, files))
            .Distinct()
            .Order(StringComparer.Ordinal),
    ];

    public static IReadOnlyList<string> Run(IContentCheck check, IContentFiles files)
    {
        var findings = new Findings();
        findings.Guard(() =>
        {
            using var game = new TestGame(new TestSetup { Scene = null, ChangeHost = host => host with { Files = files } });
            check.Run(findings);
        });
        return findings.Faults;
    }
}
