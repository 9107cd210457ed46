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

/// <summary>A bundle, with an icon for each thing in it.</summary>
public sealed class BundleItemView() : PackView(ShopEnum.BUNDLE)
{
    public required SceneObject rewardAnchor;

    private readonly ViewList<IconView> iconViews = new();

    protected override string NameKey => "bundle_pack_";

    public override void InitView(RawPackInfo info, int id)
    {
        base.InitView(info, id);
        iconViews.ShowRewards(rewardDatas, rewardAnchor);
    }

    protected override void SetupIcon(int id)
    {
        icon.Picture = LoadResourceController.GetBundleItemIcon(id);
        icon.SetNativeSize();
    }
}
