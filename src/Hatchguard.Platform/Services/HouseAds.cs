namespace Hatchguard.Platform.Services;

/// <summary>Stands in for an ad network with a card of the game's own; it serves no banner and talks to nobody.</summary>
public sealed class HouseAds(Template<AdCard> cardTemplate) : IAdNetwork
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

    public bool IsReady(AdSlot slot) => card is null && loaded.Contains(slot);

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
        Noticed?.Invoke(new AdNotice(slot, AdHappening.Closed));
    }
}
