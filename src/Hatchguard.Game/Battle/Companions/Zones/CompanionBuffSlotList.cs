namespace Hatchguard.Game.Battle;

/// <summary>The zones of a level: it passes the board's changes on to them, and stops their companions with the fight.</summary>
public sealed class CompanionBuffSlotList : Component
{
    public required CompanionBuffSlot[] companionBuffSlots;

    public static CompanionBuffSlotList? instnace => Sole<CompanionBuffSlotList>.Instance;

    /// <param name="param">The slots of a board change: the one that received a hero, then the one that it came from.</param>
    public void ExecuteBuff(object? param)
    {
        if (param is not List<RollSlot?> { Count: >= 2 } slots)
            return;
        foreach (var zone in companionBuffSlots.Where(zone => zone.IsContainSlot(slots)))
            zone.ExecuteBuff(dropSlot: slots[0], dragSlot: slots[1]);
    }

    /// <summary>Tests the hero's zone again. A skill that lands after the fight wakes no companion.</summary>
    public void ExecuteBuff(Ally ally)
    {
        if (GamePlayController.instance is not { fightFinish: true })
            Array.Find(companionBuffSlots, zone => zone.IsContainAlly(ally))?.ExecuteBuff();
    }

    public void RemoveAllStatus() => Array.ForEach(companionBuffSlots, static zone => zone.RemoveCompanionBuffStatus());

    protected override void OnCreated()
    {
        Sole<CompanionBuffSlotList>.Claim(this);
        Action<Component?, object?> callBack = (_, slots) => ExecuteBuff(slots);
        this.RegisterListener(EventID.DropSlot, callBack);
        this.RegisterListener(EventID.AutoMerge, callBack);
        this.RegisterListener(EventID.Roll, callBack);
        this.RegisterListener(EventID.FinishGame, (_, _) => RemoveAllStatus());
    }
}
