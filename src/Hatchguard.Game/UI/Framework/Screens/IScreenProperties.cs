namespace Quillon.UIFramework;

/// <summary>The payload that a screen is opened with and draws itself from.</summary>
public interface IScreenProperties;

/// <summary>A panel's payload, which says in which sub-layer it stands.</summary>
public interface IPanelProperties : IScreenProperties
{
    PanelPriority Priority { get; set; }
}

/// <summary>A window's payload, which says how it gets on with the other windows.</summary>
public interface IWindowProperties : IScreenProperties
{
    WindowPriority WindowQueuePriority { get; set; }
    bool HideOnForegroundLost { get; set; }
    bool IsPopup { get; set; }

    /// <summary>True makes this payload's settings hold over those of the window's template.</summary>
    bool SuppressTemplateProperties { get; set; }
}
