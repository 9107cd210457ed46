namespace Hatchguard.Game.UI;

/// <summary>
/// Stands in for the home around the hub. A tab's window has no close button of its own, so it gets bars with a way back.
/// </summary>
public sealed class HubShell : Component, IHomeShell
{
    public required SceneObject bars;
    public required Button backButton;

    private bool hasSteppedBack;

    public void FadeOut() => hasSteppedBack = true;

    public void FadeIn() => hasSteppedBack = false;

    // The bootstrap has just set English, which would undo a language picked in the hub's own settings.
    protected override void OnCreated() => UtilityManager.SpeakPlayersLanguage();

    protected override void OnStarted()
    {
        var frame = UIFrame.Required;
        frame.HomeShell = this;
        backButton.Clicked += frame.CloseCurrentWindow;
        Owner.SetParent(frame.Owner);
        Owner.SiblingIndex = (frame.windowLayer?.Owner.SiblingIndex ?? 0) + 1;
    }

    protected override void OnUpdate() =>
        bars.IsActive = !hasSteppedBack && UIFrame.Required.GetCurrentWindow() is AWindowController<SlideProperty>;
}
