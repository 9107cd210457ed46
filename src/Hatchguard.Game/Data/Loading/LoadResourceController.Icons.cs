/*
 * Finds pictures by number. Each getter pairs one path pattern with an id and passes both to Icon,
 * which fills in the pattern and loads the result. GetIconResource sits on top of three of them,
 * for callers that hold a resource's type and id as plain numbers.
 */
namespace Hatchguard.Game.Data;

// The pictures that are found by an id.
public static partial class LoadResourceController
{
    public static Picture? GetItemIcon(int itemId) => Icon(PathUtils.iconItems, itemId);

    /// <summary>
    /// Keyed by rarity and not by item, so items of equal rarity share a frame.
    /// </summary>
    public static Picture? GetFrameWithRarity(int rarity) => Icon(PathUtils.iconFrames, rarity);

    public static Picture? GetCharacterItem(int heroId) => Icon(PathUtils.iconCharacters, heroId);

    public static Picture? GetRawPackIcon(int packId) => Icon(PathUtils.iconRawPacks, packId);

    public static Picture? GetStaminaPackIcon(int packId) => Icon(PathUtils.iconStaminaPacks, packId);

    public static Picture? GetMoneyIcon(int moneyId) => Icon(PathUtils.iconCoins, moneyId);

    public static Picture? GetBundleItemIcon(int bundleId) => Icon(PathUtils.iconBundleItems, bundleId);

    public static Picture? GetCurrencyIcon(int id) => Icon(PathUtils.iconCurrencies, id);

    public static Picture? GetStatIcon(int statType) => Icon(PathUtils.iconStats, statType);

    public static Picture? GetGachaIcon(int gachaId) => Icon(PathUtils.iconGachas, gachaId);

    public static Picture? GetCampaignModeIcon(int modeId) => Icon(PathUtils.iconCampaignMode, modeId);

    public static Picture? GetCampaignMapIcon(int mapId) => Icon(PathUtils.iconCampaignMap, mapId);

    public static Picture? GetGachaBackground(int gachaId) => Icon(PathUtils.backgroundGacha, gachaId);

    public static Picture? GetFrameItemToolTip(int rarity) => Icon(PathUtils.iconFrameToolTipItems, rarity);

    public static Picture? GetFactionIcon(int faction) => Icon(PathUtils.iconFactions, faction);

    public static Picture? GetRoleHeroIcon(int role) => Icon(PathUtils.iconRoleHeros, role);

    /// <summary>
    /// The type decides what the id means, as the same number may name a money, an item or a
    /// character. The cast accepts any number, so an unknown type reaches the last arm and gives
    /// null, as does a known one with no arm here.
    /// </summary>
    public static Picture? GetIconResource(int type, int id) => (ResourceType)type switch
    {
        ResourceType.MoneyType => GetMoneyIcon(id),
        ResourceType.ItemType => GetItemIcon(id),
        ResourceType.CharacterType => GetCharacterItem(id),
        _ => null,
    };

    /// <summary>
    /// The result may be null, so callers must cope with an id that has no picture.
    /// </summary>
    private static Picture? Icon(string pattern, int id) => LoadFromResource<Picture>(PathUtils.Fill(pattern, id));
}
