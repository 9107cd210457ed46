namespace Hatchguard.Tools;

/// <summary>The way to one state of a screen. Each is photographed by "shots" and inspected by "check".</summary>
/// <param name="Name">The name of its picture.</param>
/// <param name="Play">Starts a game in the studio and plays it up to that state.</param>
public sealed record Visit(string Name, Func<Studio, TestGame> Play)
{
    /// <summary>The visits of every <see cref="IVisitList"/>.</summary>
    public static IEnumerable<Visit> All() => Discovery.All<IVisitList>().SelectMany(list => list.Visits);
}

/// <summary>A feature's screens. Every class of this kind is found by itself.</summary>
public interface IVisitList
{
    IEnumerable<Visit> Visits { get; }
}
