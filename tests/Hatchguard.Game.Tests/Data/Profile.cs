/*
 * Gives tests short access to the profile modules of the game that is running. Each module
 * property asks DataPlayer again on every use and keeps nothing, so a test may go on using it
 * after a relaunch. A game must have been started first, for example with Play.
 */
namespace Hatchguard.Game.Tests.Data;

/// <summary>Short names for the running game's profile modules.</summary>
internal static class Profile
{
    public static PlayerMoney Money => DataPlayer.GetModule<PlayerMoney>();
    public static PlayerInventory Bag => DataPlayer.GetModule<PlayerInventory>();
    public static PlayerCharacter Heroes => DataPlayer.GetModule<PlayerCharacter>();
    public static PlayerShop Shop => DataPlayer.GetModule<PlayerShop>();
    public static PlayerDailyReward Calendar => DataPlayer.GetModule<PlayerDailyReward>();
    public static PlayerGacha Gacha => DataPlayer.GetModule<PlayerGacha>();
    public static PlayerAds Ads => DataPlayer.GetModule<PlayerAds>();
    public static PlayerCampaign Campaign => DataPlayer.GetModule<PlayerCampaign>();
    public static PlayerDailyQuest Quests => DataPlayer.GetModule<PlayerDailyQuest>();
    public static PlayerTime Time => DataPlayer.GetModule<PlayerTime>();
    public static PlayerSetting Setting => DataPlayer.GetModule<PlayerSetting>();
    public static PlayerTutorial Tutorial => DataPlayer.GetModule<PlayerTutorial>();
    public static PlayerBattlePass Pass => DataPlayer.GetModule<PlayerBattlePass>();
    public static PlayerDailyCard Cards => DataPlayer.GetModule<PlayerDailyCard>();
    public static PlayerCompanionBuff Companions => DataPlayer.GetModule<PlayerCompanionBuff>();

    /// <summary>
    /// Reads the stored amount of one currency, counters such as EarnGem and SpentGem included.
    /// </summary>
    public static long Balance(MoneyType id) => Money.GetMoney(id).number;

    /// <summary>A game without a scene, in which the quest bus runs on every launch.</summary>
    public static TestGame Play(ISaveStore? saves = null) =>
        new(new TestSetup { Scene = null, Saves = saves, Prepare = _ => PublisherService.Register() });

    /// <summary>
    /// Filling the array calls each getter, which is what makes the modules load; a caller may
    /// ignore the result. Keep the list in step with EarlierSaveTests.SaveAll.
    /// </summary>
    public static object[] LoadAll() =>
        [Money, Bag, Heroes, Shop, Calendar, Gacha, Ads, Campaign, Quests, Time, Setting, Tutorial, Pass, Cards, Companions];
}
