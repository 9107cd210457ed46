namespace Hatchguard.Content;

/// <summary>
/// The vocabulary of layouts, in scope throughout this project. A word makes one themed piece and gives back the component
/// that a controller would want of it; <see cref="Placing"/> and <see cref="Composing"/> say the rest.
/// </summary>
public static partial class Kit
{
    /// <summary>An empty rectangle that holds others together.</summary>
    public static SceneObject Group(params IEnumerable<IScenePiece> children) => new SceneObject("group").With(children);

    /// <summary>A group as large as its parent: the root of a screen, or one of its states.</summary>
    public static SceneObject Page(params IEnumerable<IScenePiece> children) => Group(children).Named("page").Stretched();

    /// <summary>Shows what is measured in world units, such as a rig, on a canvas.</summary>
    public static SceneObject Showcase(float scale, params IEnumerable<IScenePiece> figures) =>
        Group(figures).Named("showcase").Scaled(scale * Screen.UnitsPerWorldUnit);

    /// <summary>Children side by side. Like a column and a grid, it is as large as they are until it is given a size.</summary>
    public static SceneObject Row(float gap, params IEnumerable<IScenePiece> children) =>
        LaidOut("row", new RowLayout(gap), children);

    public static SceneObject Row(params IEnumerable<IScenePiece> children) => Row(Theme.Gap, children);

    public static SceneObject Column(float gap, params IEnumerable<IScenePiece> children) =>
        LaidOut("column", new ColumnLayout(gap), children);

    public static SceneObject Column(params IEnumerable<IScenePiece> children) => Column(Theme.Gap, children);

    public static SceneObject Grid(int columns, float cellWidth, float cellHeight, float gap = Theme.Gap) =>
        LaidOut("grid", new GridLayout(columns, new Vector2(cellWidth, cellHeight), new Vector2(gap)), []);

    private static SceneObject LaidOut(string name, Layout layout, IEnumerable<IScenePiece> children)
    {
        layout.Fit = Fit.Both;
        return new SceneObject(name).Add(layout).Owner.With(children);
    }
}
