namespace Hatchguard.Tools;

/// <summary>
/// Times a battle frame by frame from its first, and the stretches of it in which the player cannot pay for a roll.
/// It hears every frame from the battle itself, so it does not matter how long the player rests between actions.
/// </summary>
public sealed class RollWatch
{
    private readonly Func<bool> isAffordable;

    /// <summary>Whether a roll could be paid for, one entry for each frame of the battle.</summary>
    private readonly List<bool> frames = [];

    /// <summary>Starts with the next frame of the battle; made before the battle's first, it sees them all.</summary>
    public RollWatch(Func<bool> isAffordable)
    {
        this.isAffordable = isAffordable;
        GamePlayController.OnUpdate.Add(Note);
    }

    public int Frames => frames.Count;

    public double Seconds => (double)frames.Count / Frame.PerSecond;

    /// <summary>Asked at the battle's end. A wait that began in the first half counts up to the halfway point.</summary>
    public double LongestWaitInFirstHalf()
    {
        var (longest, wait) = (0, 0);
        for (var frame = 0; frame < frames.Count / 2; frame++)
        {
            wait = frames[frame] ? 0 : wait + 1;
            longest = Math.Max(longest, wait);
        }
        return (double)longest / Frame.PerSecond;
    }

    private void Note() => frames.Add(isAffordable());
}
