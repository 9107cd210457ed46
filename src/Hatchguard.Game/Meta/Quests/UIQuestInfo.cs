/*
 * Switches the quest panel's header between daily quests and achievements. A tap or a direct call
 * lands in SetDailyQuest or SetAchievement, which set the title, the countdown and the tabs before
 * running the stored action that swaps the panel's content. AddButtonListener has to run first, or
 * the header changes while the content stays.
 */
namespace Hatchguard.Game.Meta;

/// <summary>The quest panel's header: its title, the time left today and the two tabs.</summary>
public sealed class UIQuestInfo : TabPair
{
    public required Text title;
    public required Text timeContainer;
    public required TimeBarView timeBar;

    private Action? dailyQuestAction;
    private Action? achievementAction;

    public ButtonOnOff dailyQuest => first;
    public ButtonOnOff achievement => second;

    public void AddButtonListener(Action dailyQuest, Action achievement)
    {
        (dailyQuestAction, achievementAction) = (dailyQuest, achievement);
        this.dailyQuest.AddListener(SetDailyQuest);
        this.achievement.AddListener(SetAchievement);
    }

    public void OnPropertiesSet() => SetDailyQuest();

    public void SetDailyQuest()
    {
        SetTitle(R.quest.daily_quest_title);
        SetTime(true);
        Select(isFirst: true);
        dailyQuestAction?.Invoke();
    }

    public void SetAchievement()
    {
        SetTitle(R.quest.achievement);
        SetTime(false);
        Select(isFirst: false);
        achievementAction?.Invoke();
    }

    /// <summary>
    /// The countdown runs for the daily tab alone; for achievements it is stopped.
    /// </summary>
    public void SetTime(bool isEnable)
    {
        if (isEnable)
            timeBar.ShowRestOfDay(DataPlayer.GetModule<PlayerTime>().GetLastTimeOnline());
        else
            timeBar.StopCountDown();
        // Read after the calls above, so that the label is shown or hidden along with the bar, in
        // whatever state they leave it.
        timeContainer.Owner.IsActive = timeBar.Owner.IsActive;
    }

    public void SetTitle(string title) => this.title.Value = title;
}
