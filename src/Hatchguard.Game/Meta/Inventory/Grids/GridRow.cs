/*
 * Shows one grid row as a list of cells. SetData stores the row's data and asks for a reload,
 * which OnArrange carries out; the list then calls back for the cell count, widths and cells. The
 * scroll position is kept in the data rather than in the row, so it survives when the row is
 * reused for other data. The two subclasses differ in their cell template and in what they pass to
 * a cell.
 */
namespace Hatchguard.Game.Meta;

/// <summary>One row of a grid: a list of its own, which recycles its cells as the grid recycles rows.</summary>
public abstract class GridRow<TResource, TData> : Component, IListSource
    where TResource : Resource
    where TData : GridRowData<TResource>, new()
{
    public required RecyclingList detailScroller;
    public Action<TResource>? OnRightClickEvent;

    /// <summary>
    /// Starts as an empty object so that the list can ask for a count before SetData.
    /// </summary>
    protected TData _data = new();

    private bool reloadDataNextFrame;

    int IListSource.CellCount => _data.childData.Count;

    /// <summary>
    /// Several calls before the next arrange lead to one reload, with the last data. Cells receive
    /// the handler as they are built, so it has to be set along with the data.
    /// </summary>
    public void SetData(TData data, Action<TResource>? onTapped) =>
        (_data, OnRightClickEvent, reloadDataNextFrame) = (data, onTapped, true);

    float IListSource.GetCellSize(int dataIndex) => GridMeasures.CellWidth;

    Component IListSource.GetCellView(int dataIndex) => CellFor(_data.childData[dataIndex], dataIndex);

    protected abstract Component CellFor(TResource resource, int column);

    protected override void OnCreated()
    {
        detailScroller.Source = this;
        // Reads the field at the time of the event, so after SetData the position goes to the new
        // data and not to the data held when the handler was added.
        detailScroller.Scrolled += position => _data.normalizedScrollPosition = position;
    }

    // Not in the update: a row that scrolls into sight would show its former cells for a frame.
    protected override void OnArrange()
    {
        if (!reloadDataNextFrame)
            return;
        // Cleared before the reload, so that a SetData made during it is kept for the next
        // arrange.
        reloadDataNextFrame = false;
        detailScroller.Reload(_data.normalizedScrollPosition);
    }
}

/// <summary>A row of heroes.</summary>
public sealed class UIModuleInventoryCommonMasterCellView : GridRow<Resource, InventoryContainer>
{
    public required Template<UIModuleInventoryCommonItemView> detailCellViewTemplate;

    protected override Component CellFor(Resource resource, int column)
    {
        var cell = detailScroller.TakeCell(detailCellViewTemplate);
        // The cell may have served another column, so its name is set anew each time it is taken.
        cell.Owner.Name = $"{nameof(UIModuleInventoryCommonItemView)}{column}";
        cell.SetData(resource, OnRightClickEvent);
        return cell;
    }
}

/// <summary>A row of items.</summary>
public sealed class UIModuleInventoryMasterCellView : GridRow<ItemResource, InventoryItemContainer>
{
    public required Template<UIModuleInventoryItemView> detailCellViewTemplate;

    protected override Component CellFor(ItemResource resource, int column)
    {
        var cell = detailScroller.TakeCell(detailCellViewTemplate);
        cell.Owner.Name = $"{nameof(UIModuleInventoryItemView)}{column}";
        // Unlike a hero cell, an item cell also gets the row's isHideItem, read when the cell is
        // built; a later change needs a reload to reach it.
        cell.SetData(resource, OnRightClickEvent, _data.isHideItem);
        return cell;
    }
}
