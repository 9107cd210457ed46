/*
 * Turns a gradient element into a shader that fits one shape, taking colours and offsets from its
 * children in document order and choosing the kind of shader by the element's name.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Hatchguard.Desktop.Art;

/// <summary>Reads a linear or a radial gradient.</summary>
internal static class SvgGradient
{
    private const float Middle = 0.5f;

    public static SKShader Over(SKPath shape, XElement gradient, float opacity)
    {
        XElement[] stops = [.. gradient.Elements()];
        var colors = Array.ConvertAll(stops, stop => ColorOf(stop, opacity));
        var offsets = Array.ConvertAll(stops, stop => stop.Number("offset"));
        // Unless the units are userSpaceOnUse, coordinates are fractions of the shape's box: in a
        // box at (10, 20) sized 100 by 50, (0.5, 0.5) lands on (60, 45).
        var space = gradient.Text("gradientUnits") == "userSpaceOnUse" ? SKMatrix.Identity : UnitSquareTo(shape.TightBounds);
        // PreConcat makes the gradient's own transform act on a point first, before the box
        // stretches it.
        space = space.PreConcat(gradient.Transform("gradientTransform"));
        return gradient.Kind switch
        {
            "linearGradient" => SKShader.CreateLinearGradient(
                gradient.Point("x1", "y1"), gradient.Point("x2", "y2", usualX: 1),
                colors, offsets, SKShaderTileMode.Clamp, space),
            "radialGradient" => SKShader.CreateRadialGradient(
                gradient.Point("cx", "cy", Middle, Middle), gradient.Number("r", Middle),
                colors, offsets, SKShaderTileMode.Clamp, space),
            _ => throw new InvalidDataException($"A <{gradient.Kind}> is no gradient."),
        };
    }

    private static SKColor ColorOf(XElement stop, float opacity) =>
        (SKColor)SvgValues.Color(stop.Text("stop-color") ?? "#000", stop.Number("stop-opacity", 1) * opacity);

    private static SKMatrix UnitSquareTo(SKRect box) => SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top);
}
