namespace Hatchguard.Content;

// Dialogs and things that scroll.
public static partial class Kit
{
    /// <summary>A panel under a title ribbon, with a close button. Its content starts 90 units below the top.</summary>
    public static Image Dialog(Text title, float width, float height, out Button close) =>
        Dialog(title, width, height).With(CloseButton().As(out close));

    /// <summary>A dialog that only its own buttons close.</summary>
    public static Image Dialog(Text title, float width, float height) =>
        Panel(width, height).Named("dialog").With(Ribbon(title).Pinned(Align.Top, 0, -42));

    /// <summary>A window onto a row, a column or a grid that is longer than it.</summary>
    public static ScrollView Scroll(Axis axis, float width, float height, IScenePiece content)
    {
        var view = new SceneObject("scroll").Sized(width, height).Add(new ScrollView(axis));
        Layout fitter = axis == Axis.Vertical ? new ColumnLayout { Fit = Fit.Height } : new RowLayout { Fit = Fit.Width };
        view.Content.With(content).Add(fitter);
        return view;
    }

    /// <summary>A list that a controller fills with cells.</summary>
    public static RecyclingList ScrollList(Axis axis, float width, float height, float gap = Theme.Gap) =>
        new SceneObject("list").Sized(width, height).Add(new RecyclingList(axis) { Spacing = gap, Padding = gap });

    /// <summary>The scroll bar of a view, as long as the view; place it beside it.</summary>
    public static ScrollBar ScrollBarOf(ScrollView view)
    {
        var thumb = Art("Kit/scroll_thumb");
        var (size, breadth) = (view.Owner.Size, thumb.Owner.Size.X);
        var (width, height) = view.Axis == Axis.Vertical ? (breadth, size.Y) : (size.X, breadth);
        return Surface("scroll_track", width, height).With(thumb).RunBy(new ScrollBar(view, thumb.Owner));
    }
}
