namespace Hatchguard.Platform;

/// <summary>An upright rectangle, from its lowest corner to its highest.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static readonly Rect Unit = new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public Vector2 Center => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The point at a fraction of the width and the height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Rect Intersect(Rect other) => new(Vector2.MaxNative(Min, other.Min), Vector2.MinNative(Max, other.Max));

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The smallest upright rectangle that holds this one after the transform.</summary>
    public Rect Transformed(in Matrix3x2 transform)
    {
        var reach = Vector2.Abs(new Vector2(transform.M11, transform.M12) * Width)
            + Vector2.Abs(new Vector2(transform.M21, transform.M22) * Height);
        return Around(Vector2.Transform(Center, transform), reach);
    }
}
