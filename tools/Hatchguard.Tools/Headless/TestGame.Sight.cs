namespace Hatchguard.Tools;

// Objects are named by a path such as "Cell 0/claim_button", in which each name lies anywhere below the one before.
public sealed partial class TestGame
{
    /// <summary>Whether such an object is active, not faded out, and at least partly on the screen.</summary>
    public bool Shows(string path) => FindAll(path).Any(IsShown);

    public bool ShowsText(string fragment) => ShownTexts().Any(text => text.Contains(fragment, StringComparison.Ordinal));

    /// <summary>The first text that is shown on or below the object.</summary>
    public string TextOf(string path) =>
        ShownTexts(path).FirstOrDefault() ?? throw new PlayException($"\"{path}\" shows no text.");

    /// <summary>The texts that are shown on or below the object, or anywhere.</summary>
    public IEnumerable<string> ShownTexts(string? path = null) =>
        from subject in path is null ? Objects : Find(path).Tree()
        let text = subject.Get<Text>()
        where text is { IsRunning: true, Value.Length: > 0 } && IsShown(subject)
        select text.Value;

    /// <summary>The object at the path; of several, one that is shown.</summary>
    public SceneObject Find(string path) =>
        FindAll(path).OrderByDescending(IsShown).FirstOrDefault() ?? throw new PlayException($"There is no \"{path}\".");

    /// <summary>A component of the type anywhere in the world; of several, an active one.</summary>
    public T Find<T>()
        where T : Component =>
        Objects.SelectMany(subject => subject.Components).OfType<T>()
            .OrderByDescending(each => each.Owner.IsActiveInScene).FirstOrDefault()
        ?? throw new PlayException($"There is no {typeof(T).Name}.");

    public IEnumerable<SceneObject> FindAll(string path)
    {
        var names = path.Split('/');
        return Objects.Where(subject => subject.Name == names[^1] && LiesBelow(subject, names.AsSpan(..^1)));
    }

    public TestGame WaitFor(string path) => WaitUntil(() => Shows(path), what: $"\"{path}\" to show");

    private IEnumerable<SceneObject> Objects
    {
        get
        {
            Engine.MakeCurrent();
            return Engine.World.Objects;
        }
    }

    private static bool LiesBelow(SceneObject subject, ReadOnlySpan<string> names) =>
        names.IsEmpty || (subject.Parent is { } parent && LiesBelow(parent, parent.Name == names[^1] ? names[..^1] : names));

    private static bool IsShown(SceneObject subject) => !IsHidden(subject) && !PartOnScreen(subject).IsEmpty;

    private static bool IsHidden(SceneObject subject) =>
        !subject.IsActiveInScene || subject.Opacity <= 0 || subject.LocalScale.X * subject.LocalScale.Y == 0
        || (subject.Parent is { } parent && IsHidden(parent));

    /// <summary>What the screen's edges and the clips of its ancestors leave of an object; a point counts as a dot.</summary>
    private static Rect PartOnScreen(SceneObject subject)
    {
        var area = subject.WorldBounds.Transformed(Camera.WorldToScreen).Grown(1).Intersect(Screen.Bounds.Grown(-1));
        for (var above = subject.Parent; above is not null; above = above.Parent)
        {
            if (above.ClipsChildren)
                area = area.Intersect(above.WorldBounds.Transformed(Camera.WorldToScreen).Grown(-1));
        }

        return area;
    }
}
