/*
 * Loads one face for each font weight and answers questions about characters from it. Each face
 * fills its glyph and width tables when it is created, so measuring text is only array lookups.
 * Drawing takes the outline from the face and wraps it in an Artwork.
 */
using System.Text;
using SkiaSharp;

namespace Hatchguard.Desktop.Art;

/// <summary>The game's font: its measures for laying out text and its outlines for drawing it.</summary>
internal sealed class OpenSans : ITypeface
{
    /// <summary>The alphabets, punctuation and signs that the font has all lie below this code point.</summary>
    private const int CodePoints = 0x2600;

    private readonly Face[] faces;

    /// <summary>
    /// The array is indexed by the weight's number, so the weights must count up from 0 without
    /// gaps.
    /// </summary>
    public OpenSans(string folder) =>
        faces = [.. Enum.GetValues<FontWeight>().Select(weight => new Face(Path.Combine(folder, $"OpenSans-{weight}.ttf")))];

    public float CapHeight => faces[0].CapHeight;

    public bool HasGlyph(Rune character) => faces[0].Glyph(character) != Face.Missing;

    public float Advance(Rune character, FontWeight weight) => faces[(int)weight].Advance(character);

    public Artwork Draw(GlyphPicture glyph)
    {
        var shape = faces[(int)glyph.Weight].Shape(glyph.Character);
        var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // A stroke is centred on the outline, so half of it falls inside the shape. It is
        // therefore twice as wide: an outline of 0.05 em needs a stroke of 0.1 em.
        var outline = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            IsStroke = true,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = 2 * glyph.Outline * GlyphPicture.Em,
        };
        return new Artwork(glyph.Frame, canvas =>
        {
            canvas.DrawPath(shape, fill);
            if (glyph.Outline > 0)
                canvas.DrawPath(shape, outline);
        });
    }

    private sealed class Face
    {
        public const ushort Missing = 0;

        private readonly SKFont font;
        private readonly ushort[] glyphs;
        private readonly float[] advances;

        public Face(string file)
        {
            var typeface = SKTypeface.FromFile(file) ?? throw new StartupException($"The font \"{file}\" is missing.");
            font = new SKFont(typeface, GlyphPicture.Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
            glyphs = font.GetGlyphs(Enumerable.Range(0, CodePoints).ToArray());
            // This table goes by glyph number, while the one above goes by code point.
            advances = font.GetGlyphWidths(Enumerable.Range(0, typeface.GlyphCount).Select(glyph => (ushort)glyph).ToArray());
            CapHeight = font.Metrics.CapHeight / GlyphPicture.Em;
        }

        public float CapHeight { get; }

        public ushort Glyph(Rune character) => character.Value < CodePoints ? glyphs[character.Value] : Missing;

        /// <summary>
        /// A character without a glyph gets the width of glyph 0. Dividing by the em size gives a
        /// width in ems.
        /// </summary>
        public float Advance(Rune character) => advances[Glyph(character)] / GlyphPicture.Em;

        public SKPath Shape(Rune character) => font.GetGlyphPath(Glyph(character)) ?? new SKPath();
    }
}
