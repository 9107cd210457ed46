using System.Xml.Linq;
using SkiaSharp;

namespace Hatchguard.Desktop.Art;

/// <summary>What a shape's inside or outline is painted with.</summary>
/// <param name="Value">A colour, a link to a gradient, or "none".</param>
/// <param name="File">Where the link is looked up.</param>
internal readonly record struct SvgInk(string Value, SvgFile? File, float Opacity = 1)
{
    public const string None = "none";

    public SvgInk Under(XElement element, SvgFile file, string name, string opacityName)
    {
        var ink = element.Text(name) is { } value ? new SvgInk(value, file) : this;
        return ink with { Opacity = element.Number(opacityName, Opacity) };
    }

    /// <summary>None where nothing is to be painted.</summary>
    public SKPaint? For(SKPath shape)
    {
        if (Value == None)
            return null;
        if (SvgValues.Link(Value) is not { } link || File is null)
            return new SKPaint { IsAntialias = true, ColorF = SvgValues.Color(Value, Opacity) };

        using var gradient = SvgGradient.Over(shape, File.Find(link.TrimStart('#')), Opacity);
        return new SKPaint { IsAntialias = true, Shader = gradient };
    }
}

/// <summary>How shapes are filled and outlined. An element hands it down to those inside it and to those it uses.</summary>
internal readonly record struct SvgStyle(
    SvgInk Fill, string FillRule, SvgInk Stroke, float StrokeWidth, string Cap, string Join, string Dashes)
{
    public static readonly SvgStyle Usual =
        new(new("#000", null), "nonzero", new(SvgInk.None, null), 1, "butt", "miter", SvgInk.None);

    public SvgStyle Under(XElement element, SvgFile file) => new(
        Fill.Under(element, file, "fill", "fill-opacity"),
        element.Text("fill-rule") ?? FillRule,
        Stroke.Under(element, file, "stroke", "stroke-opacity"),
        element.Number("stroke-width", StrokeWidth),
        element.Text("stroke-linecap") ?? Cap,
        element.Text("stroke-linejoin") ?? Join,
        element.Text("stroke-dasharray") ?? Dashes);

    public void Paint(SKPath shape, SKCanvas canvas)
    {
        shape.FillType = FillRule == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        using var fill = Fill.For(shape);
        if (fill is not null)
            canvas.DrawPath(shape, fill);

        using var stroke = StrokeWidth > 0 ? Stroke.For(shape) : null;
        if (stroke is null)
            return;

        using var dashes = DashEffect();
        stroke.IsStroke = true;
        stroke.StrokeWidth = StrokeWidth;
        stroke.StrokeCap = Enum.Parse<SKStrokeCap>(Cap, ignoreCase: true);
        stroke.StrokeJoin = Enum.Parse<SKStrokeJoin>(Join, ignoreCase: true);
        stroke.PathEffect = dashes;
        canvas.DrawPath(shape, stroke);
    }

    private SKPathEffect? DashEffect()
    {
        if (Dashes == SvgInk.None)
            return null;

        // Twice over, so that an odd list too has a gap for each dash.
        var lengths = SvgValues.Numbers(Dashes);
        return SKPathEffect.CreateDash([.. lengths, .. lengths], phase: 0);
    }
}
