namespace Hatchguard.Platform.Services;

/// <summary>A full-screen ad that can be closed once its time has run out.</summary>
public sealed class AdCard : Component
{
    public required Button CloseButton { get; init; }

    /// <summary>Shown in the button's place while the time runs.</summary>
    public required SceneObject Waiting { get; init; }

    public required Image Progress { get; init; }
    public required Text Countdown { get; init; }

    /// <summary>The countdown's words, with {0} for the seconds left.</summary>
    public required string CountdownFormat { get; init; }

    public void Play(int seconds, Action onClosed)
    {
        CloseButton.Clicked += () =>
        {
            Owner.IsActive = false;
            Owner.Destroy();
            onClosed();
        };
        this.StartRoutine(RunOut(seconds));
    }

    private IEnumerable<Wait> RunOut(int seconds)
    {
        CloseButton.Owner.IsActive = false;
        Tween.Run(Owner, seconds, share => Progress.FillAmount = share).Eased(Ease.Linear).InRealTime();
        for (var left = seconds; left > 0; left--)
        {
            Countdown.Value = string.Format(CountdownFormat, left);
            yield return Wait.RealSeconds(1);
        }

        Waiting.IsActive = false;
        CloseButton.Owner.IsActive = true;
    }
}
