namespace Quillon.UIFramework;

/// <summary>A request for a window, as the queue and the history remember it.</summary>
public readonly record struct WindowHistoryEntry(IWindowController Screen, IWindowProperties? Properties)
{
    public void Show() => Screen.Show(Properties);
}
