/*
 * Fills the store's template table for these screens: ids from PanelIds and WindowIds lead to
 * whole screens, paths from PathUtils to the single cards inside them. The builder methods are
 * handed over uncalled, so registering lays out nothing.
 */
namespace Hatchguard.Content;

/// <summary>The screens that a player looks into every day.</summary>
public static class DailyRound
{
    public static void Register(AssetStore assets)
    {
        assets.AddTemplate(PanelIds.Quest, QuestLayout.Build);
        assets.AddTemplate(PathUtils.dailyQuestView, QuestLayout.Quest);
        assets.AddTemplate(PathUtils.chestDailyQuestView, QuestLayout.Chest);
        assets.AddTemplate(PanelIds.DailyReward, CalendarLayout.Build);
        assets.AddTemplate(PathUtils.dailyRewardView, CalendarLayout.Day);
        assets.AddTemplate(PanelIds.GiftCode, GiftCodeLayout.Build);
        assets.AddTemplate(WindowIds.BattlePass, BattlePassLayout.Build);
        assets.AddTemplate(PathUtils.battlePassView, BattlePassLayout.Tier);
    }
}
