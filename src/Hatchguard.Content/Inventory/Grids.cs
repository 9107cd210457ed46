using static Hatchguard.Game.Meta.GridMeasures;

namespace Hatchguard.Content;

/// <summary>The grids of heroes and items, and their cells, which also serve as slots. Scale them for other sizes.</summary>
public static class Grids
{
    /// <summary>The side of a cell's frame.</summary>
    public const float FrameSize = 146;

    // A frame stands above the middle of its cell, which leaves room for the level on its lower edge.
    private const float FrameRise = 8;

    /// <summary>Every owned hero; the current one is framed and ticked.</summary>
    public static UIModuleInventoryCommonView HeroGrid(int columns, float height) =>
        HeroGrid(columns, height, () => HeroCell(new UIModuleInventoryCommonItemView(), Spotlight()));

    /// <summary>Every owned hero; those in the lineup are ticked.</summary>
    public static UIModuleInventoryCommonView LineupGrid(int columns, float height) =>
        HeroGrid(columns, height, () => HeroCell(new FoundationView(), Tick()));

    /// <summary>The bag; a grid that marks merge materials ticks them.</summary>
    public static UIModuleInventoryView ItemGrid(float height, bool marksMaterials = false)
    {
        const int Columns = UIModuleInventoryView.COLUMN;
        var cell = new Template<UIModuleInventoryItemView>("item_cell", () => ItemCell(new UIModuleInventoryItemView()));
        var row = new Template<UIModuleInventoryMasterCellView>("row", () => CellRow(Columns).As(out var cells)
            .RunBy(new UIModuleInventoryMasterCellView { detailScroller = cells, detailCellViewTemplate = cell }));

        var layout = Shelves(Columns, height, out var rows).Named("item_grid");
        UIModuleInventoryView grid = marksMaterials
            ? new UIModuleInventoryUpgradeITem { masterScroller = rows, masterCellViewTemplate = row, hasHideItem = true }
            : new UIModuleInventoryView { masterScroller = rows, masterCellViewTemplate = row };
        grid.emptyHint = SmallPanel(660, 200).Named("empty_hint").Hidden()
            .With(Paragraph(R.inventory.bag_empty, 580, 160, Theme.Body with { Size = 36 })).Owner;
        return layout.With(grid.emptyHint).RunBy(grid);
    }

    /// <summary>Lays out a hero's cell for the given view; the mark, if any, covers the frame.</summary>
    public static T HeroCell<T>(T view, IScenePiece? mark = null)
        where T : UIModuleInventoryCommonItemView =>
        Cell<T, Resource>(view, iconSize: 136, mark).With(
            view.factionIcon = Icon(46).Named("faction").At(-54, 62),
            view.roleIcon = Icon(42).Named("role").At(54, 62));

    /// <summary>Lays out an item's cell for the given view.</summary>
    public static T ItemCell<T>(T view)
        where T : UIModuleInventoryItemView => Cell<T, ItemResource>(view, iconSize: 112, Tick());

    /// <summary>The hollow that shows where a cell is missing; it is as large as a cell.</summary>
    public static SceneObject Hollow(params IEnumerable<IScenePiece> signs) =>
        Group(SlotWell(FrameSize - 4).At(0, FrameRise).With(signs)).Named("hollow").Sized(CellWidth, RowHeight);

    private static UIModuleInventoryCommonView HeroGrid(int columns, float height, Func<UIModuleInventoryCommonItemView> build)
    {
        var cell = new Template<UIModuleInventoryCommonItemView>("hero_cell", build);
        var row = new Template<UIModuleInventoryCommonMasterCellView>("row", () => CellRow(columns).As(out var cells)
            .RunBy(new UIModuleInventoryCommonMasterCellView { detailScroller = cells, detailCellViewTemplate = cell }));
        return Shelves(columns, height, out var rows).Named("hero_grid")
            .RunBy(new UIModuleInventoryCommonView { masterScroller = rows, masterCellViewTemplate = row });
    }

    /// <summary>The list of rows with its scroll bar, over a first screenful of hollows.</summary>
    private static SceneObject Shelves(int columns, float height, out RecyclingList rows)
    {
        const float BarRoom = 30;
        var width = columns * CellWidth + Theme.Gap;
        var hollows = Enumerable.Range(0, columns * (int)MathF.Ceiling(height / RowHeight)).Select(_ => Hollow());

        rows = ScrollList(Axis.Vertical, width, height, gap: 0).At(-BarRoom / 2, 0);
        rows.Content.With(Grid(columns, CellWidth, RowHeight, gap: 0).With(hollows).Pinned(Align.Top).Faded(0.6f));
        return Group(rows, ScrollBarOf(rows).At(width / 2, 0)).Sized(width + BarRoom, height);
    }

    private static RecyclingList CellRow(int columns)
    {
        var cells = ScrollList(Axis.Horizontal, columns * CellWidth, RowHeight, gap: 0);

        // Its cells always fit, and their marks reach a little beyond them.
        cells.Owner.ClipsChildren = false;
        return cells;
    }

    private static T Cell<T, TResource>(T view, float iconSize, IScenePiece? mark)
        where T : GridCell<TResource>
        where TResource : Resource
    {
        var frame = Icon(FrameSize).Named("frame").At(0, FrameRise).With(view._icon = Icon(iconSize).At(0, 4));
        var level = Pill(124, 44).At(0, -62).With(view._level = Label().Named("level").Sized(112, 40).At(0, 1));
        if (mark is not null)
            view.hide = frame.Owner.AddChild(mark.Named("mark").Hidden().Owner);
        Group(view._frame = frame, level).Sized(CellWidth, RowHeight).RunBy(view);

        // The view comes first and so takes the clicks; the button only makes the cell answer the pointer.
        view.RunBy(new Button { Face = frame });
        return view;
    }

    // A golden frame alone would be lost on a legendary hero's.
    private static SceneObject Spotlight() => Page(Selection(), Icon("check", 60).At(48, -26));
}
