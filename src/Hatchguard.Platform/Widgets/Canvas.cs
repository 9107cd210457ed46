namespace Hatchguard.Platform.Widgets;

/// <summary>Makes its object the screen's rectangle, in screen units, and keeps it in front of the camera.</summary>
public sealed class Canvas(int sortingOrder = Canvas.AboveTheWorld) : Component
{
    /// <summary>A sorting order that nothing in the world reaches.</summary>
    public const int AboveTheWorld = 100_000;

    protected override void OnAttached()
    {
        Owner.Size = Screen.Size;
        Owner.LocalScale = new Vector2(1 / Screen.UnitsPerWorldUnit);
        Owner.SortingOrder = sortingOrder;
    }

    protected override void OnEnabled() => OnArrange();

    protected override void OnArrange() => Owner.Position = Camera.Focus;
}
