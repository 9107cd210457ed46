namespace Hatchguard.Game.Battle;

/// <summary>A clock that runs down on the persistent host, and tells its owner every frame what is left.</summary>
public sealed class CompanionUpdate
{
    public float currentTime;

    private Routine? routine;

    public bool IsRunning => routine is { IsDone: false };

    /// <summary>Starts the clock, unless it runs already. It stops by itself when <paramref name="life"/> is over.</summary>
    public void Update(Action<float>? action, Life life = default)
    {
        if (action is not null && !IsRunning)
            routine = UtilityManager.instance?.StartRoutine(RunDown(action)).During(life);
    }

    public void StopUpdate() => routine?.Stop();

    private IEnumerable<Wait> RunDown(Action<float> action)
    {
        while (true)
        {
            yield return Wait.NextFrame;
            currentTime -= Frame.Seconds;
            action(currentTime);
        }
    }
}
