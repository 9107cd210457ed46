/*
 * Holds the keys that callers hand to UIFrame.ShowPanel, alone or with a payload. Since each value
 * is also the template's path, changing one means moving the template with it. The key and the
 * payload must fit: Foundation goes with FoundationProperties, ShowToastReward with
 * ToastRewardProperties, while Setting and Quest are shown with no payload at all.
 */
namespace Hatchguard.Game.UI;

/// <summary>The ids of the overlays. An id is the path of the screen's template.</summary>
public static class PanelIds
{
    public const string ShowToastReward = "Panels/ui_show_reward";
    public const string Setting = "Panels/ui_setting";
    public const string DailyReward = "Panels/ui_daily_reward";
    public const string Quest = "Panels/ui_quest";
    public const string ShortNoti = "Panels/ui_short_noti";
    public const string ItemToolTip = "Panels/ui_item_tooltip";
    public const string GiftCode = "Panels/ui_gift_code";
    public const string RewardRequirement = "Panels/ui_reward_requirement";
    public const string BattleResultCampaign = "Panels/ui_battle_result_campaign";
    public const string MapCampaign = "Panels/ui_map_campaign";
    public const string OpenGacha = "Panels/ui_open_gacha";
    public const string Confirm = "Panels/ui_confirm";
    public const string Foundation = "Panels/ui_foundation";
    public const string Loading = "Panels/ui_loading";
    public const string CompanionBuff = "Panels/ui_companion_buff";
    public const string FactionInfo = "Panels/ui_faction_info";
}
