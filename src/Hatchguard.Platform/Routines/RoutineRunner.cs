namespace Hatchguard.Platform.Routines;

/// <summary>Resumes one engine's routines, in the order in which they were started.</summary>
public sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count(routine => !routine.IsDone);

    internal Routine Start(Routine routine)
    {
        routines.Add(routine);
        routine.Step(isFirst: true);
        return routine;
    }

    internal void Resume() => Resume(isEndOfFrame: false);

    internal void ResumeAtEndOfFrame()
    {
        Resume(isEndOfFrame: true);
        routines.RemoveAll(static routine => routine.IsDone);
    }

    private void Resume(bool isEndOfFrame)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(isEndOfFrame);
    }
}

/// <summary>Lets any component host routines and delayed calls.</summary>
public static class RoutineHosting
{
    extension(Component host)
    {
        /// <summary>Runs the first step at once. The routine ends when the host is destroyed or deactivated.</summary>
        public Routine StartRoutine(IEnumerable<Wait> steps) =>
            Engine.Current.Routines.Start(new Routine(host, steps, needsActiveHost: true));

        /// <summary>Calls after some game seconds, active or not, unless the host has been destroyed by then.</summary>
        public Routine CallAfter(float seconds, Action call) =>
            Engine.Current.Routines.Start(new Routine(host, Delayed(seconds, call), needsActiveHost: false));
    }

    private static IEnumerable<Wait> Delayed(float seconds, Action call)
    {
        yield return Wait.Seconds(seconds);
        call();
    }
}
