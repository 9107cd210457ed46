namespace Hatchguard.Platform.Widgets;

/// <summary>What a button looks like at the moment.</summary>
public enum ButtonState { Normal, Hovered, Pressed, Disabled }

/// <summary>A button's picture in each of its states.</summary>
public sealed record ButtonLooks(Picture Normal, Picture Hovered, Picture Pressed, Picture Disabled)
{
    public Picture this[ButtonState state] => state switch
    {
        ButtonState.Hovered => Hovered,
        ButtonState.Pressed => Pressed,
        ButtonState.Disabled => Disabled,
        _ => Normal,
    };
}

/// <summary>
/// Makes its object's rectangle clickable. Switching the component off stops the clicks and keeps the normal look;
/// <see cref="IsInteractable"/> stops them and shows it.
/// </summary>
public sealed class Button : Component, IHoverTarget, IPressTarget, IClickTarget
{
    /// <summary>How far the caption sinks with a press.</summary>
    public const float PressDepth = 5;

    private const float HoveredSwell = 1.04f;
    private const float PressedSwell = 0.98f;
    private const float SwellPerFrame = 0.015f;
    private const float DisabledOpacity = 0.8f;

    private bool isHovered;
    private bool isPressed;
    private ButtonState shown;
    private float swell = 1;
    private Vector2 restingScale;

    public event Action? Clicked;

    public bool IsInteractable { get; set { field = value; Refresh(); } } = true;

    /// <summary>The image that shows the state: by its <see cref="Looks"/>, or else by a tint.</summary>
    public Image? Face { get; set; }

    public ButtonLooks? Looks { get; set { field = value; Refresh(); } }

    /// <summary>What stands on the face. It sinks with a press and fades when the button is disabled.</summary>
    public SceneObject? Caption { get; set; }

    /// <summary>Grows a little under the pointer. Switch it off for a backdrop that takes clicks.</summary>
    public bool Swells { get; set; } = true;

    public ButtonState State =>
        !IsInteractable ? ButtonState.Disabled
        : !isHovered ? ButtonState.Normal
        : isPressed ? ButtonState.Pressed
        : ButtonState.Hovered;

    void IHoverTarget.OnPointerEnter(Pointer pointer) => Feel(hovered: true, isPressed);

    void IHoverTarget.OnPointerExit(Pointer pointer) => Feel(hovered: false, isPressed);

    void IPressTarget.OnPointerDown(Pointer pointer) => Feel(hovered: true, pressed: true);

    void IPressTarget.OnPointerUp(Pointer pointer) => Feel(isHovered, pressed: false);

    void IClickTarget.OnPointerClick(Pointer pointer)
    {
        if (IsInteractable && pointer.Button == PointerButton.Left)
            Clicked?.Invoke();
    }

    protected override void OnEnabled() => Refresh();

    protected override void OnDisabled()
    {
        Feel(hovered: false, pressed: false);
        SwellTo(1);
    }

    protected override void OnAnimate()
    {
        var wanted = State switch
        {
            ButtonState.Hovered when Swells => HoveredSwell,
            ButtonState.Pressed when Swells => PressedSwell,
            _ => 1,
        };
        SwellTo(Math.Clamp(wanted, swell - SwellPerFrame, swell + SwellPerFrame));
    }

    private static Color TintOf(ButtonState state) => state switch
    {
        ButtonState.Hovered => Color.White.Faded(0.14f),
        ButtonState.Pressed => Color.Black.Faded(0.18f),
        ButtonState.Disabled => Color.Grey.Faded(0.7f),
        _ => Color.Clear,
    };

    private static float DepthIn(ButtonState state) => state == ButtonState.Pressed ? PressDepth : 0;

    private void Feel(bool hovered, bool pressed)
    {
        (isHovered, isPressed) = (hovered, pressed);
        Refresh();
    }

    private void SwellTo(float next)
    {
        if (next == swell)
            return;

        // Someone else may have scaled the object meanwhile; that scale is the one to come back to.
        if (Owner.LocalScale != restingScale * swell)
            restingScale = Owner.LocalScale;
        swell = next;
        Owner.LocalScale = restingScale * swell;
    }

    private void Refresh()
    {
        if (!IsCreated)
            return;
        var state = State;
        if (Face is not null && Looks is not null)
            Face.Picture = Looks[state];
        if (state == shown)
            return;

        if (Face is not null && Looks is null)
            (Face.FillColor, Face.FillPhase) = (TintOf(state) with { A = 1 }, TintOf(state).A);
        if (Caption is not null)
        {
            Caption.LocalPosition += new Vector2(0, DepthIn(shown) - DepthIn(state));
            Caption.Opacity = state == ButtonState.Disabled ? DisabledOpacity : 1;
        }
        shown = state;
    }
}
