namespace Hatchguard.Platform.Drawing;

/// <summary>Bends a picture along the way that its object has just come. The picture's right edge is the head.</summary>
public sealed class Trail(Picture picture) : Visual
{
    private Vector2[] points = [];
    private int count;

    /// <summary>How far back in time the tail reaches.</summary>
    public float Seconds { get; init; } = 0.2f;

    /// <summary>The picture's height, in the object's units.</summary>
    public float Width { get; init; } = 0.3f;

    protected override void OnCreated() => points = new Vector2[(int)MathF.Ceiling(Seconds * Frame.PerSecond) + 1];

    // A pooled object must not draw a line from where its last flight ended.
    protected override void OnEnabled() => count = 0;

    protected override void OnAfterUpdate()
    {
        if (Frame.Seconds == 0)
            return;
        Array.Copy(points, 0, points, 1, points.Length - 1);
        points[0] = Owner.Position;
        count = Math.Min(count + 1, points.Length);
    }

    protected override void Draw(DrawList list)
    {
        var length = 0f;
        for (var i = 1; i < count; i++)
            length += Vector2.Distance(points[i - 1], points[i]);

        var frame = picture.Frame;
        var halfWidth = Width / 2 * Owner.LocalToWorld.Y.Length();
        var behindHead = 0f;
        for (var i = 1; i < count; i++)
        {
            var step = points[i - 1] - points[i];
            var stepLength = step.Length();
            if (stepLength == 0)
                continue;
            var front = 1 - behindHead / length;
            var slice = new Rect(frame.At(new(front - stepLength / length, 0)), frame.At(new(front, 1)));
            var along = step / stepLength;
            var stepToWorld = Matrix3x2.Create(along, new Vector2(-along.Y, along.X), points[i]);
            var area = new Rect(new(0, -halfWidth), new(stepLength, halfWidth));
            list.Add(picture, slice, area, stepToWorld, Paint, sharpAt: 2 * halfWidth / frame.Size.Y);
            behindHead += stepLength;
        }
    }
}
