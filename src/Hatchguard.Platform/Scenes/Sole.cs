namespace Hatchguard.Platform.Scenes;

/// <summary>The one component of its kind in this run: the first to claim the place keeps it until it is destroyed.</summary>
/// <example><c>public static HeroPool? instance => Sole&lt;HeroPool&gt;.Instance;</c></example>
public static class Sole<T>
    where T : Component
{
    private static readonly PerRun<T?> Holder = new(() => null);

    public static T? Instance => Holder.Value.OrNone();

    /// <summary>The instance, for callers that only ever run while there is one.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in the scene.");

    /// <summary>Takes the place when it is empty, and tells whether the candidate holds it.</summary>
    public static bool Claim(T candidate) => (Holder.Value = Instance ?? candidate) == candidate;
}
