namespace Hatchguard.Platform.Rigs;

/// <summary>A named moment of an animation, in seconds from its start.</summary>
public readonly record struct RigEvent(string Name, float Time);

/// <summary>A named motion of a rig, with its events.</summary>
public sealed class RigAnimation
{
    private readonly Channel[] channels;

    internal RigAnimation(string name, float seconds, Channel[] channels, RigEvent[] events) =>
        (Name, Seconds, this.channels, Events) = (name, seconds, channels, events);

    public string Name { get; }
    public float Seconds { get; }

    /// <summary>In the order of their times.</summary>
    public IReadOnlyList<RigEvent> Events { get; }

    internal void Apply(float time, Pose setUp, Pose pose)
    {
        foreach (var channel in channels)
            channel.Apply(time, setUp, pose);
    }
}
