namespace Hatchguard.Platform.Services;

/// <summary>
/// Stands in for an ad network with a card of the game's own; it serves no banner and talks to nobody. Its rewarded
/// videos come from a supply, and once that is spent it has none to show.
/// </summary>
public sealed class HouseAds(Template<AdCard> cardTemplate, IVideoSupply videos) : IAdNetwork
{
    public const int VideoSeconds = 3;

    private readonly HashSet<AdSlot> loaded = [];
    private AdCard? card;

    public event Action<AdNotice>? Noticed;

    public string Description => "house ads, which keep no advertising id";

    public void Start(string appKey) => Load(new AdSlot(AdFormat.RewardedVideo));

    public void Load(AdSlot slot)
    {
        if (slot.Format == AdFormat.Banner)
            Noticed?.Invoke(new AdNotice(slot, AdHappening.LoadFailed, "No banner is served."));
        else if (loaded.Add(slot))
            Noticed?.Invoke(new AdNotice(slot, AdHappening.Ready));
    }

    public bool IsReady(AdSlot slot) =>
        card is null && loaded.Contains(slot) && (slot.Format != AdFormat.RewardedVideo || videos.HasVideo);

    public void Show(AdSlot slot)
    {
        if (!IsReady(slot))
            return;
        var isVideo = slot.Format == AdFormat.RewardedVideo;
        if (!isVideo)
            loaded.Remove(slot);

        card = cardTemplate.Instantiate();
        card.Owner.KeepAcrossScenes();
        card.Play(isVideo ? VideoSeconds : 0, () => Close(slot));
        Noticed?.Invoke(new AdNotice(slot, AdHappening.Opened));
    }

    /// <summary>The card runs on the game's own frames, so it pauses when they do.</summary>
    public void SetPaused(bool isPaused) { }

    private void Close(AdSlot slot)
    {
        card = null;
        var isVideo = slot.Format == AdFormat.RewardedVideo;
        if (isVideo)
            videos.Spend();
        Noticed?.Invoke(new AdNotice(slot, AdHappening.Closed));
        if (isVideo && !videos.HasVideo)
            Noticed?.Invoke(new AdNotice(slot, AdHappening.LoadFailed, "The supply of videos is spent."));
    }
}
