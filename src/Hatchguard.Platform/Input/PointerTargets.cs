namespace Hatchguard.Platform.Input;

/// <summary>
/// A component whose object's rectangle catches the pointer, on the canvas or in the world. The frontmost one under the
/// pointer is hit; each kind of event then goes to the nearest object, from that one upwards, that listens to the kind.
/// </summary>
public interface IPointerTarget;

public interface IHoverTarget : IPointerTarget
{
    void OnPointerEnter(Pointer pointer);

    void OnPointerExit(Pointer pointer);
}

public interface IPressTarget : IPointerTarget
{
    void OnPointerDown(Pointer pointer);

    /// <summary>The press is over: it was released, or it became another object's drag.</summary>
    void OnPointerUp(Pointer pointer);
}

public interface IClickTarget : IPointerTarget
{
    void OnPointerClick(Pointer pointer);
}

public interface IDragTarget : IPointerTarget
{
    /// <summary>False passes the drag on to the next drag target further up.</summary>
    bool TakesDrag => true;

    void OnBeginDrag(Pointer pointer);

    void OnDrag(Pointer pointer);

    void OnEndDrag(Pointer pointer);
}

public interface IDropTarget : IPointerTarget
{
    /// <summary>A drag was released here. Comes before the dragged object's <see cref="IDragTarget.OnEndDrag"/>.</summary>
    void OnDrop(Pointer pointer);
}

public interface IWheelTarget : IPointerTarget
{
    /// <summary>False passes the turn on to the next wheel target further up.</summary>
    bool TakesWheel => true;

    void OnWheel(float notches);
}
