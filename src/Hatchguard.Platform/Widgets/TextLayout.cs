using System.Globalization;
using System.Text;

namespace Hatchguard.Platform.Widgets;

/// <summary>Breaks a text into lines and places its glyphs. The lists are kept, so laying out again allocates nothing.</summary>
internal sealed class TextLayout
{
    /// <summary>From one baseline to the next, in font sizes.</summary>
    public const float LineHeight = 1.2f;

    private const string ColorOpen = "<color=";
    private const string ColorClose = "</color>";

    private static readonly Rune StandIn = new('?');

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private readonly Stack<Color?> outerColors = new();

    /// <summary>A character with its advance in font sizes, and its colour if a tag gave it one.</summary>
    public readonly record struct Letter(Rune Rune, float Advance, Color? Color);

    /// <summary>A run of letters and its width in font sizes.</summary>
    public readonly record struct Line(int Start, int End, float Width);

    public List<Letter> Letters => letters;
    public List<Line> Lines => lines;

    /// <summary>The extent of the lines, in font sizes.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>True when a word was too long for a line and had to be cut.</summary>
    public bool SplitsWord { get; private set; }

    public static ITypeface Typeface => Engine.Current.Host.Typeface;

    /// <summary>The width of one line without tags, blanks included, in font sizes.</summary>
    public static float WidthOf(ReadOnlySpan<char> text, FontWeight weight)
    {
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
            width += Shown(rune) is { } shown ? Typeface.Advance(shown, weight) : 0;
        return width;
    }

    public void Read(string text, FontWeight weight, bool colorTags)
    {
        letters.Clear();
        outerColors.Clear();
        Color? color = null;
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            if (colorTags && TryReadTag(ref rest, ref color))
                continue;

            Rune.DecodeFromUtf16(rest, out var rune, out var length);
            rest = rest[length..];
            if (rune.Value == '\n')
                letters.Add(new Letter(rune, 0, color));
            else if (Shown(rune) is { } shown)
                letters.Add(new Letter(shown, Typeface.Advance(shown, weight), color));
        }
    }

    /// <summary>Breaks the letters into lines no wider than the limit, given in font sizes.</summary>
    public void Break(float limit)
    {
        lines.Clear();
        Size = Vector2.Zero;
        SplitsWord = false;
        var (start, lastBlank, width) = (0, -1, 0f);
        for (var i = 0; i < letters.Count; i++)
        {
            var letter = letters[i];
            if (letter.Rune.Value == '\n')
            {
                AddLine(start, i);
                (start, lastBlank, width) = (i + 1, -1, 0);
            }
            else if (letter.Rune.Value == ' ')
            {
                lastBlank = i;
                width += letter.Advance;
            }
            else if (width + letter.Advance > limit && i > start)
            {
                var atBlank = lastBlank >= 0;
                SplitsWord |= !atBlank;
                AddLine(start, atBlank ? lastBlank : i);
                (start, lastBlank, width) = (atBlank ? lastBlank + 1 : i, -1, 0);
                i = start - 1;
            }
            else
            {
                width += letter.Advance;
            }
        }

        if (letters.Count > 0)
            AddLine(start, letters.Count);
    }

    /// <summary>The character itself, a stand-in where the font lacks it, or none for one that takes no room.</summary>
    private static Rune? Shown(Rune rune) => Rune.GetUnicodeCategory(rune) switch
    {
        UnicodeCategory.Control or UnicodeCategory.Format => null,
        _ when Typeface.HasGlyph(rune) => rune,
        UnicodeCategory.NonSpacingMark => null,
        _ => StandIn,
    };

    private void AddLine(int start, int end)
    {
        while (end > start && letters[end - 1].Rune.Value == ' ')
            end--;

        var width = 0f;
        for (var i = start; i < end; i++)
            width += letters[i].Advance;

        lines.Add(new Line(start, end, width));
        Size = new Vector2(Math.Max(Size.X, width), lines.Count * LineHeight);
    }

    private bool TryReadTag(ref ReadOnlySpan<char> rest, ref Color? color)
    {
        if (rest.StartsWith(ColorClose) && outerColors.Count > 0)
        {
            color = outerColors.Pop();
            rest = rest[ColorClose.Length..];
            return true;
        }

        if (!rest.StartsWith(ColorOpen))
            return false;

        var end = rest.IndexOf('>');
        if (end < 0 || !Color.TryParse(rest[ColorOpen.Length..end], out var tagged))
            return false;

        outerColors.Push(color);
        color = tagged;
        rest = rest[(end + 1)..];
        return true;
    }
}
