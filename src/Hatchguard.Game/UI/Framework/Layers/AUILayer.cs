/*
 * Keeps the registry from id to screen, while derived layers decide what showing and hiding mean.
 * The ById methods look a screen up and pass it to the abstract ones, or log an error and do
 * nothing when the id is unknown. Registering also listens for the screen's destruction, so a
 * destroyed screen leaves the registry by itself.
 */
namespace Quillon.UIFramework;

/// <summary>Holds the screens of one kind by their ids.</summary>
public abstract class AUILayer<TScreen> : Component
    where TScreen : class, IUIScreenController
{
    protected readonly Dictionary<string, TScreen> registeredScreens = [];

    public abstract void ShowScreen(TScreen screen);

    public abstract void ShowScreen<TProps>(TScreen screen, TProps properties)
        where TProps : IScreenProperties?;

    public abstract void HideScreen(TScreen screen);

    /// <summary>
    /// Clears the dictionary alone, without the steps of unregistering, so call it before the first
    /// screen is registered.
    /// </summary>
    public virtual void Initialize() => registeredScreens.Clear();

    public virtual void ReparentScreen(IUIScreenController controller, SceneObject screenTransform) =>
        screenTransform.SetParent(Owner);

    public virtual void HideAll(bool shouldAnimateWhenHiding = true)
    {
        // A screen that goes may open another, which then registers.
        foreach (var screen in registeredScreens.Values.ToList())
            screen.Hide(shouldAnimateWhenHiding);
    }

    public bool IsScreenRegistered(string id) => registeredScreens.ContainsKey(id);

    public void ShowScreenById(string id)
    {
        if (registeredScreens.TryGetValue(id, out var screen))
            ShowScreen(screen);
        else
            Complain($"Screen ID {id} not registered to this layer!");
    }

    public void ShowScreenById<TProps>(string id, TProps properties)
        where TProps : IScreenProperties
    {
        if (registeredScreens.TryGetValue(id, out var screen))
            ShowScreen(screen, properties);
        else
            Complain($"Screen ID {id} not registered!");
    }

    public void HideScreenById(string id)
    {
        if (registeredScreens.TryGetValue(id, out var screen))
            HideScreen(screen);
        else
            Complain($"Could not hide Screen ID {id} as it is not registered to this layer!");
    }

    public void RegisterScreen(string id, TScreen controller)
    {
        // The first screen keeps its id; a second one under the same id is neither stored nor
        // listened to.
        if (IsScreenRegistered(id))
            Complain($"Screen controller already registered for id: {id}");
        else
            ProcessScreenRegister(id, controller);
    }

    public void UnregisterScreen(string id, TScreen controller)
    {
        // The id alone is checked, so pass the controller that was registered under it: the entry
        // goes by id, but the handlers are taken off the controller.
        if (IsScreenRegistered(id))
            ProcessScreenUnregister(id, controller);
        else
            Complain($"Screen controller not registered for id: {id}");
    }

    /// <summary>
    /// An override that subscribes to more events must take them off again in
    /// ProcessScreenUnregister. The ScreenId is set here because OnScreenDestroyed finds the entry
    /// by it.
    /// </summary>
    protected virtual void ProcessScreenRegister(string id, TScreen controller)
    {
        controller.ScreenId = id;
        registeredScreens.Add(id, controller);
        controller.ScreenDestroyed += OnScreenDestroyed;
    }

    protected virtual void ProcessScreenUnregister(string id, TScreen controller)
    {
        controller.ScreenDestroyed -= OnScreenDestroyed;
        registeredScreens.Remove(id);
    }

    private static void Complain(string message) => Log.Error($"[AUILayerController] {message}");

    private void OnScreenDestroyed(IUIScreenController screen)
    {
        // A screen can still report its end after Initialize has emptied the registry; it is then
        // passed over without an error. The cast holds because the handler is attached to TScreen
        // controllers only.
        if (IsScreenRegistered(screen.ScreenId))
            UnregisterScreen(screen.ScreenId, (TScreen)screen);
    }
}
