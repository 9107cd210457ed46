/*
 * Passes load, show and readiness calls to one ad network and reacts to the notices it sends back.
 * OnStarted claims the sole instance, subscribes OnNotice, starts the network and requests the
 * first banner and interstitial. A reward waits in a single field from ShowRewardedVideo until a
 * Closed notice for that slot leads to PayReward. The slots with an instance id are loaded only
 * when a caller asks.
 */
namespace Hatchguard.Game.Foundation;

/// <summary>Stands between the game and the ad network: keeps ads loaded and pays a rewarded video when it closes.</summary>
public sealed class AdsManager : Component
{
    public const string INTERSTITIAL_INSTANCE_ID = "0";
    public const string REWARDED_INSTANCE_ID = "0";

    private static readonly AdSlot Banner = new(AdFormat.Banner);
    private static readonly AdSlot Interstitial = new(AdFormat.Interstitial);
    private static readonly AdSlot Video = new(AdFormat.RewardedVideo);
    private static readonly AdSlot DemandOnlyInterstitial = new(AdFormat.Interstitial, INTERSTITIAL_INSTANCE_ID);
    private static readonly AdSlot DemandOnlyVideo = new(AdFormat.RewardedVideo, REWARDED_INSTANCE_ID);

    public required IAdNetwork network;

    /// <summary>The unpaid reward of the latest request.</summary>
    private Action? callback;

    public static AdsManager? instance => Sole<AdsManager>.Instance;

    public static string appKey => Engine.Current.Host.Settings.AdsKey;

    private static bool IsOnline => Engine.Current.Host.Http.IsNetworkReachable;

    /// <param name="cb">Runs once, when the video is closed. A later request takes its place.</param>
    public void ShowRewardedVideo(Action? cb)
    {
        // Stored before Show, so a Closed notice raised during that call would already find its
        // reward.
        callback = cb;
        if (IsVideoRewardReady())
            network.Show(Video);
        else
            Log.Info($"Ads: no {Video} is available");
    }

    /// <summary>
    /// Gives false while offline, even if the network holds a loaded video.
    /// </summary>
    public bool IsVideoRewardReady() => IsOnline && network.IsReady(Video);

    /// <summary>
    /// With nothing ready, this call shows nothing and only requests a load, which a later call can
    /// use.
    /// </summary>
    public void ShowInterstitial()
    {
        if (network.IsReady(Interstitial))
            network.Show(Interstitial);
        else
            LoadInterstitial();
    }

    public bool isInterstitialReady() => IsOnline && network.IsReady(Interstitial);

    public void LoadInterstitial() => network.Load(Interstitial);

    public void LoadBanner() => network.Load(Banner);

    /// <summary>The network shows a banner by itself once it is loaded.</summary>
    public void ShowBanner() => LoadBanner();

    public void LoadDemandOnlyInterstitial() => LoadOnDemand(DemandOnlyInterstitial);

    public void ShowDemandOnlyInterstitial() => ShowOnDemand(DemandOnlyInterstitial);

    public void LoadDemandOnlyRewardedVideo() => LoadOnDemand(DemandOnlyVideo);

    public void ShowDemandOnlyRewardedVideo() => ShowOnDemand(DemandOnlyVideo);

    protected override void OnStarted()
    {
        // An instance that fails the claim leaves here, before it can subscribe or start the
        // network a second time.
        if (!Persistent.ClaimOrDestroyObject(this))
            return;
        Log.Info($"Ads: starting {network.Description}");
        // Subscribing comes before Start so that notices raised while starting are not missed.
        network.Noticed += OnNotice;
        network.Start(appKey);
        LoadBanner();
        LoadInterstitial();
    }

    protected override void OnPaused(bool isPaused)
    {
        Log.Info($"Ads: paused = {isPaused}");
        network.SetPaused(isPaused);
    }

    private void LoadOnDemand(AdSlot slot)
    {
        Log.Info($"Ads: loading {slot}");
        network.Load(slot);
    }

    private void ShowOnDemand(AdSlot slot)
    {
        // Read once, so the log line and the decision to show agree.
        var isReady = network.IsReady(slot);
        Log.Info(isReady ? $"Ads: showing {slot}" : $"Ads: {slot} is not ready");
        if (isReady)
            network.Show(slot);
    }

    private void OnNotice(AdNotice notice)
    {
        Log.Info($"Ads: {notice.Slot} {notice.Happening} {notice.Detail}".TrimEnd());
        if (notice.Happening != AdHappening.Closed)
            return;
        // A closed interstitial is used up, so the next one is requested at once.
        if (notice.Slot == Interstitial)
            LoadInterstitial();
        else if (notice.Slot == Video)
            PayReward();
    }

    private void PayReward()
    {
        var reward = callback;
        // Cleared before the reward runs: a second Closed notice pays nothing, and a reward that
        // requests another video keeps its new callback.
        callback = null;
        PublisherService.NotifyListener(SubjectType.WatchAds);
        reward?.Invoke();
    }
}
