namespace Hatchguard.Platform.Input;

/// <summary>
/// A component whose object's rectangle catches the pointer, on the canvas or in the world. The frontmost one under the
/// pointer is hit; each kind of event then goes to the nearest object, from that one upwards, that listens to the kind.
/// </summary>
public interface IPointerTarget;

/// <summary>Hears when the pointer comes over it and when it leaves.</summary>
public interface IHoverTarget : IPointerTarget
{
    void OnPointerEnter(Pointer pointer);

    void OnPointerExit(Pointer pointer);
}

/// <summary>Hears when the left button goes down on it and when that press ends.</summary>
public interface IPressTarget : IPointerTarget
{
    void OnPointerDown(Pointer pointer);

    /// <summary>The press is over: it was released, or it became another object's drag.</summary>
    void OnPointerUp(Pointer pointer);
}

/// <summary>Hears of a press that ends on it, where it began, without having become a drag.</summary>
public interface IClickTarget : IPointerTarget
{
    void OnPointerClick(Pointer pointer);
}

/// <summary>Follows a press that began on it and has travelled.</summary>
public interface IDragTarget : IPointerTarget
{
    /// <summary>False passes the drag on to the next drag target further up.</summary>
    bool TakesDrag => true;

    void OnBeginDrag(Pointer pointer);

    void OnDrag(Pointer pointer);

    void OnEndDrag(Pointer pointer);
}

/// <summary>A place on which a drag can end.</summary>
public interface IDropTarget : IPointerTarget
{
    /// <summary>A drag was released here. Comes before the dragged object's <see cref="IDragTarget.OnEndDrag"/>.</summary>
    void OnDrop(Pointer pointer);
}

/// <summary>Hears the wheel while the pointer is over it.</summary>
public interface IWheelTarget : IPointerTarget
{
    /// <summary>False passes the turn on to the next wheel target further up.</summary>
    bool TakesWheel => true;

    void OnWheel(float notches);
}
