namespace Hatchguard.Platform.Services;

/// <summary>The shapes that an ad comes in.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    RewardedVideo,
}

/// <summary>The moments in the life of an ad.</summary>
public enum AdHappening
{
    Ready,
    LoadFailed,
    Opened,
    Closed,
}

/// <summary>A place for ads: a format, and the instance's id where the game asks for one instance on demand.</summary>
public readonly record struct AdSlot(AdFormat Format, string? InstanceId = null)
{
    public override string ToString() => InstanceId is null ? $"{Format}" : $"{Format} {InstanceId}";
}

/// <summary>What an ad network tells the game.</summary>
public readonly record struct AdNotice(AdSlot Slot, AdHappening Happening, string Detail = "");

/// <summary>Whoever supplies and shows ads. It keeps the rewarded video loaded by itself.</summary>
public interface IAdNetwork
{
    /// <summary>Raised on the engine's thread.</summary>
    event Action<AdNotice>? Noticed;

    /// <summary>The network's name and version, and what it knows the player by, for the log.</summary>
    string Description { get; }

    void Start(string appKey);

    void Load(AdSlot slot);

    bool IsReady(AdSlot slot);

    void Show(AdSlot slot);

    void SetPaused(bool isPaused);
}
