/*
 * Maps the ids of heroes and enemies to factories that take a RigPlayer and return the matching
 * Ally or Enemy.
 */
namespace Hatchguard.Content;

/// <summary>Which class plays which id.</summary>
public static class Cast
{
    /// <summary>
    /// Every call of an entry runs its factory afresh. Hero 25001 goes through SkillLooks.Volt,
    /// while the others call their constructor directly. Looking up an unlisted id with the indexer
    /// throws, and listing an id twice raises no error: the later entry silently replaces the
    /// earlier.
    /// </summary>
    public static IReadOnlyDictionary<int, Func<RigPlayer, Ally>> Heroes { get; } = new Dictionary<int, Func<RigPlayer, Ally>>
    {
        [21001] = figure => new Ally21001(figure),
        [21002] = figure => new Ally21002(figure),
        [21003] = figure => new Ally21003(figure),
        [21004] = figure => new Ally21004(figure),
        [22001] = figure => new Ally22001(figure),
        [22002] = figure => new Ally22002(figure),
        [22003] = figure => new Ally22003(figure),
        [22004] = figure => new Ally22004(figure),
        [23001] = figure => new Ally23001(figure),
        [23002] = figure => new Ally23002(figure),
        [23003] = figure => new Ally23003(figure),
        [23004] = figure => new Ally23004(figure),
        [24001] = figure => new Ally24001(figure),
        [24002] = figure => new Ally24002(figure),
        [24003] = figure => new Ally24003(figure),
        [24004] = figure => new Ally24004(figure),
        [25001] = SkillLooks.Volt,
        [25002] = figure => new Ally25002(figure),
        [25003] = figure => new Ally25003(figure),
        [25004] = figure => new Ally25004(figure),
        [26001] = figure => new Ally26001(figure),
        [26002] = figure => new Ally26002(figure),
        [26003] = figure => new Ally26003(figure),
        [26004] = figure => new Ally26004(figure),
    };

    /// <summary>
    /// A new enemy class needs an entry here to be found by its id; these ids start with 1 and
    /// those of heroes with 2, so the two tables do not overlap.
    /// </summary>
    public static IReadOnlyDictionary<int, Func<RigPlayer, Enemy>> Enemies { get; } = new Dictionary<int, Func<RigPlayer, Enemy>>
    {
        [10001] = figure => new Enemy10001(figure),
        [10002] = figure => new Enemy10002(figure),
        [10003] = figure => new Enemy10003(figure),
        [10004] = figure => new Enemy10004(figure),
        [10005] = figure => new Enemy10005(figure),
    };
}
