/*
 * Throws its owner about at random for DURATION seconds, then puts it back where it rested. Shake
 * starts Jolt only while isRunning is false, since a second run would take a displaced position
 * for the resting one.
 */
namespace Hatchguard.Game.Combat;

/// <summary>Gives the camera a short jolt.</summary>
public sealed class CameraShake : Component
{
    public const float DURATION = 0.15f;
    public const float MAGNITUDE = 0.3f;

    public static CameraShake? instance => Sole<CameraShake>.Instance;

    public bool isRunning { get; private set; }

    /// <summary>Does nothing while a shake is running.</summary>
    public void Shake()
    {
        if (!isRunning)
            this.RunOnHost(Jolt());
    }

    protected override void OnCreated() => Sole<CameraShake>.Claim(this);

    private IEnumerable<Wait> Jolt()
    {
        isRunning = true;
        var rest = Owner.LocalPosition;
        for (var elapsed = 0f; elapsed < DURATION; elapsed += Frame.Seconds)
        {
            // Measured from the resting place and not from the last frame, so the offsets don't
            // add up.
            Owner.LocalPosition = rest + MAGNITUDE * new Vector2(Dice.Cosmetic.Range(-1, 1), Dice.Cosmetic.Range(-1, 1));
            yield return Wait.NextFrame;
        }
        Owner.LocalPosition = rest;
        isRunning = false;
    }
}
