namespace Hatchguard.Tools;

/// <summary>The game offers no way on.</summary>
public sealed class StuckException(string message) : Exception(message);

/// <summary>What the monkey did and saw in one sitting, and what ended it early.</summary>
public sealed class Diary(Sitting sitting)
{
    // Enough to reach back past the ten seconds that the ledger waits for a change to be explained, to what caused it.
    private const int LinesKept = 90;

    private readonly Queue<(long Frame, string What)> lastLines = [];

    public long Frames { get; set; }
    public int Inputs { get; private set; }
    public int Restarts { get; set; }

    /// <summary>The restarts that ended the run without quitting.</summary>
    public int Kills { get; set; }
    public int WaysHome { get; set; }
    public int Wins { get; set; }
    public int Losses { get; set; }
    public HashSet<string> Screens { get; } = [];
    public Exception? Failure { get; set; }
    public bool IsNewProfile => sitting.IsNewProfile;

    public void NoteInput(string what)
    {
        Inputs++;
        Note(what);
    }

    public void Note(string what)
    {
        lastLines.Enqueue((Frames, what));
        if (lastLines.Count > LinesKept)
            lastLines.Dequeue();
    }

    public string DescribeFailure() => $"""
        Seed {sitting.Seed} failed: {(Failure is PlayException or StuckException ? Failure.Message : Failure)}
        The last inputs, by frame:
        {string.Join('\n', lastLines.Select(line => $"{line.Frame,8}  {line.What}"))}
        To see it again: monkey --seed {sitting.Seed} --minutes {sitting.Minutes}

        """;
}
