using Snapshot = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Hatchguard.Tools;

/// <summary>
/// Saves that take some frames to reach the disk, as the game's file does, written one at a time and always the newest:
/// a run that is killed keeps the last write that finished, and loses the one under way and the one waiting.
/// </summary>
/// <param name="dice">How long each write takes; a stream of its own, which leaves the game's and the player's alone.</param>
public class SlowDisk(RandomStream dice) : ISaveStore
{
    private Write finished = new(new Dictionary<string, string>(), null, 0);
    private Snapshot backup = new Dictionary<string, string>();
    private Write? underWay;
    private Write? waiting;
    private int framesLeft;
    private long frames;

    /// <summary>Runs as each snapshot is handed over; what it gives is kept beside the snapshot, and comes back with it.</summary>
    public Func<object?>? Describe { get; set; }

    /// <summary>The frames that the disk has seen, which date each write.</summary>
    public long Frames => frames;

    /// <summary>The last write that finished: what a kill leaves.</summary>
    public Write Finished => finished;

    /// <summary>The write that a kill now would cut short.</summary>
    public Write? UnderWay => underWay;

    /// <summary>Whether a snapshot is still to be written.</summary>
    public bool IsBusy => underWay is not null;

    public Snapshot Load() => finished.Snapshot;

    public Snapshot LoadBackup() => backup;

    public void Save(Snapshot snapshot)
    {
        var write = new Write(snapshot, Describe?.Invoke(), frames);
        if (underWay is null)
            Start(write);
        else
            waiting = write;
    }

    public void Flush()
    {
        while (underWay is not null)
            Finish();
    }

    /// <summary>Moves the writes on by a frame.</summary>
    public void Step()
    {
        frames++;
        if (underWay is not null && --framesLeft <= 0)
            Finish();
    }

    /// <summary>The process dies: what was not written by now never will be.</summary>
    public virtual Write Kill()
    {
        (underWay, waiting) = (null, null);
        return finished;
    }

    private void Start(Write write)
    {
        underWay = write;

        // Most writes end within the frame or the next; a busy disk now and then takes a second.
        framesLeft = dice.PickByWeight((6, 1), (3, dice.Range(2, 6)), (1, dice.Range(6, 60)));
    }

    private void Finish()
    {
        (backup, finished) = (finished.Snapshot, underWay!);
        underWay = null;
        if (waiting is { } next)
        {
            waiting = null;
            Start(next);
        }
    }

    /// <summary>A snapshot, what was noted beside it, and the frame in which the game handed it over.</summary>
    public sealed record Write(Snapshot Snapshot, object? Note, long Frame);
}
