namespace Hatchguard.Tools;

/// <summary>
/// How the bot plays. It is one bot with two switches, and each lesser variant turns one of them off, so that the
/// two differ from the full bot in exactly what their names say.
/// </summary>
public sealed record Habits(string Name)
{
    public static Habits Full { get; } = new("full");

    public static IReadOnlyList<Habits> All { get; } =
    [
        Full,
        new("no-upgrades") { Upgrades = false },
        new("no-merge") { Merges = false },
    ];

    public static string Help =>
        "full rolls, merges, arranges, shops, pulls, equips and levels; "
        + "no-upgrades does all of that but level heroes and items; "
        + "no-merge does all of that but merge heroes in battle, beyond the one merge the tutorial asks for.";

    /// <summary>Whether it merges heroes in battle and lets the board merge them.</summary>
    public bool Merges { get; init; } = true;

    /// <summary>Whether it spends coins on hero and item levels.</summary>
    public bool Upgrades { get; init; } = true;
}
