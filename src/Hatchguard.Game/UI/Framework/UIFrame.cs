/*
 * Routes requests by screen id to a panel layer or a window layer. Opening goes through
 * WithScreen, which makes and registers a screen that neither layer knows yet, and the layer then
 * shows it; hiding and closing go straight to the layer. Initialize has to find the layers before
 * any of this has an effect, since calls to a missing layer do nothing. The frame also tracks
 * which panels dim the home shell, and shuts the pointer gate while the window layer asks for it.
 */
namespace Quillon.UIFramework;

/// <summary>The root of a scene's screens: opens and closes them by id, making each from its template on first use.</summary>
public class UIFrame : Component
{
    public const string TemplatePath = "UIFrame";

    private static readonly PerRun<UIFrame?> Newest = new(() => null);

    /// <summary>
    /// When false, creation neither runs Initialize nor makes this frame the Instance, so the owner
    /// has to call Initialize itself.
    /// </summary>
    public bool initializeOnCreate = true;
    public PanelUILayer? panelLayer;
    public WindowUILayer? windowLayer;

    /// <summary>
    /// Holds ids rather than a number, because a dimming panel reports itself twice in one show:
    /// from the start of its transition and again at the end of APanelController.Show.
    /// </summary>
    private readonly HashSet<string> panelRunningCount = [];
    private Canvas? mainCanvas;
    private PointerGate? graphicRaycaster;

    public static UIFrame? Instance => Newest.Value.OrNone();

    /// <summary>The instance, for callers that only ever run in a scene with screens.</summary>
    public static UIFrame Required => Instance ?? throw new InvalidOperationException("UIFrame is not exist");

    public Canvas MainCanvas => mainCanvas ??= Owner.Require<Canvas>();

    /// <summary>The canvas scales itself to the screen.</summary>
    public Canvas MainCanvasScaler => MainCanvas;

    public Camera? UICamera => Camera.Main;

    /// <summary>The home shell enters itself here; other scenes have none.</summary>
    public IHomeShell? HomeShell { get => field.OrNone(); set; }

    public virtual void Initialize()
    {
        // A layer assigned beforehand wins; otherwise the first one found below the owner is
        // taken.
        panelLayer ??= Owner.GetAllBelow<PanelUILayer>().FirstOrDefault();
        if (panelLayer is null)
            Log.Error("[UI Frame] UI Frame lacks Panel Layer!");
        else
            panelLayer.Initialize();

        windowLayer ??= Owner.GetAllBelow<WindowUILayer>().FirstOrDefault();
        if (windowLayer is null)
        {
            Log.Error("[UI Frame] UI Frame lacks Window Layer!");
        }
        else
        {
            windowLayer.Initialize();
            windowLayer.RequestScreenBlock += OnRequestScreenBlock;
            windowLayer.RequestScreenUnblock += OnRequestScreenUnblock;
        }

        graphicRaycaster = MainCanvas.Owner.Get<PointerGate>();
    }

    public void ShowPanel(string id) => WithScreen(panelLayer, id)?.ShowScreenById(id);

    public void ShowPanel<T>(string id, T properties)
        where T : IPanelProperties => WithScreen(panelLayer, id)?.ShowScreenById(id, properties);

    /// <summary>
    /// Skips WithScreen, so hiding never makes a screen from its template.
    /// </summary>
    public void HidePanel(string id) => panelLayer?.HideScreenById(id);

    public bool IsPanelOpen(string id) => panelLayer?.IsPanelVisible(id) == true;

    public void OpenWindow(string id) => WithScreen(windowLayer, id)?.ShowScreenById(id);

    public void OpenWindow<T>(string id, T properties)
        where T : IWindowProperties => WithScreen(windowLayer, id)?.ShowScreenById(id, properties);

    public void Close(string id) => windowLayer?.HideScreenById(id);

    public IWindowController? GetCurrentWindow() => windowLayer?.CurrentWindow;

    public void CloseCurrentWindow()
    {
        if (GetCurrentWindow() is { } window)
            Close(window.ScreenId);
    }

    /// <summary>Makes the current window draw itself anew.</summary>
    public void OpenCurrentWindow()
    {
        // No payload is passed, and a screen that is given none keeps the one it has, so the
        // window redraws from its latest properties.
        if (GetCurrentWindow() is { } window)
            OpenWindow(window.ScreenId);
    }

    /// <summary>Opens a registered screen, whichever layer holds it.</summary>
    public void ShowScreen(string id)
    {
        // Unlike OpenWindow and ShowPanel, an unknown id is refused here, because without a
        // registered controller nothing tells which layer it belongs to.
        if (!IsScreenRegistered(id, out var type))
            Log.Error($"Tried to open Screen id {id} but it's not registered as Window or Panel!");
        else if (type == typeof(IWindowController))
            OpenWindow(id);
        else
            ShowPanel(id);
    }

