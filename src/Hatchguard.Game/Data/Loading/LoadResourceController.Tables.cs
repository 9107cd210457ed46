/*
 * Hands out the game's config tables, each as a typed object parsed from a CSV file. A getter
 * pairs a table type with a path from PathUtils and passes both to RequireTable, which goes
 * through LoadTable to LoadCsv. That parses the file on the first call and answers later ones from
 * a cache keyed by path. Callers of one getter thus share one object, and a change made to it
 * reaches them all. The last method picks a single shop out of its table and gives null where the
 * others throw.
 */
namespace Hatchguard.Game.Data;

// The tables.
public static partial class LoadResourceController
{
    /// <summary>
    /// Without the file this throws a FileNotFoundException that names
    /// tables/Collection/define_collection.csv. It throws the same if the cache holds an object of
    /// another type under this path, because the cast in RequireTable then gives null.
    /// </summary>
    public static DefineCollection GetDefineCollection() => RequireTable<DefineCollection>(PathUtils.defineCollection);

    public static ShopAllDataCollection GetShopAllDataCollection() =>
        RequireTable<ShopAllDataCollection>(PathUtils.allShopDataCollection);

    /// <summary>
    /// ItemResource calls this in a field initializer, which runs before its constructor body loads
    /// the stats, so no item can be built without this table.
    /// </summary>
    public static ItemStatCollection GetItemStat() => RequireTable<ItemStatCollection>(PathUtils.itemStats);

    /// <summary>
    /// ItemStat asks for this only when it works out a next-level value, and then keeps the table
    /// in a field.
    /// </summary>
    public static StatConfigCollection GetStatConfigCollection() => RequireTable<StatConfigCollection>(PathUtils.statConfig);

    public static UpgradeItemCollection GetUpgradeItemCollection() => RequireTable<UpgradeItemCollection>(PathUtils.upgradeItem);

    public static SellItemCollection GetSellItemCollection() => RequireTable<SellItemCollection>(PathUtils.sellItem);

    public static EnemyStatCollection GetEnemyStat() => RequireTable<EnemyStatCollection>(PathUtils.enemyStats);

    /// <summary>
    /// Enemies need this table too: EnemyResource derives from CharacterResource, whose field
    /// initializer calls this getter.
    /// </summary>
    public static CharacterStatCollection GetCharacterStat() => RequireTable<CharacterStatCollection>(PathUtils.characterStats);

    public static CharacterStatConfigCollection GetCharacterConfigCollection() =>
        RequireTable<CharacterStatConfigCollection>(PathUtils.characterConfig);

    public static EnemyStatConfigCollection GetEnemyConfigCollection() =>
        RequireTable<EnemyStatConfigCollection>(PathUtils.enemyConfig);

    public static CharacterLevelCollection GetCharacterLevelCollection() =>
        RequireTable<CharacterLevelCollection>(PathUtils.characterLevel);

    public static DailyRewardCollection GetDailyReward() => RequireTable<DailyRewardCollection>(PathUtils.dailyReward);

    public static GachaCollection GetGachaConfigCollection() => RequireTable<GachaCollection>(PathUtils.gachaConfig);

    public static AdsConfigCollection GetAdsConfigCollection() => RequireTable<AdsConfigCollection>(PathUtils.adsConfig);

    public static VideoSupplyConfig GetVideoSupplyConfig() => RequireTable<VideoSupplyConfig>(PathUtils.videoSupply);

    public static CampaignConfigCollection GetCampaignConfigCollection() =>
        RequireTable<CampaignConfigCollection>(PathUtils.campaignConfig);

    /// <summary>
    /// Shares its type with the getter above, but its own path gives it its own cache entry, so the
    /// two stay separate objects.
    /// </summary>
    public static CampaignConfigCollection GetCampaignLoseConfigCollection() =>
        RequireTable<CampaignConfigCollection>(PathUtils.campaignLoseConfig);

    public static CampaignRequireConfigCollection GetCampaignRequireConfigCollection() =>
        RequireTable<CampaignRequireConfigCollection>(PathUtils.campaignRequireConfig);

    public static StaminaConfigCollection GetStaminaConfigCollection() =>
        RequireTable<StaminaConfigCollection>(PathUtils.campaignStaminaConfig);

    public static DailyQuestCollection GetDailyQuestCollection() =>
        RequireTable<DailyQuestCollection>(PathUtils.dailyQuestConfig);

    public static LevelConfigCollection GetLevelConfigCollection() => RequireTable<LevelConfigCollection>(PathUtils.levelConfig);

    public static ChestDailyQuestCollection GetChestDailyQuestCollection() =>
        RequireTable<ChestDailyQuestCollection>(PathUtils.chestDailyQuestConfig);

    public static BattlePassCollection GetBattlePassCollection() => RequireTable<BattlePassCollection>(PathUtils.battlePassPath);

    public static DailyCardCollection GetDailyCardCollection() => RequireTable<DailyCardCollection>(PathUtils.dailyCardPath);

    public static FirstTimeCollection GetFirstTimeCollection() => RequireTable<FirstTimeCollection>(PathUtils.firstTimePath);

    public static MapUnlockCollection GetMapUnlockCollection() => RequireTable<MapUnlockCollection>(PathUtils.mapUnlockPath);

    public static LevelGamePlayCollection GetLevelGamePlayCollection() =>
        RequireTable<LevelGamePlayCollection>(PathUtils.levelGamePlayConfig);

    public static GamePlayCommonConfig GetGamePlayCommonConfig() =>
        RequireTable<GamePlayCommonConfig>(PathUtils.gamePlayCommonConfig);

    public static FactionRestrainCollection GetFactionRestrainCollection() =>
        RequireTable<FactionRestrainCollection>(PathUtils.factionConfig);

    public static CompanionBuffCollection GetCompanionBuffCollection() =>
        RequireTable<CompanionBuffCollection>(PathUtils.companionConfig);

    public static ActionInfoCollection GetActionInfoCollection() =>
        RequireTable<ActionInfoCollection>(PathUtils.actionInfoConfig);

    /// <summary>
    /// Goes through LoadFromResource, so a missing file gives null here, while
    /// GetShopAllDataCollection throws for the same path. Both use one cache entry, so the file is
    /// parsed once, whichever runs first. A shop that is not of type T also ends as null through
    /// the cast, so callers must check the result.
    /// </summary>
    public static T? GetShopWithType<T>()
        where T : ShopBase =>
        LoadFromResource<ShopAllDataCollection>(PathUtils.allShopDataCollection)?.GetShopWithType(typeof(T)) as T;
}
