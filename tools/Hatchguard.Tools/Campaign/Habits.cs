namespace Hatchguard.Tools;

/// <summary>How a bot plays. Each of the lesser ones leaves something out, to show what that is worth.</summary>
internal sealed record Habits(string Name)
{
    public static Habits Full { get; } = new("full");

    public static IReadOnlyList<Habits> All { get; } =
    [
        Full,
        new("no-upgrades") { Upgrades = false },
        new("no-merge") { Merges = false },
        new("casual") { Arranges = false, SecondsPerAction = 1.5f },
    ];

    /// <summary>The rest after each tap or drag of a battle.</summary>
    public float SecondsPerAction { get; init; } = Hand.ShortestRest;

    public bool Merges { get; init; } = true;

    /// <summary>Whether it looks for the best slots and for companions, or only fills empty slots from the bench.</summary>
    public bool Arranges { get; init; } = true;

    /// <summary>Whether it shops, levels and equips.</summary>
    public bool Upgrades { get; init; } = true;
}
