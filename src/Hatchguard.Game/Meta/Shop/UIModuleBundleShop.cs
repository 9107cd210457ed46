/*
 * Fills the container with the bundle cards and runs the countdown to the end of the offer.
 * UpdateTime compares the player's finish time with the current time, and either hides the whole
 * module or hands UpdateView to the countdown as its callback.
 */
namespace Hatchguard.Game.Meta;

/// <summary>The bundles, which are on offer for a new player's first days and then go for good.</summary>
public sealed class UIModuleBundleShop : Component
{
    public required SceneObject bundleContainer;
    public required TimeBarView timeView;

    private readonly ViewList<BundleItemView> bundleItems = new();

    public void InitBundleItems()
    {
        var shopBundlePack = LoadResourceController.GetShopWithType<ShopBundleCollection>();
        bundleItems.Show(
            shopBundlePack?.dataGroups ?? [],
            LoadResourceController.GetBundleItemView(),
            bundleContainer,
            (view, bundle, index) => view.InitView(bundle, index));
    }

    public void UpdateTime()
    {
        var end = DataPlayer.GetModule<PlayerShop>().GetTimeFinishBundle();
        var now = DataPlayer.GetModule<PlayerTime>().GetCurrentTime();
        // Without a known time the offer can't be judged, so it stays as it is with the countdown
        // stopped. An end equal to now already counts as over.
        if (!PlayerTime.IsKnown(now))
            timeView.StopCountDown();
        else if (end <= now)
            UpdateView();
        else
            timeView.SetTimeWithMileStone(end - now, UpdateView);
    }

    /// <summary>The offer is over.</summary>
    public void UpdateView() => Owner.IsActive = false;
}
