/*
 * Gathers the rigs that the game wants, from the heroes, the enemy table and the fixed props, each
 * with its demands, then loads each and reports what it lacks. The same list is then taken away
 * from the rig files in the store, and whatever is left over is reported as unused. Demands build
 * on one another from Unit upwards, so a change to Unit reaches every set that doesn't replace the
 * list in question.
 */
namespace Hatchguard.Tools;

/// <summary>Every rig loads with all its parts, has what the game asks for by name, and is used.</summary>
public sealed class RigCheck : IContentCheck
{
    private static readonly Needs Unit = new() { Bones = ["torso", "hand"] };

    /// <summary>
    /// A list given in "with" replaces the inherited one whole, so the bones of Unit are spread in
    /// again beside "overhead".
    /// </summary>
    private static readonly Needs Enemy = Unit with
    {
        Animations = ["idle", "move", "attack", "die", "stun"],
        Strikes = ["attack"],
        Bones = [.. Unit.Bones, "overhead"],
    };

    /// <summary>
    /// Bones isn't given here, so "torso" and "hand" carry over from Unit.
    /// </summary>
    private static readonly Needs Hero = Unit with
    {
        Animations = ["idle", "attack", "skill", "die"],
        Strikes = ["attack", "skill"],
        Skins = ["skin_1", "skin_2", "skin_3"],
    };

    /// <summary>
    /// The egg keeps the strikes and bones of Hero, but one skin is enough for it. Props that start
    /// from a plain new() have no bones demanded.
    /// </summary>
    private static readonly (string Path, Needs Needs)[] Props =
    [
        ("Props/egg", Hero with { Animations = [.. Hero.Animations, "egg_loop"], Skins = ["skin_1"] }),
        ("Props/nest", Unit with { Animations = ["idle"] }),
        ("Props/decoy", Unit with { Animations = ["idle"] }),
        ("Props/egg_bomb", Unit with { Animations = ["egg_loop", "egg_end"] }),
        ("Props/mine", new() { Animations = ["appear", "loop"] }),
        ("Props/bond", new() { Animations = ["idle"] }),
        ("Props/chest", new() { Animations = ["chest_start"] }),
        ("Props/hand", new() { Animations = ["tap", "drag"] }),
    ];

    public void Run(Findings findings)
    {
        (string Path, Needs Needs)[] wanted =
        [
            .. CastCheck.Heroes.Select(hero => ($"Heroes/{hero.id}", Hero)),
            .. LoadResourceController.GetEnemyStat().dataGroups.Select(enemy => ($"Enemies/{enemy.id}", Enemy)),
            .. Props,
        ];
        // The rig is loaded inside the guard, so one that can't be read becomes a fault and the
        // rest are still checked.
        foreach (var (path, needs) in wanted)
            findings.Guard(() => Report(findings, path, FaultsOf(path, needs)));
        // Paths are compared as plain strings, so those in the wanted list must be spelled as
        // Figures gives them.
        foreach (var path in RigFiles.Figures(AssetStore.Current.Files).Except(wanted.Select(rig => rig.Path)))
            Report(findings, path, ["nothing uses it"]);
    }

    private static void Report(Findings findings, string path, IEnumerable<string> faults)
    {
        foreach (var fault in faults)
            findings.Add($"rigs/{path}.rig: {fault}");
    }

    private static IEnumerable<string> FaultsOf(string path, Needs needs) => AssetStore.Current.Load<Rig>(path) is not { } rig
        ? ["the file is missing"]
        :
        [
            .. needs.Animations.Where(name => rig.FindAnimation(name) is null).Select(name => $"no animation \"{name}\""),
            .. needs.Strikes.Where(name => !StrikesOnce(rig, name)).Select(name => $"\"{name}\" needs one event \"{name}\""),
            .. needs.Skins.Where(name => rig.FindSkin(name) is null).Select(name => $"no skin \"{name}\""),
            .. needs.Bones.Where(name => !rig.HasBone(name)).Select(name => $"no bone \"{name}\""),
        ];

    /// <summary>
    /// A missing animation passes, as FaultsOf already reports it by way of Animations. Otherwise
    /// no event of that name fails, and so do two.
    /// </summary>
    private static bool StrikesOnce(Rig rig, string name) =>
        rig.FindAnimation(name) is not { } animation || animation.Events.Count(each => each.Name == name) == 1;

    private sealed record Needs
    {
        public string[] Animations { get; init; } = [];

        /// <summary>The animations that deliver their blow through an event of their own name.</summary>
        public string[] Strikes { get; init; } = [];

        public string[] Skins { get; init; } = [];
        public string[] Bones { get; init; } = [];
    }
}
