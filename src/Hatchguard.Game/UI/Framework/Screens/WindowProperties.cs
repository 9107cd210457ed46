namespace Quillon.UIFramework;

/// <summary>Whether a window takes the foreground at once or waits for the current one to close.</summary>
public enum WindowPriority { ForceForeground = 0, Enqueue = 1 }

/// <summary>The base of every window's payload.</summary>
public class WindowProperties(WindowPriority priority, bool hideOnForegroundLost, bool suppress) : IWindowProperties
{
    public WindowProperties() : this(WindowPriority.ForceForeground, hideOnForegroundLost: true, suppress: false) { }

    public WindowProperties(bool suppress) : this(WindowPriority.ForceForeground, hideOnForegroundLost: false, suppress) { }

    public bool HideOnForegroundLost { get; set; } = hideOnForegroundLost;
    public WindowPriority WindowQueuePriority { get; set; } = priority;
    public bool IsPopup { get; set; }
    public bool SuppressTemplateProperties { get; set; } = suppress;
}
