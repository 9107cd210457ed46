namespace Hatchguard.Game.Data;

/// <summary>The keys of the profile's documents in the preference store.</summary>
public static class KeyUtils
{
    public const string ALL_DATA = nameof(ALL_DATA);
    public const string RESOURCE_DATA = nameof(RESOURCE_DATA);
    public const string INVENTORY_DATA = nameof(INVENTORY_DATA);
    public const string CHARACTER_DATA = nameof(CHARACTER_DATA);
    public const string SHOP_DATA = nameof(SHOP_DATA);
    public const string DAILY_REWARD_DATA = nameof(DAILY_REWARD_DATA);
    public const string GACHA_DATA = nameof(GACHA_DATA);
    public const string ADS_DATA = nameof(ADS_DATA);
    public const string RECRUIT_DATA = nameof(RECRUIT_DATA);
    public const string CAMPAIGN_DATA = nameof(CAMPAIGN_DATA);
    public const string QUEST_DATA = nameof(QUEST_DATA);
    public const string TIME_DATA = nameof(TIME_DATA);
    public const string SETTING_DATA = nameof(SETTING_DATA);
    public const string TUTORIAL = nameof(TUTORIAL);
    public const string BATTLE_PASS = nameof(BATTLE_PASS);
    public const string DAILY_CARD_DATA = nameof(DAILY_CARD_DATA);
    public const string COMPANION_BUFF_DATA = nameof(COMPANION_BUFF_DATA);

    /// <summary>
    /// The documents that the game has written by the end of a first start, in this version and the earlier ones. The
    /// others wait until the player first does what they keep, so a save may well lack them.
    /// </summary>
    public static readonly IReadOnlySet<string> InEverySave = new HashSet<string>
    {
        RESOURCE_DATA, INVENTORY_DATA, CHARACTER_DATA, SHOP_DATA, QUEST_DATA, TIME_DATA, SETTING_DATA, TUTORIAL,
        BATTLE_PASS, DAILY_CARD_DATA,
    };
}
