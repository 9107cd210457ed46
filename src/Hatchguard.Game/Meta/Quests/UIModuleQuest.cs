namespace Hatchguard.Game.Meta;

/// <summary>The quest panel: a header over one of two tabs.</summary>
public sealed class UIModuleQuest : APanelController
{
    public required UIModuleAchievement achievement;
    public required UIModuleDailyQuest dailyQuest;
    public required UIQuestInfo questInfo;

    public void OnClickDailyQuest() => (achievement.Owner.IsActive, dailyQuest.Owner.IsActive) = (false, true);

    public void OnClickAchievement() => (achievement.Owner.IsActive, dailyQuest.Owner.IsActive) = (true, false);

    protected override void OnCreated()
    {
        base.OnCreated();
        questInfo.AddButtonListener(OnClickDailyQuest, OnClickAchievement);
    }

    protected override void OnPropertiesSet()
    {
        dailyQuest.LoadData();
        questInfo.SetDailyQuest();
    }
}

/// <summary>The achievement tab, which has nothing to list.</summary>
public sealed class UIModuleAchievement : Component;
