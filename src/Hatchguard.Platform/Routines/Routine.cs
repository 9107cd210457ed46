namespace Hatchguard.Platform.Routines;

/// <summary>Steps that are spread over frames. It ends with its last step, when it throws, or when it is stopped.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly Component host;
    private readonly int? hostDeactivations;
    private Life life;
    private bool hasEnded;
    private long lastStepFrame;

    internal Routine(Component host, IEnumerable<Wait> steps, bool needsActiveHost)
    {
        this.host = host;
        this.steps = steps.GetEnumerator();
        hostDeactivations = needsActiveHost ? host.Owner.Deactivations : null;
        hasEnded = needsActiveHost && !host.Owner.IsActiveInScene;
    }

    public bool IsDone => hasEnded || life.IsOver || host.IsDestroyed || hostDeactivations < host.Owner.Deactivations;

    public void Stop() => hasEnded = true;

    /// <summary>Stops the routine when that life is over, so that it can't act on a reused or vanished object.</summary>
    public Routine During(Life bound)
    {
        life = bound;
        return this;
    }

    internal void Resume(bool isEndOfFrame)
    {
        if (!IsDone && steps.Current.IsForEndOfFrame == isEndOfFrame && (isEndOfFrame || lastStepFrame != Frame.Number))
            Step(isFirst: false);
    }

    internal void Step(bool isFirst)
    {
        try
        {
            if (IsDone || !(isFirst || steps.Current.IsOver))
                return;
            lastStepFrame = Frame.Number;
            if (!steps.MoveNext())
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(exception);
        }
    }
}
