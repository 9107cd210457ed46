using System.Runtime.InteropServices;

namespace Hatchguard.Platform.Drawing;

/// <summary>One frame's quads, back to front. It applies the camera and each object's opacity and clip.</summary>
public sealed class DrawList
{
    private readonly List<Quad> quads = [];
    private Matrix3x2 worldToScreen;
    private Rect clip;
    private float opacity;

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>Adds a whole picture; the transform leads from its units (y down) to the world.</summary>
    public void Add(Picture picture, in Matrix3x2 pictureToWorld, in Paint paint) =>
        Add(picture, picture.Frame, pictureToWorld, paint, 0);

    /// <summary>Adds a whole picture that grows and shrinks, as sharp as it would be under a transform that doesn't.</summary>
    public void Add(Picture picture, in Matrix3x2 pictureToWorld, in Paint paint, in Matrix3x2 sharpAs) =>
        Add(picture, picture.Frame, pictureToWorld, paint, LargestScale(sharpAs * worldToScreen));

    /// <summary>Adds a piece of a picture, upright and stretched over an area of an object's own space (y up).</summary>
    /// <param name="sharpAt">Object units per picture unit to be sharp at; by default, the stretch itself.</param>
    public void Add(Picture picture, Rect source, Rect area, in Matrix3x2 localToWorld, in Paint paint, float sharpAt = 0)
    {
        if (source.IsEmpty || area.IsEmpty)
            return;
        var stretch = area.Size / source.Size * new Vector2(1, -1);
        var pictureToLocal = Matrix3x2.CreateScale(stretch) with { Translation = area.Center - source.Center * stretch };
        var detail = sharpAt > 0 ? sharpAt * LargestScale(localToWorld * worldToScreen) : 0;
        Add(picture, source, pictureToLocal * localToWorld, paint, detail);
    }

    internal void Begin(in Matrix3x2 camera)
    {
        quads.Clear();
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

    private void Add(Picture picture, Rect source, in Matrix3x2 pictureToWorld, in Paint paint, float detail)
    {
        var color = paint.Color.Faded(opacity);
        var transform = pictureToWorld * worldToScreen;
        if (color.A <= 0 || source.Transformed(transform).Intersect(clip).IsEmpty)
            return;
        var sharpness = detail > 0 ? detail : LargestScale(transform);
        quads.Add(new Quad(picture, source, transform, paint with { Color = color }, clip, sharpness));
    }
}
