/*
 * Loads the templates for the shop's packs, bundles and daily cards and for the gacha's views, tab
 * and icons. Each getter ties a view type to a fixed path and leaves the loading to Widget.
 */
namespace Hatchguard.Game.Data;

// The cards of the shop and the gacha.
public static partial class LoadResourceController
{
    public static Template<RawPackView> GetRawPackView() => Widget<RawPackView>(PathUtils.rawPackView);

    /// <summary>
    /// Shares its view type with the raw packs; only the template's path differs.
    /// </summary>
    public static Template<RawPackView> GetStaminaPackView() => Widget<RawPackView>(PathUtils.staminaPackView);

    public static Template<BundleItemView> GetBundleItemView() => Widget<BundleItemView>(PathUtils.bundleItemView);

    public static Template<DailyCardView> GetDailyCardView() => Widget<DailyCardView>(PathUtils.dailyCardView);

    public static Template<GachaView> GetGachaView() => Widget<GachaView>(PathUtils.gachaView);

    public static Template<GachaHeroView> GetGachaHeroView() => Widget<GachaHeroView>(PathUtils.gachaHeroView);

    public static Template<GachaTab> GetGachaTab() => Widget<GachaTab>(PathUtils.gachaTab);

    public static Template<IconViewInGacha> GetIconViewInGacha() => Widget<IconViewInGacha>(PathUtils.iconViewInGacha);
}
