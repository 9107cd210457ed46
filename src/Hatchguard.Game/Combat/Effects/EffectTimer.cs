namespace Hatchguard.Game.Combat;

/// <summary>One application of a timed effect to one enemy, counted down by the battle's per-frame callbacks.</summary>
public sealed class EffectTimer
{
    private readonly EffectBase effect;
    private readonly Action<EffectTimer> doSomething;
    private bool isRun;
    private bool isStopped;

    private EffectTimer(EffectBase effect, Enemy enemy, float seconds, Action<EffectTimer> doSomething)
    {
        this.effect = effect;
        this.doSomething = doSomething;
        Enemy = enemy;
        Remaining = seconds;
    }

    public Enemy Enemy { get; }
    public float Remaining { get; private set; }

    /// <summary>The frames that have gone before this one.</summary>
    public int count { get; private set; }

    public bool IsSpent => Remaining <= 0 || Enemy.IsDie();

    /// <summary>Runs <paramref name="doSomething"/> every frame until it resets the timer; on enemies only.</summary>
    public static void Start(EffectBase effect, Character character, float seconds, Action<EffectTimer> doSomething)
    {
        if (character is not Enemy enemy)
            return;
        var timer = new EffectTimer(effect, enemy, seconds, doSomething);
        enemy.Timers.Add(timer);
        GamePlayController.OnUpdate.Add(timer.Tick);
    }

    /// <summary>Stops the timers of one effect on a unit; without an effect, all of them.</summary>
    public static void StopAll(Character character, EffectBase? effect = null)
    {
        if (character is not Enemy { Timers: var timers })
            return;
        for (var i = timers.Count - 1; i >= 0; i--)
        {
            if (effect is null || timers[i].effect == effect)
                timers[i].Stop();
        }
    }

    /// <summary>Takes the effect off the enemy.</summary>
    public void Reset()
    {
        Enemy.EffectCharacterManager.RemoveEffect(effect);

        // A later effect may have pushed this one out of the enemy's list.
        if (!isStopped)
            effect.RemoveEffect(Enemy);
    }

    private void Stop()
    {
        if (isStopped)
            return;
        isStopped = true;
        Enemy.Timers.Remove(this);
        GamePlayController.OnUpdate.Remove(Tick);

        Enemy.EnemyEffectVisualManager.RemoveCrowdControl(effect.EffectID);
        foreach (var other in Enemy.Timers)
            other.ShowIfRunning();
    }

    private void Tick()
    {
        if (isStopped)
            return;
        if (!isRun)
        {
            isRun = true;
            ShowIfRunning();
        }
        Remaining -= Frame.Seconds;
        doSomething(this);
        count++;
    }

    private void ShowIfRunning()
    {
        if (isRun && !Enemy.IsDie())
            Enemy.EnemyEffectVisualManager.ExecuteCrowdControl(effect.EffectID);
    }
}
