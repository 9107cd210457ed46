namespace Hatchguard.Platform.Widgets;

/// <summary>Keeps its object where it is while a layout places its siblings.</summary>
public sealed class OutsideLayout : Component;

/// <summary>Places its object's active children at the end of every frame. They keep their own sizes.</summary>
public abstract class Layout : Component, IArranged
{
    private readonly List<SceneObject> members = [];

    public Margins Padding { get; set; }

    /// <summary>Where the children stand when there is room to spare: one of <see cref="Align"/>.</summary>
    public Vector2 Alignment { get; set; } = Align.Center;

    /// <summary>The axes on which the rectangle follows the children.</summary>
    public Fit Fit { get; set; }

    /// <summary>Places the children now, for a caller that can't wait for the end of the frame.</summary>
    public void Arrange()
    {
        members.Clear();
        foreach (var child in Owner.children)
        {
            if (!child.IsActive || child.Get<OutsideLayout>() is not null)
                continue;
            child.Get<IArranged>()?.Arrange();
            members.Add(child);
        }

        var extent = Measure(members);
        var (lowPadding, highPadding) = (new Vector2(Padding.Left, Padding.Bottom), new Vector2(Padding.Right, Padding.Top));
        Owner.Resize(extent + lowPadding + highPadding, Fit);

        var corner = Vector2.Lerp(Owner.Bounds.Min + lowPadding, Owner.Bounds.Max - highPadding - extent, Alignment);
        Place(members, new Rect(corner, corner + extent));
    }

    protected abstract Vector2 Measure(List<SceneObject> children);

    /// <summary>Places the children in a block of the measured size.</summary>
    protected abstract void Place(List<SceneObject> children, Rect block);

    protected override void OnEnabled() => Arrange();

    protected override void OnArrange() => Arrange();
}
