using System.Text;

namespace Hatchguard.Platform.Drawing;

/// <summary>The two cuts of the game's font.</summary>
public enum FontWeight
{
    SemiBold,
    ExtraBold,
}

/// <summary>The measures of the game's font, as fractions of the font size.</summary>
public interface ITypeface
{
    /// <summary>How far capitals reach above the baseline.</summary>
    float CapHeight { get; }

    bool HasGlyph(Rune character);

    float Advance(Rune character, FontWeight weight);
}

/// <summary>One character in white, at a font size of <see cref="Em"/> units, starting on the baseline at the origin.</summary>
public sealed class GlyphPicture : Picture
{
    public const float Em = 100;

    private static readonly Rect RoomForAnyGlyph = new(new Vector2(-0.5f, -1.4f) * Em, new Vector2(1.7f, 0.6f) * Em);
    private static readonly PerRun<Dictionary<(Rune, FontWeight, float), GlyphPicture>> Known = new(() => []);

    private GlyphPicture(Rune character, FontWeight weight, float outline)
        : base(RoomForAnyGlyph) => (Character, Weight, Outline) = (character, weight, outline);

    public Rune Character { get; }
    public FontWeight Weight { get; }

    /// <summary>How far the shape is thickened on every side, as a fraction of the font size; 0 for the plain glyph.</summary>
    public float Outline { get; }

    public static GlyphPicture Of(Rune character, FontWeight weight, float outline = 0)
    {
        if (!Known.Value.TryGetValue((character, weight, outline), out var glyph))
            Known.Value[(character, weight, outline)] = glyph = new GlyphPicture(character, weight, outline);
        return glyph;
    }
}
