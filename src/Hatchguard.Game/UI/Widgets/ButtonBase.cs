namespace Hatchguard.Game.UI;

/// <summary>A button with a badge that says something is waiting.</summary>
public class ButtonBase : Component
{
    public required Button buttonClick;
    public SceneObject? notify;

    public void AddListener(Action? action) => buttonClick.Clicked += action;

    public void SetNotify(bool isShown) => notify?.IsActive = isShown;
}
