namespace Hatchguard.Tools;

/// <summary>One picture of the game.</summary>
/// <param name="Name">The file's path under the output folder, without ".png".</param>
/// <param name="Stage">Plays a game up to the moment to be shown.</param>
public sealed record Shot(string Name, Func<TestGame> Stage)
{
    /// <summary>The shots of every <see cref="IShotList"/> and one of each <see cref="Visit"/>, by name.</summary>
    public static IEnumerable<Shot> All(Studio studio) => Discovery.All<IShotList>()
        .SelectMany(list => list.Shots)
        .Concat(Visit.All().Select(visit => new Shot(visit.Name, () => visit.Play(studio))))
        .OrderBy(shot => shot.Name, StringComparer.Ordinal);
}

/// <summary>A feature's pictures other than its screens. Every class of this kind is found by itself.</summary>
public interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
