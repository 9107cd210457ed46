/*
 * Decides whether a requested window shows now or waits, and which one follows when a window
 * closes. ShowScreen sends an accepted request to the queue or to DoShow, which records it in the
 * history and makes it current. HideScreen drops the closing window's entry, then shows the next
 * in the queue or, when none waits, the previous one in the history. The set of windows in
 * transition drives the screen block, and the windows report back through events subscribed at
 * registration.
 */
namespace Quillon.UIFramework;

/// <summary>Shows one window at a time, with a queue of those that wait and a history to go back through.</summary>
public sealed class WindowUILayer : AUILayer<IWindowController>
{
    private const float ShowDelay = 0.5f;

    public required WindowParaLayer priorityParaLayer;

    private readonly Queue<WindowHistoryEntry> windowQueue = [];
    private readonly Stack<WindowHistoryEntry> windowHistory = [];
    /// <summary>
    /// As a set it counts a window once, even if a second transition begins before the first has
    /// ended.
    /// </summary>
    private readonly HashSet<IUIScreenController> screensTransitioning = [];

    public event Action? RequestScreenBlock;
    public event Action? RequestScreenUnblock;

    /// <summary>The window last shown. Closing it leaves it current until another is shown.</summary>
    public IWindowController? CurrentWindow { get; private set; }

    public bool IsScreenTransitionInProgress => screensTransitioning.Count > 0;

    public IWindowController? GetCurrentWindow() => CurrentWindow;

    public override void ShowScreen(IWindowController screen) => ShowScreen<IWindowProperties?>(screen, null);

    public override void ShowScreen<TProps>(IWindowController screen, TProps properties)
    {
        // Asked first: a refused window would never end its transition, and touches would stay blocked.
        var windowProperties = properties as IWindowProperties;
        if (!screen.Accepts(windowProperties))
            return;

        if (ShouldEnqueue(screen, windowProperties))
            EnqueueWindow(screen, windowProperties);
        else
            DoShow(screen, windowProperties);
    }

    /// <summary>
    /// Goes straight to DoShow after the delay, so neither Accepts nor the queue is asked.
    /// </summary>
    public Routine DoShowDelayed(WindowHistoryEntry entry) => this.CallAfter(ShowDelay, () => DoShow(entry));

    public override void HideScreen(IWindowController screen)
    {
        if (screen != CurrentWindow)
        {
            Log.Error($"[WindowUILayer] Hide requested on WindowId {screen.ScreenId} but that's not the currently open one "
                + $"({CurrentWindow?.ScreenId ?? "current is null"})! Ignoring request.");
            return;
        }

        // The closing window's own entry goes first, so that the top of the history is the window
        // before it.
        windowHistory.TryPop(out _);
        AddTransition(screen);
        screen.Hide();
        // The queue comes before the history. Say B was opened over A while C waits: closing B
        // shows C, and closing C then brings A back.
        if (windowQueue.Count > 0)
            ShowNextInQueue();
        else if (windowHistory.Count > 0)
            ShowPreviousInHistory();
    }

    public override void HideAll(bool shouldAnimateWhenHiding = true)
    {
        // Hide is called on the screens themselves, not through HideScreen, so this brings up
        // neither a waiting window nor a previous one.
        base.HideAll(shouldAnimateWhenHiding);
        CurrentWindow = null;
        priorityParaLayer.RefreshDarken();
        windowHistory.Clear();
    }

    public override void ReparentScreen(IUIScreenController controller, SceneObject screenTransform)
    {
        // The error does not stop the call: the object is still put under this layer.
        if (controller is not IWindowController)
            Log.Error($"[WindowUILayer] Screen {screenTransform.Name} is not a Window!");

        if (controller is IWindowController { IsPopup: true })
            priorityParaLayer.AddScreen(screenTransform);
        else
            base.ReparentScreen(controller, screenTransform);
    }

    protected override void ProcessScreenRegister(string id, IWindowController controller)
    {
        base.ProcessScreenRegister(id, controller);
        controller.InTransitionFinished += OnInAnimationFinished;
        controller.OutTransitionFinished += OnOutAnimationFinished;
        controller.CloseRequest += OnCloseRequestedByWindow;
    }

