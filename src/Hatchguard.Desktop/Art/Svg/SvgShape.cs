/*
 * Builds a new path from an element's attributes, choosing by its name, and leaves the caller to
 * dispose it; an unknown name or unreadable path data throws InvalidDataException.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Hatchguard.Desktop.Art;

/// <summary>Reads the outline of a path or a basic shape.</summary>
internal static class SvgShape
{
    /// <summary>
    /// Pairs after the first in an M command are lines, so a polygon's points need only M before
    /// and Z after.
    /// </summary>
    public static SKPath Of(XElement shape) => shape.Kind switch
    {
        "path" => Parse(shape.Text("d")),
        "polygon" => Parse($"M{shape.Text("points")}Z"),
        "circle" => Oval(shape.Point("cx", "cy"), shape.Point("r", "r")),
        "ellipse" => Oval(shape.Point("cx", "cy"), shape.Point("rx", "ry")),
        "rect" => Rectangle(shape),
        _ => throw new InvalidDataException($"A <{shape.Kind}> is no shape."),
    };

    private static SKPath Parse(string? data) =>
        SKPath.ParseSvgPathData(data) ?? throw new InvalidDataException($"\"{data}\" is no path.");

    private static SKPath Oval(SKPoint centre, SKPoint radii)
    {
        using var path = new SKPathBuilder();
        path.AddOval(new SKRect(centre.X - radii.X, centre.Y - radii.Y, centre.X + radii.X, centre.Y + radii.Y));
        return path.Detach();
    }

    private static SKPath Rectangle(XElement shape)
    {
        var area = SKRect.Create(shape.Point("x", "y"), new SKSize(shape.Point("width", "height")));
        // A missing radius takes the other's value, and both missing give square corners.
        var corner = shape.Point("rx", "ry", usualX: shape.Number("ry"), usualY: shape.Number("rx"));
        using var path = new SKPathBuilder();
        // Half a side is the most: rx 8 on a width of 10 becomes 5.
        path.AddRoundRect(area, Math.Min(corner.X, area.Width / 2), Math.Min(corner.Y, area.Height / 2));
        return path.Detach();
    }
}
