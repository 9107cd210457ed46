/*
 * Adds reward icons to the common pack card and counts its takes under BUNDLE.
 */
namespace Hatchguard.Game.Meta;

/// <summary>A bundle, with an icon for each thing in it.</summary>
public sealed class BundleItemView() : PackView(ShopEnum.BUNDLE)
{
    public required SceneObject rewardAnchor;

    private readonly ViewList<IconView> iconViews = new();

    /// <summary>
    /// The base class appends the id plus one, so pack 0 reads bundle_pack_1.
    /// </summary>
    protected override string NameKey => "bundle_pack_";

    public override void InitView(RawPackInfo info, int id)
    {
        // Has to run first, because it sets the rewardDatas that the icons are made from.
        base.InitView(info, id);
        iconViews.ShowRewards(rewardDatas, rewardAnchor);
    }

    protected override void SetupIcon(int id)
    {
        icon.Picture = LoadResourceController.GetBundleItemIcon(id);
        icon.SetNativeSize();
    }
}
