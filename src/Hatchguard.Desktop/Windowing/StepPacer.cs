namespace Hatchguard.Desktop.Windowing;

/// <summary>Deals out sixty steps for each second that passes, however often it is asked.</summary>
internal sealed class StepPacer
{
    /// <summary>After a longer stall the game slows down, sooner than jump ahead or fall ever further behind.</summary>
    public const int MostStepsAtOnce = 6;

    private static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1.0 / Frame.PerSecond);

    private TimeSpan nextStep;

    public TimeSpan UntilNextStep(TimeSpan now) => nextStep > now ? nextStep - now : TimeSpan.Zero;

    public int TakeSteps(TimeSpan now)
    {
        if (now < nextStep)
            return 0;

        var due = 1 + (now - nextStep).Ticks / StepLength.Ticks;
        nextStep += due * StepLength;
        return (int)Math.Min(due, MostStepsAtOnce);
    }
}
