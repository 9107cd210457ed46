using System.Text.Json.Serialization;

namespace Hatchguard.Game.Data;

/// <summary>When the player was last seen; moving that time on runs the day roll-over of the other modules.</summary>
public sealed class PlayerTime
{
    /// <summary>The largest timestamp that means "never" or "not known".</summary>
    private const long NoTime = 1000;

    private readonly PlayerTimeData timeData = SaveDocument.LoadOrCreate(KeyUtils.TIME_DATA, () => new PlayerTimeData());

    /// <summary>The game clock's time; none until it has synchronised.</summary>
    public static long? ClockTime => TimeManager.Ins?.GetCurrentTime() is { } now && IsKnown(now) ? now : null;

    public static bool IsKnown(long timestamp) => timestamp > NoTime;

    /// <summary>Whether a day has changed for a player who has been here before.</summary>
    public static bool IsReturningOnNewDay(long oldTime, long newTime) =>
        IsKnown(oldTime) && TimeUtils.GetDayCount(oldTime, newTime) > 0;

    /// <summary>The clock's time or, without a clock, the last that was known.</summary>
    public long GetCurrentTime() => ClockTime ?? GetLastTimeOnline();

    public long GetLastTimeOnline() => timeData.GetLastTimeOnline();

    public void SetLastTimeOnline(long lastTimeOnline)
    {
        UpdateFeatureReference(GetLastTimeOnline(), lastTimeOnline);
        Store(lastTimeOnline);
    }

    /// <param name="count">The clock's ticks so far; only every few of them is stored.</param>
    public void SetLastTimeOnlineWithTimeInterval(long count, long lastTimeOnline)
    {
        if (count % GameConstant.TIME_INTERVAL_SAVE_TIME == 0)
            SetLastTimeOnline(lastTimeOnline);
    }

    /// <summary>Makes the next roll-over see a day change.</summary>
    public void Add1Day() => Store(Math.Max(GetLastTimeOnline() - TimeUtils.GetTimeADay(), 0));

    /// <summary>Seconds until stamina's next step; -1 without a clock.</summary>
    public long GetTimeCountDownStamina()
    {
        var interval = LoadResourceController.GetStaminaConfigCollection().GetStaminaConfigData().timeInterval;
        return ClockTime is { } now ? interval - now % interval : -1;
    }

    /// <summary>The roll-over: each feature catches up from the old time to the new.</summary>
    public void UpdateFeatureReference(long oldTime, long lastTime)
    {
        DataPlayer.GetModule<PlayerDailyReward>().UpdateDailyReward(oldTime, lastTime);
        DataPlayer.GetModule<PlayerDailyQuest>().UpdateDailyQuest(oldTime, lastTime);
        DataPlayer.GetModule<PlayerBattlePass>().UpdateBattlePass(lastTime);
        DataPlayer.GetModule<PlayerDailyCard>().UpdateDailyCard(oldTime, lastTime);
        DataPlayer.GetModule<PlayerShop>().UpdateFreeShop(oldTime, lastTime);
        DataPlayer.GetModule<PlayerAds>().UpdateVideoSupply(oldTime, lastTime);
    }

    public void Save() => SaveDocument.Save(KeyUtils.TIME_DATA, timeData);

    private void Store(long lastTimeOnline)
    {
        timeData.SetLastTimeOnline(lastTimeOnline);
        Save();
    }
}

/// <summary>The document of <see cref="PlayerTime"/>.</summary>
public sealed class PlayerTimeData : ISaveBody
{
    [JsonRequired] public long lastTimeOnline;

    public long GetLastTimeOnline() => lastTimeOnline;

    public void SetLastTimeOnline(long time) => lastTimeOnline = time;

    public bool IsSound() => Plausible.Time(lastTimeOnline);
}
