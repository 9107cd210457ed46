namespace Hatchguard.Platform.Drawing;

/// <summary>A piece of a picture, in its units, and the area of an object's own space that it is stretched over.</summary>
public readonly record struct Piece(Rect Source, Rect Area);

/// <summary>One frame's quads, back to front. It applies the camera and each object's opacity and clip.</summary>
public sealed class DrawList
{
    private const int InitialCapacity = 1024;

    /// <summary>Kept from frame to frame and overwritten in place: clearing what a frame has used costs more than it saves.</summary>
    private Quad[] quads = new Quad[InitialCapacity];

    private int count;
    private Matrix3x2 worldToScreen;
    private Rect clip;
    private float opacity;

    public ReadOnlySpan<Quad> Quads => quads.AsSpan(0, count);

    /// <summary>Adds a whole picture; the transform leads from its units (y down) to the world.</summary>
    public void Add(Picture picture, in Matrix3x2 pictureToWorld, in Paint paint) =>
        AddOnScreen(picture, picture.Frame, pictureToWorld * worldToScreen, paint, detail: 0);

    /// <summary>Adds a whole picture that grows and shrinks, as sharp as the detail says.</summary>
    /// <param name="detail">From <see cref="DetailUnder"/>, once for all the pictures that share it.</param>
    public void Add(Picture picture, in Matrix3x2 pictureToWorld, in Paint paint, float detail) =>
        AddOnScreen(picture, picture.Frame, pictureToWorld * worldToScreen, paint, detail);

    /// <summary>Adds a piece of a picture, upright and stretched over an area of an object's own space (y up).</summary>
    /// <param name="sharpAt">Object units per picture unit to be sharp at; by default, the stretch itself.</param>
    public void Add(Picture picture, Rect source, Rect area, in Matrix3x2 localToWorld, in Paint paint, float sharpAt = 0) =>
        Add(picture, [new Piece(source, area)], localToWorld, paint, sharpAt);

    /// <summary>Adds pieces of one picture to one object's space, as the overload for a single piece does.</summary>
    public void Add(Picture picture, ReadOnlySpan<Piece> pieces, in Matrix3x2 localToWorld, in Paint paint, float sharpAt = 0)
    {
        var localToScreen = localToWorld * worldToScreen;
        var detail = sharpAt > 0 ? sharpAt * LargestScale(localToScreen) : 0;
        foreach (var (source, area) in pieces)
        {
            if (source.IsEmpty || area.IsEmpty)
                continue;
            var stretch = area.Size / source.Size * new Vector2(1, -1);
            var pictureToLocal = Matrix3x2.CreateScale(stretch) with { Translation = area.Center - source.Center * stretch };
            AddOnScreen(picture, source, pictureToLocal * localToScreen, paint, detail);
        }
    }

    /// <summary>
    /// Screen units per picture unit under a transform that doesn't grow or shrink: the detail at which to draw the
    /// pictures that do, so that they stay as sharp as they are at their largest.
    /// </summary>
    public float DetailUnder(in Matrix3x2 sharpAs) => LargestScale(sharpAs * worldToScreen);

    internal void Begin(in Matrix3x2 camera)
    {
        count = 0;
        worldToScreen = camera;
    }

    internal void Paint(in Stacked placed)
    {
        opacity = placed.Opacity;
        clip = placed.Clip?.Transformed(worldToScreen).Intersect(Screen.Bounds) ?? Screen.Bounds;
        foreach (var component in placed.Object.components)
        {
            if (component is not Visual { IsRunning: true } visual)
                continue;
            try
            {
                visual.DrawInto(this);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }

    private static float LargestScale(in Matrix3x2 m) =>
        MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    private void AddOnScreen(Picture picture, Rect source, in Matrix3x2 transform, in Paint paint, float detail)
    {
        var color = paint.Color.Faded(opacity);
        if (color.A <= 0 || source.Transformed(transform).Intersect(clip).IsEmpty)
            return;
        var sharpness = detail > 0 ? detail : LargestScale(transform);
        if (count == quads.Length)
            Array.Resize(ref quads, 2 * count);
        quads[count++] = new Quad(picture, source, transform, paint with { Color = color }, clip, sharpness);
    }
}
