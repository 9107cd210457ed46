namespace Hatchguard.Game.Data;

/// <summary>The quests that start afresh every day.</summary>
public sealed class DailyQuestCollection : RowTable<DailyQuestData>
{
    public DailyQuestData? GetDailyQuestData(int id) => dataGroups.FirstWith(id, static row => row.id);
}

/// <summary>What a quest asks for and what it pays.</summary>
public class BaseQuestData
{
    public int group;
    public int id;

    /// <summary>A <see cref="QuestType"/> value.</summary>
    public int type;

    public int idTarget;
    public long required;
    public Reward[] rewards = [];
    public string title = "";
    public string iconName = "";
    public string description = "";

    public string Description => GetDescription();

    public virtual string GetDescription() => "";

    public virtual bool CanGoto() => false;
}

/// <summary>A quest whose progress is kept for one day.</summary>
public sealed class DailyQuestData : BaseQuestData
{
    public QuestProgress? GetProgress() => DataPlayer.GetModule<PlayerDailyQuest>().GetProgressWithId(id);
}
