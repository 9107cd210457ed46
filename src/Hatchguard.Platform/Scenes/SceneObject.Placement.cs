namespace Hatchguard.Platform.Scenes;

// Every object is a rectangle anchored in its parent's. With the defaults (no size, anchored and pivoted in the
// middle) that is a plain point with a position, a rotation and a scale, which is all that world objects need.
public sealed partial class SceneObject
{
    private static readonly Vector2 Middle = new(0.5f);

    private Matrix3x2 localToWorld;
    private Rect bounds;
    private bool isPlacementStale = true;

    /// <summary>The pivot's offset from the anchor, in the parent's units.</summary>
    public Vector2 LocalPosition { get; set => Change(ref field, value); }

    /// <summary>A negative axis mirrors.</summary>
    public Vector2 LocalScale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    /// <summary>The rectangle's size; along an axis on which the anchors are apart, what it has more than their span.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    /// <summary>The point of the rectangle that stands at the position, as a fraction from its lower left.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    /// <summary>The upper right anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The pivot in the world.</summary>
    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - AnchorSpan.At(Pivot);
    }

    /// <summary>The rectangle in the object's own units, with the pivot at the origin.</summary>
    public Rect Bounds
    {
        get
        {
            RefreshPlacement();
            return bounds;
        }
    }

    public Rect WorldBounds => Bounds.Transformed(LocalToWorld);

    public ref readonly Matrix3x2 LocalToWorld
    {
        get
        {
            RefreshPlacement();
            return ref localToWorld;
        }
    }

    internal Rect AnchorSpan => Parent?.Bounds is { } outer ? new Rect(outer.At(AnchorMin), outer.At(AnchorMax)) : default;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in the object's own units; the origin while the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    private void Change<T>(ref T property, T value)
        where T : IEquatable<T>
    {
        if (property.Equals(value))
            return;
        property = value;
        Moved();
    }

    private void Moved()
    {
        // An object is only ever refreshed after its parent, so all below a stale one are stale already.
        if (isPlacementStale)
            return;
        isPlacementStale = true;
        foreach (var child in children)
            child.Moved();
    }

    private void RefreshPlacement()
    {
        if (!isPlacementStale)
            return;
        var span = AnchorSpan;
        var size = span.Size + Size;
        bounds = new Rect(-Pivot * size, (Vector2.One - Pivot) * size);

        var local = Transforms.ScaledAndTurned(LocalScale, Rotation);
        local.Translation = span.At(Pivot) + LocalPosition;
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        isPlacementStale = false;
    }

    private void Place(Matrix3x2 world)
    {
        if (!Matrix3x2.Invert(Parent?.LocalToWorld ?? Matrix3x2.Identity, out var worldToParent))
            return;
        var local = world * worldToParent;
        var up = new Vector2(local.M21, local.M22);
        var width = new Vector2(local.M11, local.M12).Length();
        LocalScale = new Vector2(local.GetDeterminant() < 0 ? -width : width, up.Length());
        Rotation = float.RadiansToDegrees(MathF.Atan2(-up.X, up.Y));
        Position = world.Translation;
    }
}
