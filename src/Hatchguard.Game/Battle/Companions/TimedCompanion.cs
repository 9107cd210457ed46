namespace Hatchguard.Game.Battle;

/// <summary>A companion that acts once a period while its zone covers the factions.</summary>
public abstract class TimedCompanion<T>(CompanionBuff buffType) : CompanionBuffBase<T>(buffType)
    where T : TimedCompanionProperties
{
    private readonly CompanionUpdate countdown = new();

    /// <summary>The seconds that are left of the period.</summary>
    public float currentTime => countdown.currentTime;

    protected virtual bool NeedsCountdown => checkData.isTrueFaction;

    /// <summary>While this is false, a period that is over waits.</summary>
    protected virtual bool CanAct => true;

    /// <summary>Whether the companion's card has a period bar at all.</summary>
    protected virtual bool ShowsCountdown => true;

    public override void Execute()
    {
        base.Execute();
        if (NeedsCountdown)
            StartCountdown();
        else
            StopCountdown();
    }

    public override void RemoveStatus()
    {
        base.RemoveStatus();
        StopCountdown();
    }

    /// <summary>What happens at the end of each period.</summary>
    protected abstract void Act();

    /// <summary>Runs on each frame of the countdown on which the companion doesn't act.</summary>
    protected virtual void Tick() { }

    protected virtual void OnCountdownStarted() { }

    protected virtual void OnCountdownStopped() { }

    protected void StartCountdown()
    {
        if (countdown.IsRunning)
            return;
        countdown.currentTime = Tuning.timeCastSkill;
        countdown.Update(Step, companionSlot.Owner.Life);
        if (countdown.IsRunning)
            OnCountdownStarted();
    }

    protected void StopCountdown()
    {
        if (!countdown.IsRunning)
            return;
        countdown.StopUpdate();
        Report();
        OnCountdownStopped();
    }

    private void Step(float remaining)
    {
        if (remaining <= 0 && CanAct)
        {
            countdown.currentTime = Tuning.timeCastSkill;
            Act();
        }
        else
        {
            Tick();
        }
        Report();
    }

    // Whatever the period is spent on, the card shows what is left of it; a card that kept the last figure once the
    // clock has stopped would show a period running down that no longer runs.
    private void Report()
    {
        if (ShowsCountdown)
            updateTime?.Invoke(Tuning.timeCastSkill, countdown.IsRunning ? currentTime : 0);
    }
}
