namespace Hatchguard.Game.UI;

/// <summary>One row of a grid of possessions: its cells, and how far it is scrolled sideways.</summary>
public abstract class GridRowData<TResource>
{
    public float normalizedScrollPosition;
    public List<TResource> childData = [];
}

/// <summary>A row of the hero grid.</summary>
public sealed class InventoryContainer : GridRowData<Resource>;

/// <summary>A row of the item grid.</summary>
public sealed class InventoryItemContainer : GridRowData<ItemResource>
{
    /// <summary>Whether its cells may show their cover mark.</summary>
    public bool isHideItem;
}
