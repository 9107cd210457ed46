namespace Hatchguard.Game.Battle;

/// <summary>What the pointer does to a slot: told by the slot itself, and told again by the list that holds it.</summary>
public abstract class SlotEvents : Component
{
    public event Action<RollSlot>? OnPointerEnterEvent;
    public event Action<RollSlot>? OnPointerExitEvent;

    /// <summary>Any click or tap.</summary>
    public event Action<RollSlot>? OnRightClickEvent;

    public event Action<RollSlot>? OnBeginDragEvent;
    public event Action<RollSlot>? OnEndDragEvent;
    public event Action<RollSlot>? OnDragEvent;
    public event Action<RollSlot>? OnDropEvent;

    protected void RaiseEnter(RollSlot slot) => OnPointerEnterEvent?.Invoke(slot);

    protected void RaiseExit(RollSlot slot) => OnPointerExitEvent?.Invoke(slot);

    protected void RaiseClick(RollSlot slot) => OnRightClickEvent?.Invoke(slot);

    protected void RaiseBeginDrag(RollSlot slot) => OnBeginDragEvent?.Invoke(slot);

    protected void RaiseEndDrag(RollSlot slot) => OnEndDragEvent?.Invoke(slot);

    protected void RaiseDrag(RollSlot slot) => OnDragEvent?.Invoke(slot);

    protected void RaiseDrop(RollSlot slot) => OnDropEvent?.Invoke(slot);
}
