namespace Hatchguard.Platform.Input;

/// <summary>The mouse or the finger: where it is, what it does in this frame, and whom it tells.</summary>
public sealed class Pointer
{
    /// <summary>How far a press must travel, in screen units, to become a drag.</summary>
    public const float DragThreshold = 10;

    // Things also move under a pointer that rests; looking ten times a second is enough for the eye.
    private const int FramesBetweenLooks = 6;

    private readonly Stacking stacking = new();
    private bool hasPosition;
    private bool isHeld;
    private SceneObject? pressedObject;
    private IHoverTarget? hovered;
    private IPressTarget? pressed;
    private IDragTarget? dragged;

    public static Pointer Current => Engine.Current.Pointer;

    /// <summary>On the reference screen: from its upper left, y down.</summary>
    public Vector2 Position { get; private set; }

    public Vector2 WorldPosition => Camera.ToWorld(Position);

    /// <summary>Where on the screen the present or the last press began.</summary>
    public Vector2 PressPosition { get; private set; }

    /// <summary>The button of the present or the last press.</summary>
    public PointerButton Button { get; private set; }

    /// <summary>The left button is down.</summary>
    public bool IsDown => isHeld && Button == PointerButton.Left;

    /// <summary>The left button went down in this frame. After a quick click <see cref="WentUp"/> is true as well.</summary>
    public bool WentDown { get; private set; }

    /// <summary>The left button went up in this frame.</summary>
    public bool WentUp { get; private set; }

    /// <summary>The object under the pointer, or none.</summary>
    public SceneObject? Hit { get; private set; }

    /// <summary>The frontmost object that catches the pointer at a point of the screen; none while touches are blocked.</summary>
    public SceneObject? HitAt(Vector2 screenPoint)
    {
        if (!PointerGate.AllAreOpen || !Screen.Bounds.Contains(screenPoint))
            return null;
        var point = Camera.ToWorld(screenPoint);
        var stack = stacking.Arrange(World.Current.Roots);
        for (var i = stack.Length - 1; i >= 0; i--)
        {
            if (stack[i] is { Object: { CatchesPointer: true } candidate, IgnoresPointer: false } placed
                && placed.Clip?.Contains(point) != false
                && candidate.WorldBounds is { IsEmpty: false } reach
                && reach.Contains(point)
                && candidate.Bounds.Contains(candidate.ToLocal(point)))
            {
                return candidate;
            }
        }
        return null;
    }

    internal void BeginFrame()
    {
        WentDown = WentUp = false;
        if (!hasPosition || Frame.Number % FramesBetweenLooks != 0)
            return;
        try
        {
            Look();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    internal void Move(Vector2 position)
    {
        (Position, hasPosition) = (position, true);
        if (IsDown && dragged is null && Vector2.Distance(Position, PressPosition) >= DragThreshold)
            BeginDrag();
        Live(dragged)?.OnDrag(this);
        Look();
    }

    internal void Press(PointerButton button)
    {
        if (isHeld)
            return;
        (isHeld, Button, PressPosition) = (true, button, Position);
        WentDown |= IsDown;
        Look();
        pressedObject = Hit;
        pressed = IsDown ? Nearest<IPressTarget>(Hit) : null;
        pressed?.OnPointerDown(this);
    }

    internal void Release(PointerButton button)
    {
        if (!isHeld || button != Button)
            return;
        var wasDragging = dragged is not null;
        try
        {
            Look();
            if (Live(dragged) is not null)
                Nearest<IDropTarget>(Hit)?.OnDrop(this);
        }
        finally
        {
            LetGo();
        }

        if (!wasDragging && Nearest<IClickTarget>(pressedObject) is { } clicked && clicked == Nearest<IClickTarget>(Hit))
            clicked.OnPointerClick(this);
    }

    internal void Cancel()
    {
        (hasPosition, Hit) = (false, null);
        LetGo();
        Hover(null);
    }

    internal void TurnWheel(float notches)
    {
        Look();
        Nearest<IWheelTarget>(Hit, static target => target.TakesWheel)?.OnWheel(notches);
    }

    private static T? Live<T>(T? target)
        where T : class, IPointerTarget => target is Component { IsRunning: true } ? target : null;

    private static T? Nearest<T>(SceneObject? start, Predicate<T>? isWilling = null)
        where T : class, IPointerTarget
    {
        for (var candidate = start; candidate is not null; candidate = candidate.Parent)
        {
            foreach (var component in candidate.components)
            {
                if (component.IsRunning && component is T target && isWilling?.Invoke(target) != false)
                    return target;
            }
        }
        return null;
    }

    private void Look()
    {
        Hit = HitAt(Position);
        Hover(Nearest<IHoverTarget>(Hit));
    }

    private void Hover(IHoverTarget? target)
    {
        if (target == hovered)
            return;
        var left = Live(hovered);
        hovered = target;
        left?.OnPointerExit(this);
        target?.OnPointerEnter(this);
    }

    private void BeginDrag()
    {
        dragged = Nearest<IDragTarget>(pressedObject, static target => target.TakesDrag);
        if (dragged is null)
            return;
        EndPress();
        dragged.OnBeginDrag(this);
    }

    private void EndPress()
    {
        var released = Live(pressed);
        pressed = null;
        released?.OnPointerUp(this);
    }

    private void LetGo()
    {
        var dropped = Live(dragged);
        WentUp |= IsDown;
        (isHeld, dragged) = (false, null);
        EndPress();
        dropped?.OnEndDrag(this);
    }
}
