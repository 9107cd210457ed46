/*
 * Gives XElement typed access to its attributes for the code that draws SVG. A missing attribute
 * gives null, the caller's usual value or an identity matrix, while a number that is present but
 * malformed throws. Transform cuts its text into steps, and each step goes through Arguments and
 * Numbers to the one float parser, which ignores the machine's culture.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Hatchguard.Desktop.Art;

/// <summary>Reads the attributes of an SVG element.</summary>
internal static class SvgValues
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    extension(XElement element)
    {
        public string Kind => element.Name.LocalName;

        public string? Text(string name) => element.Attribute(name)?.Value;

        public float Number(string name, float usual = 0) => element.Text(name) is { } text ? Number(text) : usual;

        public SKPoint Point(string x, string y, float usualX = 0, float usualY = 0) =>
            new(element.Number(x, usualX), element.Number(y, usualY));

        public SKMatrix Transform(string name)
        {
            var whole = SKMatrix.Identity;
            // The step listed last meets a point first: "translate(10) scale(2)" takes x = 3 to 6
            // and then to 16.
            foreach (var step in element.Text(name)?.Split(')', Tidy) ?? [])
                whole = whole.PreConcat(TransformStep(step));
            return whole;
        }
    }

    public static float[] Numbers(string list) => Array.ConvertAll(list.Split([' ', ','], Tidy), Number);

    public static SKColorF Color(string text, float opacity) => Platform.Drawing.Color.TryParse(text, out var color)
        ? new SKColorF(color.R, color.G, color.B, color.A * opacity)
        : throw new InvalidDataException($"\"{text}\" is no colour such as #ffcc00.");

    /// <summary>What "url(#id)" points to; none for any other text.</summary>
    public static string? Link(string text) => text.StartsWith("url(", StringComparison.Ordinal) ? text["url(".Length..^1] : null;

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Splitting at ')' has already removed the closing bracket, so "rotate(45" yields 45 here.
    /// </summary>
    private static float[] Arguments(string step) => Numbers(step[(step.IndexOf('(') + 1)..]);

    /// <summary>
    /// The count of arguments picks the form as much as the name does. SVG lists a matrix by
    /// columns and SKMatrix takes rows, hence a, c, x before b, d, y.
    /// </summary>
    private static SKMatrix TransformStep(string step) => (step.Split('(', Tidy)[0], Arguments(step)) switch
    {
        ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
        ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
        ("scale", [var both]) => SKMatrix.CreateScale(both, both),
        ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
        ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
        ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
        ("matrix", [var a, var b, var c, var d, var x, var y]) => new SKMatrix(a, c, x, b, d, y, 0, 0, 1),
        _ => throw new InvalidDataException($"\"{step})\" is no transform."),
    };
}
