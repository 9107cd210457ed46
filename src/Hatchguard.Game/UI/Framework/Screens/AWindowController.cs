namespace Quillon.UIFramework;

/// <summary>A window that needs no payload. Its close button closes the current window.</summary>
public abstract class AWindowController : AWindowController<WindowProperties>
{
    public override void Close()
    {
        base.Close();
        UIFrame.Instance?.CloseCurrentWindow();
    }
}

/// <summary>A full screen. Its template's settings carry over to every later payload that doesn't suppress them.</summary>
public abstract class AWindowController<TProps> : AUIScreenController<TProps>, IWindowController
    where TProps : class, IWindowProperties
{
    public bool HideOnForegroundLost => Settings.HideOnForegroundLost;
    public bool IsPopup => Settings.IsPopup;
    public WindowPriority WindowPriority => Settings.WindowQueuePriority;

    private IWindowProperties Settings => properties ?? (IWindowProperties)new WindowProperties();

    /// <summary>Asks the layer to close this window.</summary>
    public virtual void UIClose() => CloseRequest?.Invoke(this);

    protected override void SetProperties(TProps props)
    {
        if (!props.SuppressTemplateProperties)
        {
            props.HideOnForegroundLost = HideOnForegroundLost;
            props.WindowQueuePriority = WindowPriority;
            props.IsPopup = IsPopup;
        }
        base.SetProperties(props);
    }

    protected override void SetupDoAnimation(bool isVisible)
    {
        if (isVisible)
            UIFrame.Instance?.HomeShell?.FadeOut();
        else
            UIFrame.Instance?.HomeShell?.FadeIn();
    }
}
