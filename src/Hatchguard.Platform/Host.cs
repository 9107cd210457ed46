namespace Hatchguard.Platform;

/// <summary>What the program around the engine supplies: the window in play, a stand-in in tests and tools.</summary>
public sealed record Host
{
    public required IContentFiles Files { get; init; }
    public required ISaveStore Saves { get; init; }
    public required ILogSink Log { get; init; }
    public required IHttp Http { get; init; }
    public required ITypeface Typeface { get; init; }

    /// <summary>None where there is nothing to play sound on.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>None where nothing has to be made ready before a scene is shown.</summary>
    public IScenePreloader? Preloader { get; init; }

    /// <summary>None where events about play are reported to nobody.</summary>
    public TrackingServices? Tracking { get; init; }

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;
    public TimeProvider DeviceClock { get; init; } = TimeProvider.System;
    public RunSettings Settings { get; init; } = new();

    /// <summary>What the device takes for the local time.</summary>
    public DateTime LocalNow => TimeZoneInfo.ConvertTime(DeviceClock.GetUtcNow(), TimeZone).DateTime;
}

/// <summary>The choices that one run was started with.</summary>
public sealed record RunSettings
{
    public bool IsTestMode { get; init; }

    /// <summary>The addresses to ask for the time, in order.</summary>
    public IReadOnlyList<string> TimeSources { get; init; } = [];

    public TimeSpan TimeTimeout { get; init; } = TimeSpan.FromSeconds(10);

    public string AttributionKey { get; init; } = "";
    public string AdsKey { get; init; } = "";
}
