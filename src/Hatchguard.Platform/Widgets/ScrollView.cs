namespace Hatchguard.Platform.Widgets;

/// <summary>
/// A window onto its <see cref="Content"/>, which is dragged, flung or wheeled along one axis. The content is as broad as
/// the view; its length is the caller's to set, most easily by a layout that fits it.
/// </summary>
public class ScrollView(Axis axis) : Component, IDragTarget, IWheelTarget
{
    // A fling loses this share of its speed in each frame.
    private const float Friction = 0.1f;
    private const float RestingSpeed = 0.2f;
    private const float SpringBack = 0.25f;
    private const float GiveBeyondTheEnds = 0.3f;

    private Vector2 grabbedAt;
    private float offsetWhenGrabbed;
    private float lastOffset;

    // Units per frame.
    private float speed;

    /// <summary>Gives the new <see cref="NormalizedPosition"/>.</summary>
    public event Action<float>? Scrolled;

    public event Action? DragBegan;
    public event Action? DragEnded;

    public Axis Axis => axis;
    public SceneObject Content { get; } = new("content");
    public bool IsDragging { get; private set; }

    /// <summary>How far one notch of the wheel scrolls.</summary>
    public float UnitsPerNotch { get; set; } = 140;

    public float ViewLength => axis.Of(Owner.Bounds.Size);
    public float ContentLength => axis.Of(Content.Bounds.Size);
    public float MaxOffset => Math.Max(ContentLength - ViewLength, 0);
    public bool CanScroll => MaxOffset >= 1;

    /// <summary>How much of the content has gone out at the top or the left.</summary>
    public float Offset
    {
        get => -Vector2.Dot(Content.LocalPosition, axis.Forward);
        private set => Content.LocalPosition = -axis.Forward * value;
    }

    /// <summary>0 shows the start of the content (its top or left), 1 its end.</summary>
    public float NormalizedPosition
    {
        get => MaxOffset > 0 ? Math.Clamp(Offset / MaxOffset, 0, 1) : 0;
        set => ScrollTo(value * MaxOffset);
    }

    bool IDragTarget.TakesDrag => CanScroll;

    bool IWheelTarget.TakesWheel => CanScroll;

    /// <summary>Jumps to an offset, as far as the content reaches, and stands still there.</summary>
    public void ScrollTo(float offset) => (Offset, speed) = (Bounded(offset), 0);

    void IDragTarget.OnBeginDrag(Pointer pointer)
    {
        (IsDragging, speed) = (true, 0);
        (grabbedAt, offsetWhenGrabbed) = (Owner.ToLocal(Camera.ToWorld(pointer.PressPosition)), Offset);
        DragBegan?.Invoke();
    }

    void IDragTarget.OnDrag(Pointer pointer)
    {
        var wanted = offsetWhenGrabbed - Vector2.Dot(Owner.ToLocal(pointer.WorldPosition) - grabbedAt, axis.Forward);
        Offset = float.Lerp(Bounded(wanted), wanted, GiveBeyondTheEnds);
    }

    void IDragTarget.OnEndDrag(Pointer pointer) => EndDrag();

    // The speed that glides exactly one notch's distance before it dies away.
    void IWheelTarget.OnWheel(float notches) => speed -= notches * UnitsPerNotch * Friction;

    protected override void OnAttached()
    {
        Owner.ClipsChildren = true;
        var start = axis.StartOf(Rect.Unit);
        var halfBreadth = axis.Compose(0, 0.5f);
        (Content.AnchorMin, Content.AnchorMax, Content.Pivot) = (start - halfBreadth, start + halfBreadth, start);
        Owner.AddChild(Content);
    }

    protected override void OnDisabled()
    {
        if (IsDragging)
            EndDrag();
        speed = 0;
    }

    protected override void OnUpdate()
    {
        if (IsDragging)
            speed = (speed + Offset - lastOffset) / 2;
        else if (Offset != Bounded(Offset))
            SpringIntoBounds();
        else if (speed != 0)
            Glide();

        if (Offset == lastOffset)
            return;
        lastOffset = Offset;
        Scrolled?.Invoke(NormalizedPosition);
    }

    private float Bounded(float offset) => Math.Clamp(offset, 0, MaxOffset);

    private void EndDrag()
    {
        IsDragging = false;
        DragEnded?.Invoke();
    }

    private void SpringIntoBounds()
    {
        var end = Bounded(Offset);
        (Offset, speed) = (Math.Abs(end - Offset) < 1 ? end : float.Lerp(Offset, end, SpringBack), 0);
    }

    private void Glide()
    {
        var wanted = Offset + speed;
        Offset = Bounded(wanted);
        speed = wanted != Offset || Math.Abs(speed) < RestingSpeed ? 0 : speed * (1 - Friction);
    }
}
