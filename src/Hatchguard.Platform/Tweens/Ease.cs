namespace Hatchguard.Platform.Tweens;

/// <summary>How a change is spread over its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    OutCubic,
    InOutSine,
    InBack,
    OutBack,
    OutBounce,
    OutElastic,

    /// <summary>Keeps the first value until the very end.</summary>
    Hold,
}

/// <summary>The curves of <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the change that is made when the share <paramref name="t"/> of the time has passed.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutBounce => 1 - MathF.Abs(float.CosPi(3.5f * t * t)) * (1 - t) * (1 - t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * float.CosPi(6.5f * t),
        Ease.Hold => 0,
        _ => t,
    };
}
