/*
 * Loads the templates for daily quests and their chests, daily rewards, the battle pass and the
 * time bar. Each getter only pairs a view type with its path and leaves the loading to Widget.
 */
namespace Hatchguard.Game.Data;

// The rows of the quests, the calendar and the battle pass.
public static partial class LoadResourceController
{
    public static Template<DailyQuestView> GetDailyQuestView() => Widget<DailyQuestView>(PathUtils.dailyQuestView);

    public static Template<ChestDailyQuestView> GetChestDailyQuestView() =>
        Widget<ChestDailyQuestView>(PathUtils.chestDailyQuestView);

    public static Template<DailyRewardView> GetDailyRewardView() => Widget<DailyRewardView>(PathUtils.dailyRewardView);

    public static Template<BattlePassAllView> GetBattlePassAllView() => Widget<BattlePassAllView>(PathUtils.battlePassView);

    public static Template<TimeBarView> GetTimeBarView() => Widget<TimeBarView>(PathUtils.timeBarView);
}
