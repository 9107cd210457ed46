namespace Hatchguard.Game.Battle;

/// <summary>A hero that is dropped here is given up.</summary>
public sealed class SellRollSlot : RollSlot;

/// <summary>The ground round the slots: a drop here is a near miss of the slot last hovered.</summary>
public sealed class NullRollSlot : RollSlot
{
    /// <summary>How far beside a slot a drop is still a near miss.</summary>
    public float margin;

    public void Surround(IEnumerable<RollSlot> slots)
    {
        foreach (var area in slots.Select(slot => slot.Owner.WorldBounds.Grown(margin)))
            new SceneObject("ground") { Size = area.Size, CatchesPointer = true }.Spawn(Owner).Position = area.Center;
    }
}
