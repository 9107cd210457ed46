namespace Hatchguard.Game.UI;

/// <summary>The older way to show popups, kept for tools: the game's own screens use the <see cref="UIFrame"/>.</summary>
/// <remarks>Each way of showing gives false when there is no template, or when its popup takes another kind of data.</remarks>
public sealed class WindowManager : Component
{
    public required SceneObject uiMainCanvas;

    /// <summary>The popups made so far, each under its own type.</summary>
    public readonly Dictionary<WindowType, BaseWindow> windowList = [];

    /// <summary>The type that each template turned out to have, which needn't be the one that it is named after.</summary>
    private readonly Dictionary<WindowType, WindowType> ownTypes = [];

    public static WindowManager? Instance => Sole<WindowManager>.Instance;

    public static string PathOf(WindowType type) => PathUtils.Fill(PathUtils.windowPath, type.ToString().ToLowerInvariant());

    public bool ShowWindowWithNoData(
        WindowType type, string? message = null, Action? noCallBack = null, Action? yesCallBack = null) =>
        InitWindow(type, message, noCallBack, yesCallBack);

    public bool ShowWindowWithData<T>(
        WindowType type, T data, string? message = null, Action? noCallBack = null, Action? yesCallBack = null)
    {
        var isNew = Held(type) is null;
        var isShown = InitWindow(type, data, message, noCallBack, yesCallBack);
        if (isNew)
            Log.Info($"init success: {isShown}");
        return isShown;
    }

    public bool ShowWindowWithManyData<T>(
        WindowType type, T data1, T data2, string? message = null, Action? noCallBack = null, Action? yesCallBack = null) =>
        InitWindow(type, data1, data2, message, noCallBack, yesCallBack);

    public bool InitWindow(WindowType type, string? message, Action? noCallBack, Action? yesCallBack) =>
        Show<BaseWindow>(type, window => window.SetupData(message, noCallBack, yesCallBack));

    public bool InitWindow<T>(WindowType type, T data, string? message, Action? noCallBack, Action? yesCallBack) =>
        Show<BaseWindowGeneric<T>>(type, window => window.SetupData(data, message, noCallBack, yesCallBack));

    public bool InitWindow<T>(WindowType type, T data1, T data2, string? message, Action? noCallBack, Action? yesCallBack) =>
        Show<BaseWindowGeneric<T>>(type, window => window.SetupData(data1, data2, message, noCallBack, yesCallBack));

    public void HideWindow(WindowType type) => Held(type).OrNone()?.OnHide();

    public void HideAllWindow()
    {
        foreach (var window in windowList.Values)
            window.Owner.IsActive = false;
    }

    protected override void OnCreated() => Sole<WindowManager>.Claim(this);

    private BaseWindow? Held(WindowType type) => windowList.GetValueOrDefault(ownTypes.GetValueOrDefault(type, type));

    private bool Show<TWindow>(WindowType type, Action<TWindow> setUp)
        where TWindow : BaseWindow
    {
        if ((Held(type) ?? Create(type)).OrNone() is not TWindow window)
            return false;
        setUp(window);
        window.Owner.MoveToFront();
        window.OnShow();
        return true;
    }

    private BaseWindow? Create(WindowType type)
    {
        if (LoadResourceController.LoadFromResource<Template<BaseWindow>>(PathOf(type)) is not { } template)
            return null;

        var made = template.Instantiate(uiMainCanvas);
        made.Owner.IsActive = false;
        ownTypes[type] = made.type;
        if (!windowList.TryAdd(made.type, made))
            made.Owner.Destroy();
        return windowList[made.type];
    }
}
