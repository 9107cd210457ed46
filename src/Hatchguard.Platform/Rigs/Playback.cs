namespace Hatchguard.Platform.Rigs;

/// <summary>A track's entry: one playing of one animation.</summary>
public sealed class Playback
{
    private int nextEvent;

    internal Playback(RigAnimation animation, bool loops) => (Animation, Loops) = (animation, loops);

    public RigAnimation Animation { get; }
    public bool Loops { get; }

    /// <summary>Seconds into the present pass.</summary>
    public float Time { get; internal set; }

    /// <summary>Whether the animation has reached its end at least once. One that is replaced before that never does.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>
    /// Takes the next event that <see cref="Time"/> has passed, going round the loop as often as it takes,
    /// so that no speed skips an event or repeats one.
    /// </summary>
    internal bool TryTakeDueEvent(out RigEvent due)
    {
        var events = Animation.Events;
        while (nextEvent == events.Count && Time >= Animation.Seconds)
        {
            IsComplete = true;
            if (!Loops)
            {
                Time = Animation.Seconds;
                break;
            }
            Time -= Animation.Seconds;
            nextEvent = 0;
        }

        var isDue = nextEvent < events.Count && events[nextEvent].Time <= Time;
        due = isDue ? events[nextEvent++] : default;
        return isDue;
    }
}
