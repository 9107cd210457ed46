namespace Hatchguard.Platform;

/// <summary>The running engine's time.</summary>
public static class Frame
{
    public const int PerSecond = 60;

    /// <summary>How long every frame lasts, whatever the time scale.</summary>
    public const float RealSeconds = 1f / PerSecond;

    public const float PhysicsSeconds = 0.02f;

    /// <summary>How much game time this frame covers.</summary>
    public static float Seconds => RealSeconds * TimeScale;

    /// <summary>Game seconds per real second.</summary>
    public static float TimeScale
    {
        get => Engine.Current.Clock.Scale;
        set => Engine.Current.Clock.Scale = value;
    }

    /// <summary>Counts the frames of the run, from 1.</summary>
    public static long Number => Engine.Current.Clock.FrameNumber;

    /// <summary>Game seconds since the run began.</summary>
    public static double Time => Engine.Current.Clock.Time;

    /// <summary>Real seconds since the run began.</summary>
    public static double RealTime => Number * (double)RealSeconds;
}

/// <summary>Keeps one engine's frame count and game time.</summary>
internal sealed class FrameClock
{
    private double physicsTime;

    public float Scale { get; set; } = 1;
    public long FrameNumber { get; private set; }
    public double Time { get; private set; }

    public void Advance()
    {
        FrameNumber++;
        Time += Frame.RealSeconds * Scale;
    }

    public bool TakePhysicsStep()
    {
        if (physicsTime + Frame.PhysicsSeconds > Time)
            return false;
        physicsTime += Frame.PhysicsSeconds;
        return true;
    }
}