    public void HideAll(bool animate = true)
    {
        CloseAllWindows(animate);
        HideAllPanels(animate);
    }

    public void CloseAllWindows(bool animate = true) => windowLayer?.HideAll(animate);

    public void HideAllPanels(bool animate = true) => panelLayer?.HideAll(animate);

    public bool IsScreenRegistered(string id) => IsScreenRegistered(id, out _);

    public bool IsScreenRegistered(string id, out Type? type)
    {
        // Windows are asked first, so an id held by both layers counts as a window.
        type = windowLayer?.IsScreenRegistered(id) == true ? typeof(IWindowController)
            : panelLayer?.IsScreenRegistered(id) == true ? typeof(IPanelController)
            : null;
        return type is not null;
    }

    public void AutoRegisterScreen(string id)
    {
        if (AssetStore.Current.Load<Template>(id) is not { } template)
        {
            Log.Error($"[UIConfig] There is no screen template at {id}");
            return;
        }

        // Made under the canvas, so that its creation hooks see the screen's true size.
        var instance = template.Instantiate(Owner);
        if (instance.Get<IUIScreenController>() is not { } controller)
        {
            Log.Error($"[UIConfig] Screen doesn't contain a ScreenController! Skipping {id}");
            return;
        }
        RegisterScreen(id, controller, instance);
        // A screen counts as up while its owner is active. Left active, it would skip its opening
        // sound and its way in on the first show.
        instance.IsActive = false;
    }

    public void RegisterScreen(string id, IUIScreenController controller, SceneObject? screenTransform)
    {
        if (controller is IWindowController window)
            Register(windowLayer, id, window, screenTransform);
        else if (controller is IPanelController panel)
            Register(panelLayer, id, panel, screenTransform);
    }

    public void RegisterWindow<T>(string id, T controller)
        where T : IWindowController => windowLayer?.RegisterScreen(id, controller);

    public void RegisterPanel<T>(string id, T controller)
        where T : IPanelController => panelLayer?.RegisterScreen(id, controller);

    public void UnregisterWindow<T>(string id, T controller)
        where T : IWindowController => windowLayer?.UnregisterScreen(id, controller);

    public void UnregisterPanel<T>(string id, T controller)
        where T : IPanelController => panelLayer?.UnregisterScreen(id, controller);

    /// <summary>Counts a panel among those that dim the home; the first one fades the shell out.</summary>
    public void AddPanelRunning(string id)
    {
        // Add gives false for an id already held, so a repeated report from the only dimming panel
        // doesn't fade the shell out again. With panels A and B, A fades it out and B changes
        // nothing.
        if (panelRunningCount.Add(id) && GetPanelRunningCount() == 1)
            HomeShell?.FadeOut();
    }

    /// <summary>The last dimming panel to go fades the shell in again.</summary>
    public void RemovePanelRunning(string id)
    {
        // A panel that doesn't dim the home also lands here on every show. Its id isn't in the
        // set, so Remove gives false and the shell stays as it is.
        if (panelRunningCount.Remove(id) && GetPanelRunningCount() == 0)
            HomeShell?.FadeIn();
    }

    public int GetPanelRunningCount() => panelRunningCount.Count;

    /// <summary>
    /// The gate is a flag and not a count: one unblock opens it, however many blocks came before.
    /// </summary>
    public void OnRequestScreenBlock() => graphicRaycaster?.IsOpen = false;

    public void OnRequestScreenUnblock() => graphicRaycaster?.IsOpen = true;

    protected override void OnCreated()
    {
        if (!initializeOnCreate)
            return;
        // Set before Initialize, so that code run by the layers' own set-up can already reach this
        // frame through Instance.
        Newest.Value = this;
        Initialize();
    }

    private static void Register<TScreen>(AUILayer<TScreen>? layer, string id, TScreen controller, SceneObject? screenTransform)
        where TScreen : class, IUIScreenController
    {
        // The screen is registered before it is moved under its layer; without a transform it
        // stays where it is in the scene.
        layer?.RegisterScreen(id, controller);
        if (screenTransform is not null)
            layer?.ReparentScreen(controller, screenTransform);
    }

    /// <summary>
    /// Looks for the id in both layers, so a screen registered as a window isn't made a second time
    /// when asked for as a panel. A new screen is registered by its controller's kind, not by the
    /// layer given here. The layer is returned even when registration failed, so it still receives
    /// the request.
    /// </summary>
    private AUILayer<TScreen>? WithScreen<TScreen>(AUILayer<TScreen>? layer, string id)
        where TScreen : class, IUIScreenController
    {
        if (layer is not null && !IsScreenRegistered(id))
            AutoRegisterScreen(id);
        return layer;
    }
}