    protected override void ProcessScreenUnregister(string id, IWindowController controller)
    {
        base.ProcessScreenUnregister(id, controller);
        controller.InTransitionFinished -= OnInAnimationFinished;
        controller.OutTransitionFinished -= OnOutAnimationFinished;
        controller.CloseRequest -= OnCloseRequestedByWindow;
        // With its handlers gone, a window destroyed in mid-transition could no longer report its
        // end. Left in the set, it would keep the screen blocked.
        RemoveTransition(controller);
    }

    /// <summary>Whether the window has to wait for the current one to close.</summary>
    public bool ShouldEnqueue(IWindowController screen, IWindowProperties? properties)
    {
        // With nothing current and nothing queued the priority does not matter; a queued window
        // would have no close to bring it up.
        if (CurrentWindow is null && windowQueue.Count == 0)
            return false;
        // The request's own priority counts only when its properties suppress the template's;
        // otherwise the window's priority decides. ForceForeground shows at once, and any other
        // value waits.
        var priority = properties is { SuppressTemplateProperties: true }
            ? properties.WindowQueuePriority
            : screen.WindowPriority;
        return priority != WindowPriority.ForceForeground;
    }

    public void EnqueueWindow<TProp>(IWindowController screen, TProp properties)
        where TProp : IWindowProperties? => windowQueue.Enqueue(new WindowHistoryEntry(screen, properties));

    /// <summary>Shows the window that has waited longest, if one waits.</summary>
    public void ShowNextInQueue()
    {
        if (windowQueue.TryDequeue(out var entry))
            DoShow(entry);
    }

    /// <summary>Shows the window that was shown before the current one, if there was one.</summary>
    public void ShowPreviousInHistory()
    {
        // DoShow puts the entry back. With A and B in the history, closing B removes B, this
        // removes A, and A is pushed again because B is still the current window.
        if (windowHistory.TryPop(out var entry))
            DoShow(entry);
    }

    public void DoShow(IWindowController screen, IWindowProperties? properties) =>
        DoShow(new WindowHistoryEntry(screen, properties));

    /// <summary>Shows a window at once, hiding the current one unless the new one is a popup.</summary>
    public void DoShow(WindowHistoryEntry entry)
    {
        var screen = entry.Screen;
        // A window that is already current is shown again with the new properties, but gets no
        // second history entry.
        if (screen != CurrentWindow)
        {
            // A current window without HideOnForegroundLost stays visible under the new one.
            if (CurrentWindow is { HideOnForegroundLost: true } && !screen.IsPopup)
                CurrentWindow.Hide();
            windowHistory.Push(entry);
        }

        // This must come before Show: a window that finishes its transition within that call would
        // otherwise be added after its end was reported, and the block would stay.
        AddTransition(screen);
        if (screen.IsPopup)
            priorityParaLayer.DarkenBG();
        entry.Show();
        CurrentWindow = screen;
    }

    private void AddTransition(IUIScreenController screen)
    {
        screensTransitioning.Add(screen);
        // Raised for each start, while the unblock comes only when the set is empty. Two windows
        // moving together give two requests and one release, so a listener must treat the block as
        // a switch and not count.
        RequestScreenBlock?.Invoke();
    }

    private void RemoveTransition(IUIScreenController screen)
    {
        screensTransitioning.Remove(screen);
        if (!IsScreenTransitionInProgress)
            RequestScreenUnblock?.Invoke();
    }

    private void OnInAnimationFinished(IUIScreenController screen) => RemoveTransition(screen);

    private void OnOutAnimationFinished(IUIScreenController screen)
    {
        RemoveTransition(screen);
        // Asked once the popup has finished going out; the shade stays on while another popup in
        // the layer is active.
        if (screen is IWindowController { IsPopup: true })
            priorityParaLayer.RefreshDarken();
    }

    /// <summary>
    /// The cast holds because only window controllers are subscribed. A request from a window that
    /// is not current is logged and ignored by HideScreen.
    /// </summary>
    private void OnCloseRequestedByWindow(IUIScreenController screen) => HideScreen((IWindowController)screen);
}
