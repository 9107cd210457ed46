namespace Hatchguard.Platform.Rigs;

/// <summary>A value over an animation's time. A single number stands in both axes.</summary>
internal abstract class Curve
{
    public abstract Vector2 At(float time);
}

/// <summary>A value at a time, and how it is reached from the key before.</summary>
internal readonly record struct Keyframe(float Time, Vector2 Value, Ease Ease);

/// <summary>Goes from key to key and holds the last. The first key is at time zero.</summary>
internal sealed class KeyedCurve(Keyframe[] keys) : Curve
{
    public override Vector2 At(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return Vector2.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}

/// <summary>Swings to both sides of a middle value; the phase is a delay, as a fraction of one swing.</summary>
internal sealed class WaveCurve(Vector2 middle, Vector2 amount, float period, float phase) : Curve
{
    public override Vector2 At(float time) => middle + amount * MathF.Sin(MathF.Tau * (time / period - phase));
}
