namespace Hatchguard.Game.Battle;

/// <summary>
/// A short word from the board's buttons, shown over them. The common notice stands in the middle of the screen, where
/// it would cover the round's banner.
/// </summary>
public sealed class BoardNotice : Component
{
    private const float ShownSeconds = 1.5f;

    public required Text words;

    private float secondsLeft;

    public void Show(string message)
    {
        words.Value = message;

        // Shown afresh, so that it springs up again for a second tap.
        Owner.IsActive = false;
        Owner.IsActive = true;
        secondsLeft = ShownSeconds;
    }

    protected override void OnUpdate()
    {
        secondsLeft -= Frame.Seconds;
        if (secondsLeft <= 0)
            Owner.IsActive = false;
    }
}
