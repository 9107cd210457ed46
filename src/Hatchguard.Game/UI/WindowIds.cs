namespace Hatchguard.Game.UI;

/// <summary>The ids of the full screens. An id is the path of the screen's template.</summary>
public static class WindowIds
{
    public const string HomeMainDemo = "Windows/ui_home_main_demo";
    public const string World = "Windows/ui_world";
    public const string Ads = "Windows/ui_ads";
    public const string Inventory = "Windows/ui_inventory";
    public const string Shop = "Windows/ui_shop";
    public const string Gacha = "Windows/ui_gacha";
    public const string StageCampaign = "Windows/ui_stage_campaign";
    public const string Recruit = "Windows/ui_recruit_hero";
    public const string BattlePass = "Windows/ui_battle_pass";
    public const string ModeCampaign = "Windows/ui_mode_campaign";
    public const string UpgradeItem = "Windows/ui_upgrade_item";
}
