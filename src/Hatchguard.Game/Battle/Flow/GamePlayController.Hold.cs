namespace Hatchguard.Game.Battle;

// The battle standing still, as it does while the player is asked whether to leave.
public sealed partial class GamePlayController
{
    private float heldTimeScale;

    /// <summary>Set while the battle stands still.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>
    /// Stops the battle where it stands. Game time stops, which holds the walks, the animations, the countdowns and every
    /// timer; flights and burns count frames, so their callbacks wait too, and nothing is judged.
    /// </summary>
    public void Hold()
    {
        if (IsHeld)
            return;
        (IsHeld, heldTimeScale) = (true, Frame.TimeScale);
        Frame.TimeScale = 0;
    }

    /// <summary>Lets the battle go on from where it stood.</summary>
    public void Resume()
    {
        if (!IsHeld)
            return;
        IsHeld = false;
        Frame.TimeScale = heldTimeScale;
    }
}
