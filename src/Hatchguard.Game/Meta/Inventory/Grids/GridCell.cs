namespace Hatchguard.Game.Meta;

/// <summary>One possession in a grid or a slot, which reports taps. A layout may leave out any of its elements.</summary>
public abstract class GridCell<TResource> : Component, IClickTarget
    where TResource : Resource
{
    public Image? _icon;
    public Image? _typeIcon;
    public Image? _frame;
    public Text? _level;
    public Text? _amount;

    /// <summary>The mark over a possession that is in use.</summary>
    public SceneObject? hide;

    /// <summary>Hears of a tap with either button.</summary>
    public Action<TResource>? OnRightClickEvent;

    protected abstract TResource? Shown { get; }

    public virtual void OnPointerClick(Pointer pointer)
    {
        if (Shown is not { } shown || OnRightClickEvent is null)
            return;
        SoundManager.instance?.OnPlaySoundUI(SoundUI.SFX_UI_SELECT);
        OnRightClickEvent(shown);
    }

    public abstract void SetupItem(TResource? shown);
}
