using System.Xml.Linq;
using SkiaSharp;

namespace Hatchguard.Desktop.Art;

/// <summary>Records a file of the art, or one part of it, as a drawing that can be played back at any size.</summary>
/// <param name="open">Gives the other files that a <c>use</c> may borrow from.</param>
internal sealed class SvgPainter(Func<string, SvgFile> open)
{
    /// <summary>Far more than any art reaches, in any element's units; a recording shrinks to what it holds.</summary>
    private static readonly SKRect Everywhere = new(-1e5f, -1e5f, 1e5f, 1e5f);

    public SKPicture Record(SvgFile file, string? part) => Record(canvas =>
    {
        if (part is null)
            Draw(file.Root, file, SvgStyle.Usual, canvas);
        else
            Draw(file.Find(part), file, SvgStyle.Usual.Under(file.Root, file), canvas);
    });

    private static SKPicture Record(Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(Everywhere, useRTree: true));
        return recorder.EndRecording();
    }

    private static SKMatrix Placement(XElement element) => element.Kind == "use"
        ? element.Transform("transform").PreConcat(SKMatrix.CreateTranslation(element.Number("x"), element.Number("y")))
        : element.Transform("transform");

    private void Draw(XElement element, SvgFile file, SvgStyle inherited, SKCanvas canvas)
    {
        if (element.Kind is "defs" or "title" or "clipPath" or "linearGradient" or "radialGradient")
            return;

        var style = inherited.Under(element, file);
        canvas.Save();
        canvas.Concat(Placement(element));
        if (element.Text("clip-path") is { } clip)
            Clip(file.Find(SvgValues.Link(clip)?.TrimStart('#') ?? clip), file, canvas);

        if (element.Number("opacity", 1) is var opacity and < 1)
        {
            // Faded as one, so that its shapes don't show through each other.
            using var whole = Record(layer => DrawContent(element, file, style, layer));
            using var fade = new SKPaint { ColorF = SKColors.White.WithAlpha((byte)MathF.Round(opacity * byte.MaxValue)) };
            canvas.DrawPicture(whole, fade);
        }
        else
        {
            DrawContent(element, file, style, canvas);
        }

        canvas.Restore();
    }

    private void DrawContent(XElement element, SvgFile file, SvgStyle style, SKCanvas canvas)
    {
        if (element.Kind is "svg" or "g")
        {
            foreach (var child in element.Elements())
                Draw(child, file, style, canvas);
        }
        else if (element.Kind is "use")
        {
            // A borrowed part keeps the outline and the like that its own file sets for all of its parts.
            var (used, home) = Follow(element, file);
            Draw(used, home, home == file ? style : style.Under(home.Root, home).Under(element, file), canvas);
        }
        else
        {
            using var shape = SvgShape.Of(element);
            style.Paint(shape, canvas);
        }
    }

    private void Clip(XElement clipPath, SvgFile file, SKCanvas canvas)
    {
        using var union = new SKPathBuilder();
        foreach (var member in clipPath.Elements())
            AddOutline(member, file, Placement(clipPath), union);
        using var outline = union.Detach();
        canvas.ClipPath(outline, antialias: true);
    }

    private void AddOutline(XElement element, SvgFile file, SKMatrix outer, SKPathBuilder union)
    {
        var placement = outer.PreConcat(Placement(element));
        if (element.Kind is "use")
        {
            var (used, home) = Follow(element, file);
            AddOutline(used, home, placement, union);
        }
        else
        {
            using var shape = SvgShape.Of(element);
            union.AddPath(shape, placement);
        }
    }

    private (XElement Used, SvgFile Home) Follow(XElement use, SvgFile file)
    {
        if (use.Text("href")?.Split('#') is not [var relativePath, var id])
            throw new InvalidDataException($"{file.Name}: \"{use.Text("href")}\" does not name one element.");
        var home = relativePath == "" ? file : open(file.Resolve(relativePath));
        return (home.Find(id), home);
    }
}
