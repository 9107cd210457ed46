/*
 * Holds the paths by which the game's assets are looked up. They come in two kinds: complete
 * paths, which go to a loader as they are, and patterns with {0}, which must pass through Fill
 * first. The table getters of LoadResourceController use the complete path both to find the file
 * and as the cache key. Since these are constants, the compiler copies their values into the code
 * that uses them, so another assembly keeps an old path until it is rebuilt.
 */
using System.Globalization;

namespace Hatchguard.Game.Data;

/// <summary>Where each asset lies; <see cref="Fill"/> puts an id or a name in place of {0}.</summary>
public static class PathUtils
{
    // Pictures
    public const string iconItems = "IconItems/{0}";
    /// <summary>
    /// Fill with 12 gives IconFrames/12. The separate file name that LoadFromResource accepts does
    /// not replace {0}: this pattern with the file name 12 would become IconFrames/{0}/12.
    /// </summary>
    public const string iconFrames = "IconFrames/{0}";
    public const string iconCharacters = "IconCharacters/{0}";
    public const string iconRawPacks = "IconRawPacks/{0}";
    public const string iconStaminaPacks = "IconStaminaPacks/{0}";
    public const string iconCoins = "IconCoins/{0}";
    public const string iconBundleItems = "IconBundleItems/{0}";
    public const string iconCurrencies = "iconCurrencies/{0}";
    /// <summary>
    /// An enum value passed to Fill goes in as its member's name, not its number. Cast it to int
    /// first where the file is named by number.
    /// </summary>
    public const string iconStats = "IconStats/{0}";
    public const string iconGachas = "IconGachas/{0}";
    public const string iconCampaignMode = "IconCampaignMode/{0}";
    public const string iconCampaignMap = "IconCampaignMap/{0}";
    public const string backgroundGacha = "BackgroundGacha/{0}";
    public const string iconFrameToolTipItems = "IconFrameToolTipItems/{0}";
    public const string iconCompanions = "IconCompanions/{0}";
    public const string iconFactions = "IconFactions/{0}";
    public const string iconRoleHeros = "IconRoleHeros/{0}";

    // Rigs
    public const string heroRig = "Heroes/{0}";

    // Sounds
    public const string soundUIPath = "Audio/SoundUI/{0}";
    public const string soundGamePlayPath = "Audio/SoundGamePlay/{0}";
    public const string musicPath = "Audio/Music/{0}";

    // Tables
    public const string defineCollection = "Collection/define_collection";
    /// <summary>
    /// Table paths carry no extension, since FileOf puts tables/ in front and .csv behind: this one
    /// becomes tables/Collection/shop/shop_raw_pack.csv.
    /// </summary>
    public const string shopRawPack = "Collection/shop/shop_raw_pack";
    public const string shopBundle = "Collection/shop/shop_bundle";
    /// <summary>
    /// GetShopAllDataCollection and GetShopWithType both read this path and so share one cached
    /// table.
    /// </summary>
    public const string allShopDataCollection = "Collection/shop/all_shop_data";
    public const string itemStats = "Collection/item/item_stats";
    public const string statConfig = "Collection/item/stat_config";
    public const string upgradeItem = "Collection/item/upgrade_item";
    public const string sellItem = "Collection/item/sell_item";
    public const string enemyStats = "Collection/character/enemy_stats";
    public const string characterStats = "Collection/character/character_stats";
    public const string characterConfig = "Collection/character/character_config";
    public const string enemyConfig = "Collection/character/enemy_config";
    public const string characterLevel = "Collection/character/character_level";
    public const string dailyReward = "Collection/daily_reward/daily_reward";
    public const string gachaConfig = "Collection/gacha/gacha_config";
    public const string adsConfig = "Collection/ads/ads_config";
    public const string videoSupply = "Collection/ads/video_supply";
    public const string campaignConfig = "Collection/campaign/campaign_config";
    public const string campaignLoseConfig = "Collection/campaign/campaign_lose_config";
    public const string campaignRequireConfig = "Collection/campaign/campaign_require_config";
    public const string campaignStaminaConfig = "Collection/campaign/stamina_config";
    public const string dailyQuestConfig = "Collection/daily_quest/daily_quest";
    public const string levelConfig = "Collection/user/level_config";
    public const string chestDailyQuestConfig = "Collection/daily_quest/chest_daily_quest";
    /// <summary>
    /// The file name differs from the constant's name. The message for a missing table shows the
    /// path, so search for the value here when tracing one.
    /// </summary>
    public const string battlePassPath = "Collection/battle_pass/battle_config";
    public const string dailyCardPath = "Collection/daily_card/daily_card_config";
    public const string firstTimePath = "Collection/character/first_time_config";
    public const string mapUnlockPath = "Collection/campaign/map_config";
    public const string levelGamePlayConfig = "GamePlayCollection/level_gameplay_config";
    public const string gamePlayCommonConfig = "GamePlayCollection/gameplay_common_config";
    public const string factionConfig = "GamePlayCollection/faction_config";
    public const string companionConfig = "GamePlayCollection/companion_config";
    public const string actionInfoConfig = "GamePlayCollection/action_info/action_config";

