namespace Hatchguard.Game.Battle;

/// <summary>The slots of the battlefield or of the bench, in board order.</summary>
public sealed class RollSlotList : SlotEvents
{
    public required RollSlot[] rollSlots;

    public bool Contain(RollSlot slot) => Array.IndexOf(rollSlots, slot) >= 0;

    public void SetupLayer(bool isInGame)
    {
        foreach (var slot in rollSlots)
            slot.SetLayer(isInGame, RollSlot.HeroLayer);
    }

    /// <summary>Rolls a hero into the first empty slot; false when there is none.</summary>
    public bool AddRollData(bool isInGamePlay)
    {
        if (Array.Find(rollSlots, static slot => slot.Ally is null) is not { } empty)
            return false;
        empty.Summon(Sole<Generator>.Required.RollRandomAlly(), isInGamePlay);
        this.PostEvent(EventID.Roll, new List<RollSlot?> { empty, null });
        return true;
    }

    /// <summary>The first of the slots whose hero has the highest star.</summary>
    public RollSlot? GetHighestCharacter() => rollSlots.Where(slot => slot.Ally is not null).MaxBy(slot => slot.Ally?.Star);

    protected override void OnCreated()
    {
        foreach (var (index, slot) in rollSlots.Index())
        {
            slot.ID = index;
            slot.OnRightClickEvent += RaiseClick;
            slot.OnBeginDragEvent += RaiseBeginDrag;
            slot.OnEndDragEvent += RaiseEndDrag;
            slot.OnDragEvent += RaiseDrag;
            slot.OnDropEvent += RaiseDrop;
            slot.OnPointerEnterEvent += RaiseEnter;
            slot.OnPointerExitEvent += RaiseExit;
        }
    }
}
