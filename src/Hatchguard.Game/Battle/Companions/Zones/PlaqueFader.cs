namespace Hatchguard.Game.Battle;

/// <summary>Shows a zone's plaques while the player arranges heroes, and for a moment after.</summary>
public sealed class PlaqueFader : Component
{
    private const float LingerSeconds = 3;
    private const float FadeSeconds = 0.4f;

    private float secondsLeft;

    protected override void OnCreated() => this.RegisterListener(EventID.Roll, (_, _) => Show());

    protected override void OnUpdate()
    {
        if (RollController.instance?.draggableAlly.Owner.IsActiveInScene == true)
            Show();
        secondsLeft = Math.Max(secondsLeft - Frame.Seconds, 0);
        Owner.Opacity = Math.Min(secondsLeft / FadeSeconds, 1);
    }

    private void Show() => (secondsLeft, Owner.Opacity) = (LingerSeconds, 1);
}
