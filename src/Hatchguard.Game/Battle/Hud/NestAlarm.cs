namespace Hatchguard.Game.Battle;

/// <summary>
/// Lights the nest's bar while the nest is being hit. The bar stays on screen wherever the camera is dragged, the nest
/// does not, and a shrinking bar alone is easily missed.
/// </summary>
public sealed class NestAlarm : Component
{
    /// <summary>How long the light stays after a hit: longer than the slowest enemy takes between two blows.</summary>
    public const float LitSeconds = 1.5f;

    private const float FadeSeconds = 0.6f;

    /// <summary>The flash of each blow on top of the light, which then settles to its steady strength.</summary>
    private const float FlashSeconds = 0.3f;

    private const float SteadyStrength = 0.65f;

    /// <summary>How far towards white the bar's fill goes at a blow.</summary>
    private const float FlashWhiteness = 0.6f;

    /// <summary>The bar whose shrinking tells of a hit.</summary>
    public required FillAmountBar bar;

    /// <summary>The light around the bar.</summary>
    public required SceneObject glow;

    /// <summary>The part of the bar that flashes white with each blow.</summary>
    public required Visual flash;

    private float lastFill = float.NaN;
    private float sinceHit = float.PositiveInfinity;

    protected override void OnEnabled()
    {
        (lastFill, sinceHit) = (float.NaN, float.PositiveInfinity);
        Show();
    }

    protected override void OnUpdate()
    {
        var fill = bar.fillBar?.FillAmount ?? 0;
        sinceHit = fill < lastFill ? 0 : sinceHit + Frame.Seconds;
        lastFill = fill;
        Show();
    }

    private void Show()
    {
        var flashing = Math.Max(1 - sinceHit / FlashSeconds, 0);
        var fading = Math.Clamp((LitSeconds + FadeSeconds - sinceHit) / FadeSeconds, 0, 1);
        glow.Opacity = Math.Max(SteadyStrength * fading, flashing);
        glow.IsActive = glow.Opacity > 0;
        flash.FillPhase = flashing * FlashWhiteness;
    }
}
