namespace Hatchguard.Platform.Services;

/// <summary>
/// The rewarded videos that a network has for the player, as a real one has only so many to give. Whoever keeps the
/// count also renews it.
/// </summary>
public interface IVideoSupply
{
    bool HasVideo { get; }

    /// <summary>Counts a video that has been watched to its end.</summary>
    void Spend();
}
