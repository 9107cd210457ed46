namespace Hatchguard.Game.Meta;

/// <summary>What a quest counts, as the quest table and the profile number it.</summary>
public enum QuestType
{
    PLAY_CAMPAIGN = 0,
    LOGIN = 1,
    WATCH_ADS = 2,
    GACHA = 3,
}

public enum QuestState
{
    Doing = 0,
    Done = 1,
    Claimed = 2,
}

/// <summary>The saved state of one daily quest.</summary>
public class QuestProgress
{
    public long progress;

    /// <summary>A <see cref="QuestState"/>.</summary>
    public int state;

    public QuestType type;

    public QuestState GetState() => (QuestState)state;

    public virtual void SetQuestProgress(long progress, int state) => (this.progress, this.state) = (progress, state);

    public virtual void ResetQuest() => SetQuestProgress(0, (int)QuestState.Doing);

    /// <summary>Marks the quest claimed whatever its state: the quest list offers this only for finished ones.</summary>
    public virtual void Claim()
    {
        state = (int)QuestState.Claimed;
        DataPlayer.GetModule<PlayerDailyQuest>().Save();
    }

    /// <summary>Finishes a running quest that has reached its goal.</summary>
    public virtual void SetState(long required)
    {
        if (GetState() == QuestState.Doing && progress >= required) state = (int)QuestState.Done;
    }

    public virtual void AddProgress(BaseListenerData baseQuestData) => progress += baseQuestData.number;

    public virtual bool IsShouldNotify(BaseListenerData baseQuestData) => true;
}
