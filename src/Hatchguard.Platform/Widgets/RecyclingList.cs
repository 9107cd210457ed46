namespace Hatchguard.Platform.Widgets;

/// <summary>Tells a <see cref="RecyclingList"/> what it holds.</summary>
public interface IListSource
{
    int CellCount { get; }

    /// <summary>The cell's length along the list.</summary>
    float GetCellSize(int dataIndex);

    /// <summary>Takes a view from the list and sets it up for that entry.</summary>
    Component GetCellView(int dataIndex);
}

/// <summary>A scroll view of any length that has views only for the cells in sight, each centred in its cell.</summary>
public sealed class RecyclingList(Axis axis) : ScrollView(axis)
{
    private readonly List<(float Start, float End)> cells = [];
    private readonly List<(int Index, Component View)> inSight = [];
    private readonly Dictionary<Template, Stack<Component>> spares = [];
    private readonly Dictionary<Component, Template> origins = [];

    public IListSource? Source { get; set; }
    public float Spacing { get; set; }

    /// <summary>The room before the first cell and after the last.</summary>
    public float Padding { get; set; }

    /// <summary>A view of the template: one that has scrolled out of sight, or else a new one.</summary>
    public T TakeCell<T>(Template<T> template)
        where T : Component
    {
        if (!spares.TryGetValue(template, out var unused))
            spares[template] = unused = [];
        var view = unused.TryPop(out var spare) ? (T)spare : template.Instantiate(Content);
        origins[view] = template;
        view.Owner.IsActive = true;
        return view;
    }

    /// <summary>Takes a view and names it after its entry, as in "Cell 3".</summary>
    public T TakeCell<T>(Template<T> template, int dataIndex)
        where T : Component
    {
        var view = TakeCell(template);
        view.Owner.Name = $"Cell {dataIndex}";
        return view;
    }

    /// <summary>Asks the source for everything again and shows the list at a position from 0 (its start) to 1.</summary>
    public void Reload(float normalizedPosition = 0)
    {
        // Last first, so that each view is taken again for the cell that it showed.
        for (var i = inSight.Count - 1; i >= 0; i--)
            Recycle(i);

        cells.Clear();
        var start = Padding;
        for (int i = 0, count = Source?.CellCount ?? 0; Source is not null && i < count; i++)
        {
            cells.Add((start, start + Source.GetCellSize(i)));
            start = cells[i].End + Spacing;
        }
        Content.Resize(new Vector2(cells.Count > 0 ? cells[^1].End + Padding : 0), Axis.AsFit);
        NormalizedPosition = normalizedPosition;
        OnArrange();
    }

    /// <summary>Brings a cell to the start of the view, as far as the list reaches.</summary>
    public void JumpTo(int dataIndex)
    {
        if (cells.Count > 0)
            ScrollTo(cells[Math.Clamp(dataIndex, 0, cells.Count - 1)].Start - Padding);
        OnArrange();
    }

    protected override void OnArrange()
    {
        var (first, last) = (FirstEndingAfter(Offset), -1);
        for (var i = first; i < cells.Count && cells[i].Start < Offset + ViewLength; i++)
            last = i;

        for (var i = inSight.Count - 1; i >= 0; i--)
        {
            if (inSight[i].Index < first || inSight[i].Index > last)
                Recycle(i);
        }

        // The source's data may have shrunk ahead of the next reload.
        for (var index = first; index <= last && index < Source?.CellCount; index++)
        {
            var place = index - first;
            if (place == inSight.Count || inSight[place].Index != index)
                inSight.Insert(place, (index, Source.GetCellView(index)));
            var middle = (cells[index].Start + cells[index].End) / 2;
            inSight[place].View.Owner.CenterOn(Axis.StartOf(Content.Bounds) + Axis.Forward * middle);
        }
    }

    private int FirstEndingAfter(float offset)
    {
        var (low, high) = (0, cells.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = cells[middle].End > offset ? (low, middle) : (middle + 1, high);
        }
        return low;
    }

    private void Recycle(int place)
    {
        var view = inSight[place].View;
        inSight.RemoveAt(place);
        view.Owner.IsActive = false;
        view.Owner.EndLife();
        spares[origins[view]].Push(view);
    }
}