    // Tunables of one skill, companion or tutorial step
    public const string companionBuffPath = "CompanionBuff";
    /// <summary>
    /// LoadTunables also finds its file through FileOf: Fill with 7 gives CompanionBuff/7, which is
    /// read from tables/CompanionBuff/7.csv.
    /// </summary>
    public const string companionBuffDetailPath = "CompanionBuff/{0}";
    /// <summary>
    /// Actions and passives may use the same id, because the folder is part of the cache key: 5
    /// gives ActionInput/5 here and PassiveInput/5 for the next pattern.
    /// </summary>
    public const string actionPath = "ActionInput/{0}";
    public const string passivePath = "PassiveInput/{0}";
    public const string tutorialPath = "Tutorial/{0}";

    // Templates
    public const string windowPath = "Windows/{0}";
    public const string gamePlayObject = "GamePlay/GamePlayObject/{0}";
    public const string enemyPath = "GamePlay/Enemy/{0}";
    public const string allyPath = "GamePlay/Ally/{0}";
    public const string effectPath = "Effect/{0}";
    /// <summary>
    /// The prefix belongs to the pattern, so pass only what follows it: 3 gives
    /// GamePlay/Level/map_3, while map_3 would give map_map_3.
    /// </summary>
    public const string levelPath = "GamePlay/Level/map_{0}";

    // Widget templates
    public const string WidgetFolder = "Widgets/";
    /// <summary>
    /// WidgetFolder ends in a slash, so the name follows without one: Widgets/raw_pack_view. Both
    /// parts are constants, which lets the joined path be a constant too. A move of the whole
    /// folder needs a change to WidgetFolder alone.
    /// </summary>
    public const string rawPackView = WidgetFolder + "raw_pack_view";
    public const string staminaPackView = WidgetFolder + "stamina_pack_view";
    public const string bundleItemView = WidgetFolder + "bundle_item_view";
    /// <summary>
    /// Widget paths go to the asset store unchanged. FileOf plays no part, so they get neither the
    /// tables/ prefix nor the .csv ending.
    /// </summary>
    public const string iconView = WidgetFolder + "icon_view";
    public const string moneyBarView = WidgetFolder + "money_bar_view";
    public const string moneyBarRequireView = WidgetFolder + "money_bar_require_view";
    public const string statView = WidgetFolder + "stat_view";
    public const string dailyRewardView = WidgetFolder + "daily_reward_view";
    public const string companionBuffView = WidgetFolder + "companion_buff_view";
    public const string timeBarView = WidgetFolder + "time_bar_view";
    public const string gachaTab = WidgetFolder + "gacha_tab";
    public const string campaignModeView = WidgetFolder + "campaign_mode_view";
    public const string campaignMapView = WidgetFolder + "campaign_map_view";
    public const string campaignStageView = WidgetFolder + "campaign_stage_view";
    public const string dailyQuestView = WidgetFolder + "daily_quest_view";
    public const string languageSubView = WidgetFolder + "language_sub_view";
    public const string chestDailyQuestView = WidgetFolder + "chest_daily_quest_view";
    public const string statItemView = WidgetFolder + "stat_item_view";
    public const string requireItemView = WidgetFolder + "require_icon_view";
    public const string gachaView = WidgetFolder + "gacha_view";
    public const string gachaHeroView = WidgetFolder + "gacha_hero_view";
    public const string iconViewInGacha = WidgetFolder + "icon_view_in_gacha";
    public const string statModifierView = WidgetFolder + "stat_modifier_view";
    public const string showStatModifer = WidgetFolder + "show_stat_modifier";
    public const string battlePassView = WidgetFolder + "battle_pass_view";
    public const string dailyCardView = WidgetFolder + "daily_card_view";

    /// <summary>
    /// The invariant culture keeps a path the same on every device: 1.5 goes in as 1.5 even where
    /// the player's language writes a decimal comma. A whole number such as 2003 gets no group
    /// separators. A pattern without {0} comes back unchanged and the name is ignored, while a null
    /// name leaves the place empty, so iconFrames would end at its slash. Nothing here checks that
    /// an asset exists at the result; that shows only when it is loaded.
    /// </summary>
    public static string Fill(string pattern, object name) => string.Format(CultureInfo.InvariantCulture, pattern, name);
}
