using System.Text;

namespace Hatchguard.Platform.Widgets;

/// <summary>Words in their object's rectangle. Along an axis on which it has no size, they have all the room.</summary>
public sealed class Text(string value = "") : Visual, IArranged
{
    private const float ShrinkStep = 0.96f;

    // In font sizes: rounding must not break a line that was measured to fit exactly.
    private const float Slack = 0.01f;

    private readonly TextLayout layout = new();
    private Inputs laidOutFor;
    private float shownSize;

    public string Value { get; set; } = value;
    public float FontSize { get; set; } = 32;

    /// <summary>A text that doesn't fit shrinks, down to this size; none keeps the size.</summary>
    public float? MinFontSize { get; set; }

    public FontWeight Weight { get; set; } = FontWeight.ExtraBold;
    public bool Wraps { get; set; }

    /// <summary>One of <see cref="Align"/>.</summary>
    public Vector2 Alignment { get; set; } = Align.Center;

    /// <summary>The colour of the lines after the first; none is the text's own.</summary>
    public Color? SublineColor { get; set; }

    /// <summary>The outline's thickness, as a fraction of the font size.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Whether "&lt;color=#rrggbb&gt;" colours what follows. Switch it off for what the player typed.</summary>
    public bool ReadsColorTags { get; set; } = true;

    /// <summary>The axes on which the rectangle follows the words.</summary>
    public Fit Fit { get; set; }

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize
    {
        get
        {
            Refresh();
            return shownSize;
        }
    }

    /// <summary>The room that the words take.</summary>
    public Vector2 Extent => ShownFontSize * layout.Size;

    /// <summary>The words spill out of the rectangle even at their smallest, or one of them had to be cut in two.</summary>
    public bool Overflows => !FitsAt(ShownFontSize);

    private Vector2 Room
    {
        get
        {
            var size = Owner.Bounds.Size;
            return new Vector2(
                size.X <= 0 || (Fit & Fit.Width) != 0 ? float.PositiveInfinity : size.X,
                size.Y <= 0 || (Fit & Fit.Height) != 0 ? float.PositiveInfinity : size.Y);
        }
    }

    /// <summary>How wide some characters are on one line at this text's full size.</summary>
    public float WidthOf(ReadOnlySpan<char> characters) => TextLayout.WidthOf(characters, Weight) * FontSize;

    public void Arrange()
    {
        if (Fit != Fit.None)
            Owner.Resize(Extent, Fit);
    }

    protected override void OnArrange() => Arrange();

    protected override void Draw(DrawList list)
    {
        Refresh();
        if (Outline > 0)
            DrawGlyphs(list, Outline);
        DrawGlyphs(list, outline: 0);
    }

    private void DrawGlyphs(DrawList list, float outline)
    {
        var bounds = Owner.Bounds;
        var glyphToLocal = Matrix3x2.CreateScale(new Vector2(shownSize, -shownSize) / GlyphPicture.Em);
        var top = float.Lerp(bounds.Min.Y + layout.Size.Y * shownSize, bounds.Max.Y, Alignment.Y);
        var baseline = top - (TextLayout.LineHeight + TextLayout.Typeface.CapHeight) / 2 * shownSize;
        Color? lineColor = null;
        foreach (var line in layout.Lines)
        {
            var pen = float.Lerp(bounds.Min.X, bounds.Max.X - line.Width * shownSize, Alignment.X);
            for (var i = line.Start; i < line.End; i++)
            {
                var (rune, advance, tagged) = layout.Letters[i];
                if (!Rune.IsWhiteSpace(rune))
                {
                    var color = (outline > 0 ? OutlineColor : tagged ?? lineColor)?.Faded(Color.A) ?? Color;
                    glyphToLocal.Translation = new Vector2(pen, baseline);
                    var glyph = GlyphPicture.Of(rune, Weight, outline);
                    list.Add(glyph, glyphToLocal * Owner.LocalToWorld, Paint with { Color = color });
                }
                pen += advance * shownSize;
            }
            baseline -= TextLayout.LineHeight * shownSize;
            lineColor = SublineColor;
        }
    }

    private void Refresh()
    {
        var inputs = new Inputs(Value, Weight, ReadsColorTags, FontSize, MinFontSize ?? FontSize, Wraps, Room);
        if (inputs == laidOutFor)
            return;
        laidOutFor = inputs;
        layout.Read(Value, Weight, ReadsColorTags);
        for (shownSize = FontSize; ; shownSize = Math.Max(shownSize * ShrinkStep, inputs.MinFontSize))
        {
            layout.Break(Wraps ? inputs.Room.X / shownSize + Slack : float.PositiveInfinity);
            if (shownSize <= inputs.MinFontSize || FitsAt(shownSize))
                return;
        }
    }

    private bool FitsAt(float fontSize)
    {
        // The leading above the first line and below the last is empty, so it may hang over the edge.
        var needed = layout.Size - new Vector2(0, TextLayout.LineHeight - 1);
        var room = laidOutFor.Room / fontSize + new Vector2(Slack);
        return needed.X <= room.X && needed.Y <= room.Y && !layout.SplitsWord;
    }

    /// <summary>All that the lines depend on.</summary>
    private readonly record struct Inputs(
        string Value, FontWeight Weight, bool ReadsColorTags, float FontSize, float MinFontSize, bool Wraps, Vector2 Room);
}
