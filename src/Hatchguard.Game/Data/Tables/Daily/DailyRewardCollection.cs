namespace Hatchguard.Game.Data;

/// <summary>The login calendar, a row a day.</summary>
public sealed class DailyRewardCollection : RowTable<DailyRewardData>;

/// <summary>One day of the login calendar.</summary>
public sealed class DailyRewardData
{
    /// <summary>The day, counted from 1.</summary>
    public int id;

    public Reward[] rewards = [];

    private static PlayerDailyReward Calendar => DataPlayer.GetModule<PlayerDailyReward>();

    public bool IsReceived() => Calendar.IsReceived(id);

    public bool IsReceivable() => Calendar.GetCurrentDay() >= id;

    /// <summary>Whether this is tomorrow's row.</summary>
    public bool IsNextDay() => Calendar.IsNextDay(id - 1);

    /// <summary>The caller makes sure that the day is due.</summary>
    public void Claim()
    {
        Reward.RecieveManyRewards(rewards);
        Calendar.AddDayReceived(id);
    }
}
