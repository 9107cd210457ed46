using System.Text.Json.Serialization;

namespace Hatchguard.Game.Data;

/// <summary>The login calendar: how many of its days are reached and which are claimed.</summary>
public sealed class PlayerDailyReward
{
    public readonly int DAY_MAX = LoadResourceController.GetDailyReward().dataGroups.Length;

    private readonly DailyRewardSaveLoad dailyReward =
        SaveDocument.LoadOrCreate(KeyUtils.DAILY_REWARD_DATA, () => new DailyRewardSaveLoad());

    /// <summary>The highest day that may be claimed.</summary>
    public int GetCurrentDay() => dailyReward.currentDay;

    public bool IsNextDay(int day) => day == dailyReward.currentDay;

    public bool IsReceived(int day) => dailyReward.IsReceived(day);

    public void AddDayReceived(int day)
    {
        dailyReward.AddDay(day);
        Save();
    }

    public void SetNextDay() => Advance(1);

    /// <summary>Starts the calendar again, provided that every day has been claimed.</summary>
    public void Reset()
    {
        if (dailyReward.dayReceivedDic.Count >= DAY_MAX)
            dailyReward.Reset();
    }

    /// <summary>Days of absence count too.</summary>
    public void UpdateDailyReward(long oldLastTimeOnline, long lastTimeOnline)
    {
        if (!PlayerTime.IsKnown(oldLastTimeOnline))
            return;

        Advance(TimeUtils.GetDayCount(oldLastTimeOnline, lastTimeOnline));
        Save();
    }

    public void Save() => SaveDocument.Save(KeyUtils.DAILY_REWARD_DATA, dailyReward);

    private void Advance(long days)
    {
        if (dailyReward.currentDay >= DAY_MAX)
            Reset();
        else if (days > 0)
            dailyReward.currentDay = (int)Math.Min(dailyReward.currentDay + days, DAY_MAX);
    }
}

/// <summary>The document of <see cref="PlayerDailyReward"/>.</summary>
public sealed class DailyRewardSaveLoad : ISaveBody
{
    [JsonRequired] public int currentDay = 1;

    /// <summary>The claimed days, each mapped to 1.</summary>
    [JsonRequired] public Dictionary<int, int> dayReceivedDic = [];

    public void AddDay(int day) => dayReceivedDic.TryAdd(day, 1);

    public bool IsReceived(int day) => dayReceivedDic.ContainsKey(day);

    public void Reset()
    {
        currentDay = 1;
        dayReceivedDic.Clear();
    }

    public bool IsSound() => currentDay >= 1 && Plausible.Count(currentDay);
}
