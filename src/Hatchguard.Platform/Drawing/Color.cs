/*
 * Keeps a colour as four floats and reads it from hex text. Hex and TryParse share one parser and
 * differ on failure: the first throws, the second returns false with white. Arithmetic works
 * channel by channel and clamps nothing, so results can leave the range from 0 to 1.
 */
using System.Globalization;

namespace Hatchguard.Platform.Drawing;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is no colour.");

    /// <summary>Reads "#rgb", "#rgba", "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = White;
        if (text is not ['#', .. var digits] || digits.Length is not (3 or 4 or 6 or 8))
            return false;

        var width = digits.Length <= 4 ? 1 : 2;
        // Alpha starts at 1, so the forms without alpha digits come out opaque.
        Span<float> channels = [1, 1, 1, 1];
        for (var i = 0; i < digits.Length / width; i++)
        {
            if (!byte.TryParse(digits.Slice(i * width, width), NumberStyles.AllowHexSpecifier, null, out var value))
                return false;
            // One digit is divided by 15 and two by 255, so "#f80" equals "#ff8800": 8/15 and
            // 136/255 are both about 0.533.
            channels[i] = value / (width == 1 ? 15f : 255f);
        }
        color = new Color(channels[0], channels[1], channels[2], channels[3]);
        return true;
    }

    /// <summary>
    /// A t outside 0 to 1 extrapolates beyond the two colours.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>This colour with its alpha multiplied.</summary>
    public Color Faded(float opacity) => this with { A = A * opacity };
}
