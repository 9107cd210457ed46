using System.Globalization;

namespace Hatchguard.Game.Foundation;

/// <summary>Learns the time from the Date header of a web page, so that the device's clock has no say in it.</summary>
internal static class WebTime
{
    private const string DateFormat = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";
    private const float SettleSeconds = 0.1f;

    /// <summary>Ends by handing over the local time, or null when no source told it.</summary>
    public static IEnumerable<Wait> Request(Action<DateTime?> done)
    {
        var host = Engine.Current.Host;
        HttpReply? reply = null;
        foreach (var source in host.Settings.TimeSources)
        {
            var request = host.Http.Get(source, host.Settings.TimeTimeout);
            yield return Wait.Until(() => request.IsCompleted);
            reply = request.Result;

            // Only a refusal is worth another try: without a network the next source is just as far away.
            if (!reply.IsErrorStatus)
                break;
        }

        if (reply is not { IsUnanswered: false, IsErrorStatus: false })
        {
            done(null);
            yield break;
        }

        yield return Wait.RealSeconds(SettleSeconds);
        done(ToLocalTime(reply.Header("date"), host.TimeZone));
    }

    /// <summary>None for a header that is no date, or a date outside the years that the save holds.</summary>
    private static DateTime? ToLocalTime(string? header, TimeZoneInfo zone)
    {
        if (!DateTime.TryParseExact(header, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var universal))
            return null;
        if (Plausible.ClockTime(TimeUtils.TotalSecondTimeStamp(universal)))
            return TimeZoneInfo.ConvertTimeFromUtc(universal, zone);

        Log.Warning($"The time source's date \"{header}\" lies outside the years that a save can hold, and is not taken.");
        return null;
    }
}
