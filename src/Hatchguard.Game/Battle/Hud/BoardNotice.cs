namespace Hatchguard.Game.Battle;

/// <summary>
/// A short word from the board's buttons, shown over them. The common notice stands in the middle of the screen, where
/// it would cover the round's banner.
/// </summary>
public sealed class BoardNotice : Component
{
    private const float ShownSeconds = 1.5f;

    public required Text words;

    /// <summary>A sign of what the words are about; the layout's own picture unless a word brings another.</summary>
    public required Image sign;

    private float secondsLeft;
    private Picture? usualSign;

    /// <param name="about">The picture of what the words are about, such as the currency that is short.</param>
    public void Show(string message, Picture? about = null)
    {
        words.Value = message;
        sign.Picture = about ?? usualSign;

        // Shown afresh, so that it springs up again for a second tap.
        Owner.IsActive = false;
        Owner.IsActive = true;
        secondsLeft = ShownSeconds;
    }

    protected override void OnCreated() => usualSign = sign.Picture;

    protected override void OnUpdate()
    {
        secondsLeft -= Frame.Seconds;
        if (secondsLeft <= 0)
            Owner.IsActive = false;
    }
}
