using System.Globalization;

namespace Hatchguard.Game.Foundation;

/// <summary>Day arithmetic and countdown texts over timestamps: whole seconds since 1970 on the local wall clock.</summary>
/// <remarks>A day ends at 23:59:59: that second already belongs to the next one.</remarks>
public static class TimeUtils
{
    private const long SecondsADay = TimeSpan.SecondsPerDay;
    private const int SecondsAMinute = 60;

    private static readonly DateTime Epoch = new(1970, 1, 1);

    public static long TotalSecondTimeStamp(DateTime dateTime) => (dateTime - Epoch).Ticks / TimeSpan.TicksPerSecond;

    public static DateTime ToDate(long secondTimeStamp) => Epoch.AddSeconds(secondTimeStamp);

    /// <summary>23:59:59 of the timestamp's calendar day.</summary>
    public static DateTime NextMidNight(long secondTimeStamp) => ToDate(secondTimeStamp).Date.AddDays(1).AddSeconds(-1);

    public static long NextMidNightTimeStamp(long secondTimeStamp) => TotalSecondTimeStamp(NextMidNight(secondTimeStamp));

    /// <summary>The first day change after the timestamp; for a timestamp at 23:59:59 itself that is a whole day later.</summary>
    public static long NextDayChange(long secondTimeStamp) => NextMidNightTimeStamp(secondTimeStamp + 1);

    public static bool IsNextDay(long lastTimeOnline, long currentTime) => currentTime >= NextDayChange(lastTimeOnline);

    /// <summary>How many day changes lie after the first time, up to the second; zero or less when there is none.</summary>
    public static long GetDayCount(long lastTimeOnline, long currentTime)
    {
        var sinceDayChange = currentTime - NextDayChange(lastTimeOnline);
        return sinceDayChange < 0 ? sinceDayChange + 1 : sinceDayChange / SecondsADay + 1;
    }

    public static long GetTimeADay() => SecondsADay;

    /// <summary>Seconds since a waiting time ran out; negative while it still runs.</summary>
    public static long GetGachaTime(long lastTimeGacha, long timeConfig, long currentTime) =>
        currentTime - lastTimeGacha - timeConfig;

    public static int TotalDays(DateTime dateTime) => (dateTime - Epoch).Days;

    public static (int Minutes, int Seconds) CalculateTimeBySecond(int totalSecond) => Math.DivRem(totalSecond, SecondsAMinute);

    /// <summary>"01:01:01"; whole days are not shown.</summary>
    public static string ToTimeSpanString(TimeSpan timeSpan) => timeSpan.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>"01:01:01", or "1 day 01:01:01" from a whole day on.</summary>
    public static string ToTimeSpanString(long timeSpan)
    {
        var span = TimeSpan.FromSeconds(timeSpan);
        return span.Days == 0 ? ToTimeSpanString(span) : $"{span.Days} {R.common.day_unit} {ToTimeSpanString(span)}";
    }

    /// <summary>"1d:01h:01m:01s".</summary>
    public static string ToTimeSpanStringFull(long timeSpan) =>
        TimeSpan.FromSeconds(timeSpan).ToString(@"d\d\:hh\h\:mm\m\:ss\s", CultureInfo.InvariantCulture);

    /// <param name="colorHex">The colour without its "#".</param>
    public static string WithColorTag(string origin, string colorHex) => $"<color=#{colorHex}>{origin}</color>";

    /// <summary>Counts down to the end of the day in a text, from one second after the start.</summary>
    public static IEnumerable<Wait> TimeCountDownADay(Text timeTxt, long currentTime) =>
        TimeCountDown(timeTxt, NextMidNightTimeStamp(currentTime) - currentTime);

    /// <summary>Counts down in a text, from one second after the start; calls back at zero or when the text is gone.</summary>
    public static IEnumerable<Wait> TimeCountDown(Text timeTxt, long rangeTime, Action? callBack = null)
    {
        if (rangeTime < 0)
            yield break;
        while (rangeTime-- > 0)
        {
            yield return Wait.Seconds(1);
            if (!timeTxt.Exists())
                break;
            timeTxt.Value = ToTimeSpanString(rangeTime);
        }

        callBack?.Invoke();
    }
}
