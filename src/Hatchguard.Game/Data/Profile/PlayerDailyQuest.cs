using System.Text.Json.Serialization;

namespace Hatchguard.Game.Data;

/// <summary>Today's progress on the daily quests, and the point chests opened today.</summary>
public sealed class PlayerDailyQuest
{
    private readonly PlayerDailyQuestData playerQuestData = SaveDocument.Load<PlayerDailyQuestData>(KeyUtils.QUEST_DATA) ?? new();

    public PlayerDailyQuest()
    {
        playerQuestData.SyncQuest();
        Save();
    }

    public QuestProgress? GetProgressWithId(int id) => playerQuestData.dailyQuest.GetValueOrDefault(id);

    public void AddQuestProgress(BaseListenerData data)
    {
        if (playerQuestData.OnQuestNotify(data))
            Save();
    }

    public bool IsReceivedChest(int id) => playerQuestData.receivedChest.ContainsKey(id);

    public void AddReceivedChest(int id)
    {
        playerQuestData.receivedChest.TryAdd(id, true);
        Save();
    }

    /// <summary>A new day starts the quests, their points and the chests afresh.</summary>
    public void UpdateDailyQuest(long oldLastTimeOnline, long lastTimeOnline)
    {
        if (TimeUtils.GetDayCount(oldLastTimeOnline, lastTimeOnline) <= 0)
            return;

        playerQuestData.ResetAllQuest();
        DataPlayer.GetModule<PlayerMoney>().SetOne(MoneyType.DailyQuestPoint, 0);
        playerQuestData.receivedChest.Clear();
        Save();
    }

    public void Save() => SaveDocument.Save(KeyUtils.QUEST_DATA, playerQuestData);
}

/// <summary>The saved quests; one whose id has no table row is carried along and otherwise ignored.</summary>
public sealed class PlayerDailyQuestData : ISaveBody
{
    [JsonRequired] public Dictionary<int, QuestProgress> dailyQuest = [];
    public Dictionary<int, bool> receivedChest = [];

    private static DailyQuestCollection Quests => LoadResourceController.GetDailyQuestCollection();

    /// <summary>Gives each quest of the table a progress object of its own kind, which takes over what was saved.</summary>
    public void SyncQuest()
    {
        foreach (var row in Quests.dataGroups)
        {
            if (QuestProgressContainer.GetModule((QuestType)row.type) is not { } quest)
                continue;

            if (dailyQuest.TryGetValue(row.id, out var saved))
                quest.SetQuestProgress(saved.progress, saved.state);
            quest.SetState(row.required);
            dailyQuest[row.id] = quest;
        }
    }

    /// <summary>Offers an event to every quest, and tells whether any took it.</summary>
    public bool OnQuestNotify(BaseListenerData data)
    {
        var isTaken = false;
        foreach (var (id, quest) in dailyQuest)
        {
            if (!quest.IsShouldNotify(data) || Quests.GetDailyQuestData(id) is not { } row)
                continue;

            quest.AddProgress(data);
            quest.SetState(row.required);
            isTaken = true;
        }

        return isTaken;
    }

    public void ResetAllQuest()
    {
        foreach (var quest in dailyQuest.Values)
            quest.ResetQuest();
    }

    public bool IsSound() => dailyQuest.Values.All(IsPlausible);

    public int SetAsideImplausible() => dailyQuest.RemoveWhere(quest => !IsPlausible(quest.Value));

    private static bool IsPlausible(QuestProgress? quest) =>
        quest is not null && Plausible.Amount(quest.progress) && Enum.IsDefined(quest.GetState());
}
