namespace Hatchguard.Game.Meta;

/// <summary>The room that a grid gives each cell.</summary>
public static class GridMeasures
{
    public const float CellWidth = 155;
    public const float RowHeight = 177;
}

/// <summary>A scrolling grid of possessions that has views only for the rows in sight.</summary>
public abstract class ResourceGrid<TResource, TData, TRow> : Component, IListSource
    where TResource : Resource
    where TData : GridRowData<TResource>, new()
    where TRow : GridRow<TResource, TData>
{
    public required RecyclingList masterScroller;
    public required Template<TRow> masterCellViewTemplate;

    /// <summary>Hears of a tap on a cell.</summary>
    public Action<TResource>? OnRightClickEvent;

    public List<TResource> itemDatas = [];

    private readonly List<TData> _data = [];

    public int CellCount => _data.Count;

    protected abstract int Columns { get; }

    /// <summary>Groups the possessions into rows. An empty row at the end lets the last ones scroll clear of the edge.</summary>
    public void UpdateData()
    {
        _data.Clear();
        foreach (var cells in itemDatas.Chunk(Columns).Append([]))
        {
            var row = NewRow();
            row.childData.AddRange(cells);
            _data.Add(row);
        }
    }

    /// <summary>Shows what has changed without moving the grid.</summary>
    public void Refresh()
    {
        var offset = masterScroller.Offset;
        UpdateData();
        masterScroller.Reload();
        masterScroller.ScrollTo(offset);
    }

    public IEnumerable<Wait> _ReloadDataWithUpdate()
    {
        UpdateData();
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        masterScroller.Reload();
    }

    float IListSource.GetCellSize(int dataIndex) => GridMeasures.RowHeight;

    Component IListSource.GetCellView(int dataIndex)
    {
        var row = masterScroller.TakeCell(masterCellViewTemplate);
        row.SetData(_data[dataIndex], OnCellTapped);
        return row;
    }

    protected override void OnCreated() => masterScroller.Source = this;

    protected virtual TData NewRow() => new();

    protected virtual void OnCellTapped(TResource resource) => OnRightClickEvent?.Invoke(resource);

    protected void ShowFromTheTop()
    {
        masterScroller.NormalizedPosition = 0;
        this.RunOnHost(_ReloadDataWithUpdate());
    }
}
