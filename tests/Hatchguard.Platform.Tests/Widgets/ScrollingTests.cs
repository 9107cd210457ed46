/*
 * Checks RecyclingList, and the ScrollBar tied to it, by playing pointer and wheel input through a
 * Stage and reading back offsets, clicks and cell names. The class is the list's own source: the
 * list asks it for a count, a size and a view, and GetCellView takes a view from the list and
 * names it after its index. Those names are how clicks and the cells in sight are told apart.
 */
namespace Hatchguard.Platform.Tests.Widgets;

// A list 300 high, of a thousand buttons of 100 each.
public sealed class ScrollingTests : IListSource, IDisposable
{
    private readonly Stage stage = new();
    private readonly RecyclingList list;
    private readonly Template<Button> cell;
    private readonly List<string> clicked = [];

    public ScrollingTests()
    {
        cell = new Template<Button>("cell", () =>
        {
            var button = new SceneObject { Size = new(200, 100) }.Add(new Button());
            // Reads the name at the click, not when the button is made, so a view used again
            // reports the index it shows now.
            button.Clicked += () => clicked.Add(button.Owner.Name);
            return button;
        });
        list = stage.Box(200, 300).Add(new RecyclingList(Axis.Vertical) { Source = this });
        // Waits until both fields are set, because GetCellView uses list and cell.
        list.Reload();
    }

    public int CellCount { get; private set; } = 1000;

    /// <summary>
    /// The children need not stand in list order, so names are sorted as text; that equals numeric
    /// order only while they have equally many digits.
    /// </summary>
    private IEnumerable<string> InSight => list.Content.Children.Where(view => view.IsActive).Select(view => view.Name).Order();

    public void Dispose() => stage.Dispose();

    float IListSource.GetCellSize(int dataIndex) => 100;

    Component IListSource.GetCellView(int dataIndex)
    {
        var view = list.TakeCell(cell);
        view.Owner.Name = $"{dataIndex}";
        return view;
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_and_glides_on_without_clicking()
    {
        // The hand moves 30 up in two steps, and the offset follows by the full 30.
        stage.MoveTo(0, -100).Press().MoveTo(0, -85).MoveTo(0, -70);
        Assert.Equal(30, list.Offset, 0.01f);

        stage.Release().Test.Run(2);

        Assert.InRange(list.Offset, 100, 200);
        Assert.Empty(clicked);
    }

    [Fact]
    public void A_list_pulled_beyond_its_start_springs_back_and_the_wheel_stops_there()
    {
        stage.MoveTo(0, 100).Press().MoveTo(0, 0);
        // The hand went 100 down, yet the list must follow by less than that.
        Assert.InRange(list.Offset, -99, -1);
        stage.Release().Test.Run(1);
        Assert.Equal(0, list.Offset);

        stage.Do(() => stage.Input.Wheel(-1)).Test.Run(2);
        Assert.Equal(list.UnitsPerNotch, list.Offset, 3f);
        stage.Do(() => stage.Input.Wheel(5)).Test.Run(2);
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void Only_the_cells_in_sight_have_views_wherever_the_list_stands()
    {
        list.JumpTo(500);
        // The view's top is at y = 150, so y = 100 is 50 into the first cell.
        stage.Click(0, 100);
        Assert.Equal(["500"], clicked);

        stage.Do(() => list.ScrollTo(49_950));
        // Offsets 49,950 to 50,250 touch four cells, the outer two by half.
        Assert.Equal(["499", "500", "501", "502"], InSight);
        list.JumpTo(999);
        // The content is 100,000 long, so the offset ends at 99,700 and three cells fill the view.
        // The fourth view stays among the children, inactive.
        Assert.Equal(["997", "998", "999"], InSight);
        Assert.Equal(4, list.Content.Children.Count);

        CellCount = 2;
        list.Reload(normalizedPosition: 1);
        Assert.Equal(["0", "1"], InSight);
    }

    [Fact]
    public void The_scroll_bar_drags_the_list_and_hides_when_everything_fits()
    {
        var track = stage.Box(20, 300, x: 150);
        var thumb = stage.Box(0, 0, parent: track);
        track.Add(new ScrollBar(list, thumb));

        // Drags far below the track, whose lower end is at -150, so the thumb has to stop there.
        stage.MoveTo(150, 140).Press().MoveTo(150, -400).Release();
        Assert.Equal(1, list.NormalizedPosition);
        Assert.Equal(track.WorldBounds.Min.Y, thumb.WorldBounds.Min.Y, 0.001f);

        // Three cells are exactly as high as the view, which already counts as fitting.
        CellCount = 3;
        stage.Do(() => list.Reload());
        Assert.Equal(0, track.Opacity);
    }
}
