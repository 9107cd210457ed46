/*
 * Pairs the hover and drag flags with the events that `RollSlotList` relays to the board, so a
 * hover or drag cut short can still be closed.
 */
namespace Hatchguard.Game.Battle;

// Turns what the pointer does into the slot's events.
public partial class RollSlot : IHoverTarget, IClickTarget, IDragTarget, IDropTarget
{
    public bool isPointerOver { get; private set; }
    public bool isDragging { get; private set; }

    void IHoverTarget.OnPointerEnter(Pointer pointer)
    {
        isPointerOver = true;
        RaiseEnter(this);
    }

    void IHoverTarget.OnPointerExit(Pointer pointer) => EndHover();

    void IClickTarget.OnPointerClick(Pointer pointer) => RaiseClick(this);

    void IDragTarget.OnBeginDrag(Pointer pointer)
    {
        isDragging = true;
        RaiseBeginDrag(this);
    }

    void IDragTarget.OnDrag(Pointer pointer) => RaiseDrag(this);

    void IDragTarget.OnEndDrag(Pointer pointer) => EndDrag();

    void IDropTarget.OnDrop(Pointer pointer) => RaiseDrop(this);

    /// <summary>
    /// A slot disabled in mid-hover or mid-drag raises the closing events itself; an idle one
    /// raises none.
    /// </summary>
    protected override void OnDisabled()
    {
        if (isPointerOver)
            EndHover();
        if (isDragging)
            EndDrag();
    }

    private void EndHover()
    {
        isPointerOver = false;
        RaiseExit(this);
    }

    private void EndDrag()
    {
        // Cleared before the event, so a handler that disables the slot doesn't end the same drag
        // twice.
        isDragging = false;
        RaiseEndDrag(this);
    }
}
