namespace Hatchguard.Game.Foundation;

/// <summary>
/// The game's clock: set once from the web, it then counts seconds itself and drives stamina and the day change.
/// </summary>
public sealed class TimeManager : Component
{
    /// <summary>What the clock reads until, and unless, the web has told it the time.</summary>
    public const long Unknown = -1;

    /// <summary>The most by which two time zones differ.</summary>
    private static readonly TimeSpan WidestZoneGap = TimeSpan.FromHours(26);

    private DateTime currentTime;
    private bool check;
    private Routine? startTime;

    public static TimeManager? Ins => Sole<TimeManager>.Instance;

    private static PlayerTime timeData => DataPlayer.GetModule<PlayerTime>();

    private static PlayerMoney Money => DataPlayer.GetModule<PlayerMoney>();

    private bool KnowsTime => PlayerTime.IsKnown(GetCurrentTime());

    public long GetCurrentTime() => check ? TimeUtils.TotalSecondTimeStamp(currentTime) : Unknown;

    public void UpdateTime() => UtilityManager.Run(WebTime.Request(time =>
    {
        if (time is { } known)
            (currentTime, check) = (NotBeforeLastOnline(known), true);
        else
            Log.Info("No time source answered with a date.");
        SaveTime(time is not null);
    }));

    /// <summary>Catches up on the time that the player was away, and starts ticking.</summary>
    public void SaveTime(bool check)
    {
        if (!check || !KnowsTime)
            return;
        Money.AddStaminaOffLine(timeData.GetLastTimeOnline(), GetCurrentTime());
        StoreLastOnline();
        startTime ??= UtilityManager.Run(TickToDayChange());
    }

    /// <summary>Makes the next roll-over see a day change; for developers.</summary>
    public void Add1Day() => timeData.Add1Day();

    protected override void OnCreated()
    {
        if (!Persistent.ClaimOrDestroyObject(this))
            return;
        PublisherService.NotifyListener(SubjectType.Login);
        UpdateTime();
    }

    protected override void OnPaused(bool isPaused)
    {
        if (isPaused && KnowsTime)
            StoreLastOnline();
    }

    protected override void OnQuit() => OnPaused(true);

    private IEnumerable<Wait> TickToDayChange()
    {
        var remaining = TimeUtils.NextDayChange(GetCurrentTime()) - GetCurrentTime();
        for (var tick = 1; tick <= remaining; tick++)
        {
            // The day goes on while a battle stands still.
            yield return Wait.RealSeconds(1);
            currentTime = currentTime.AddSeconds(1);
            Money.AddStaminaPerTimeInterval(GetCurrentTime());

            var lastOnline = timeData.GetLastTimeOnline();
            timeData.SetLastTimeOnlineWithTimeInterval(tick, GetCurrentTime());
            CountLoginOfNewDay(lastOnline);
        }

        this.ShowLoading(GameConstant.BOOT_SCENE);
        startTime = UtilityManager.Run(TickToDayChange());
    }

    private void StoreLastOnline()
    {
        var lastOnline = timeData.GetLastTimeOnline();
        timeData.SetLastTimeOnline(GetCurrentTime());
        CountLoginOfNewDay(lastOnline);
    }

    /// <summary>
    /// A change of time zone must not bring a day and its stamina round again, so the clock goes on from where it stood.
    /// A last-online time that lies further ahead than any zone explains was wrong, and is not waited for.
    /// </summary>
    private static DateTime NotBeforeLastOnline(DateTime time)
    {
        var lastOnline = TimeUtils.ToDate(timeData.GetLastTimeOnline());
        return time < lastOnline && lastOnline - time <= WidestZoneGap ? lastOnline : time;
    }

    /// <summary>A roll-over into a new day wipes the quests, the login reported at start-up included.</summary>
    private static void CountLoginOfNewDay(long formerLastOnline)
    {
        if (TimeUtils.IsNextDay(formerLastOnline, timeData.GetLastTimeOnline()))
            PublisherService.NotifyListener(SubjectType.Login);
    }
}
