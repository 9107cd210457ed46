namespace Hatchguard.Game.Combat;

/// <summary>The red that a hit leaves on a figure, fading. A new hit starts it again.</summary>
public sealed class HurtFlash(Visual figure) : Component
{
    private float power;
    private float seconds;
    private float elapsed;

    public void Flash(float strength, float duration)
    {
        (power, seconds, elapsed) = (strength, duration, 0);
        figure.FillColor = Color.Red;
        figure.FillPhase = power;
        IsEnabled = true;
    }

    public void Stop() => IsEnabled = false;

    protected override void OnAnimate()
    {
        elapsed += Frame.Seconds;
        figure.FillPhase = power * (1 - Ease.OutQuad.At(elapsed / seconds));
        if (elapsed >= seconds)
            Stop();
    }

    protected override void OnDisabled() => figure.FillPhase = 0;
}
