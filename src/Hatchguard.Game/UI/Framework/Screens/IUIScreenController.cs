namespace Quillon.UIFramework;

/// <summary>A screen as its layer sees it.</summary>
public interface IUIScreenController
{
    string ScreenId { get; set; }

    /// <summary>True from the end of the way in to the end of the way out.</summary>
    bool IsVisible { get; }

    Action<IUIScreenController>? InTransitionFinished { get; set; }
    Action<IUIScreenController>? OutTransitionFinished { get; set; }
    Action<IUIScreenController>? CloseRequest { get; set; }
    Action<IUIScreenController>? ScreenDestroyed { get; set; }

    /// <summary>Whether the screen can be shown with this payload. A refusal is logged.</summary>
    bool Accepts(IScreenProperties? props);

    void Show(IScreenProperties? props = null);

    void Hide(bool animate = true);

    /// <summary>Mirrors the edges that the screen slides in from and out to.</summary>
    void OnChangePositionInOutInMainMenu();
}

/// <summary>A window as its layer sees it.</summary>
public interface IWindowController : IUIScreenController
{
    bool HideOnForegroundLost { get; }
    bool IsPopup { get; }
    WindowPriority WindowPriority { get; }
}

/// <summary>A panel as its layer sees it.</summary>
public interface IPanelController : IUIScreenController
{
    PanelPriority Priority { get; }
}
