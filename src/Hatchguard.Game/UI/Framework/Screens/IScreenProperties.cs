namespace Quillon.UIFramework;

/// <summary>The payload that a screen is opened with and draws itself from.</summary>
public interface IScreenProperties;

public interface IPanelProperties : IScreenProperties
{
    PanelPriority Priority { get; set; }
}

public interface IWindowProperties : IScreenProperties
{
    WindowPriority WindowQueuePriority { get; set; }
    bool HideOnForegroundLost { get; set; }
    bool IsPopup { get; set; }

    /// <summary>True makes this payload's settings hold over those of the window's template.</summary>
    bool SuppressTemplateProperties { get; set; }
}
