namespace Hatchguard.Game.UI;

/// <summary>The older popups; the name in lower case is the name of the template.</summary>
public enum WindowType
{
    UI_SHOW_REWARD = 0,
    UI_RESULT_CAMPAIGN = 1,
}

/// <summary>A popup of the <see cref="WindowManager"/>.</summary>
public class BaseWindow : Component
{
    public WindowType type;
    public SceneObject? popupContainer;
    public Button? closeBtn;

    public virtual void SetupData(string? message, Action? noCallBack, Action? yesCallBack) { }

    public virtual void OnShow() => Owner.IsActive = true;

    public virtual void OnHide() => Owner.IsActive = false;

    protected override void OnCreated() => closeBtn?.Clicked += OnHide;
}

/// <summary>A popup that can be given one or two values to show.</summary>
public class BaseWindowGeneric<T> : BaseWindow
{
    public virtual void SetupData(T data, string? message, Action? noCallBack, Action? yesCallBack) { }

    public virtual void SetupData(T data1, T data2, string? message, Action? noCallBack, Action? yesCallBack) { }
}
