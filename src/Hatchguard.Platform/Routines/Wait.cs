namespace Hatchguard.Platform.Routines;

/// <summary>What a routine yields to say when it goes on. Only the end of the frame can come within the same frame.</summary>
public readonly struct Wait
{
    // Sums of frame times drift by less than this; without it a wait could last one frame too long.
    private const double Tolerance = 1e-4;

    private readonly double untilTime;
    private readonly double untilRealTime;
    private readonly object? awaited;

    private Wait(double untilTime = 0, double untilRealTime = 0, object? awaited = null, bool isForEndOfFrame = false)
    {
        this.untilTime = untilTime;
        this.untilRealTime = untilRealTime;
        this.awaited = awaited;
        IsForEndOfFrame = isForEndOfFrame;
    }

    public static Wait NextFrame => default;
    public static Wait EndOfFrame => new(isForEndOfFrame: true);

    internal bool IsForEndOfFrame { get; }

    internal bool IsOver => awaited switch
    {
        Func<bool> condition => condition(),
        Routine routine => routine.IsDone,
        Tween tween => tween.IsDone,
        _ => Frame.Time + Tolerance >= untilTime && Frame.RealTime + Tolerance >= untilRealTime,
    };

    /// <summary>Game seconds from now.</summary>
    public static Wait Seconds(float seconds) => new(untilTime: Frame.Time + seconds);

    /// <summary>Seconds from now, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(untilRealTime: Frame.RealTime + seconds);

    /// <summary>The condition is tested once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(awaited: condition);

    public static Wait For(Routine routine) => new(awaited: routine);

    public static Wait For(Tween tween) => new(awaited: tween);
}
