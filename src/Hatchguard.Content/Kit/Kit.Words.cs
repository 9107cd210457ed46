namespace Hatchguard.Content;

// Texts. Picking a language builds the scene again, so a layout simply asks for its words as it is built.
public static partial class Kit
{
    private const float OutlineInFontSizes = 0.13f;

    /// <summary>One line, as large as its words until it is given a size.</summary>
    public static Text Label(string words = "", TextStyle? style = null)
    {
        style ??= Theme.Plain;
        return new SceneObject("label").Add(new Text(words)
        {
            FontSize = style.Size,
            MinFontSize = Math.Min(style.Size, Theme.SmallestFontSize),
            Weight = style.Weight,
            Color = style.Color,
            Outline = style.IsOutlined ? OutlineInFontSizes : 0,
            OutlineColor = Theme.Ink,
            Fit = Fit.Both,
        });
    }

    public static Text Title(string words = "") => Label(words, Theme.Title).Named("title");

    /// <summary>Words that wrap in a box and shrink if they must.</summary>
    public static Text Paragraph(string words, float width, float height, TextStyle? style = null)
    {
        var paragraph = Label(words, style ?? Theme.Body).Sized(width, height);
        paragraph.Wraps = true;
        return paragraph;
    }

    /// <summary>The red band behind a title, as long as the title needs.</summary>
    public static Image Ribbon(Text title)
    {
        var ribbon = Art("Kit/ribbon").With(title);
        ribbon.RunBy(new RowLayout { Fit = Fit.Width, Padding = new Margins(Left: 130, Top: 0, Right: 130, Bottom: 18) });
        return ribbon;
    }

    /// <summary>A line to type in, with a hint while it is empty.</summary>
    public static InputField TextBox(string hint, float width)
    {
        var caret = Plate(Theme.Brown, 4, 44).Named("caret");
        var typed = Label("", Theme.OnLight with { Size = 38 }).Named("typed").Stretched().With(caret);
        var placeholder = Label(hint, Theme.OnLight).Named("hint").Stretched().Aligned(Align.Left).Faded(0.5f);
        return Surface("input", width, 92)
            .With(Group(placeholder, typed).Stretched(28, 12, 28, 6).Clipping())
            .RunBy(new InputField(typed, caret.Owner, placeholder.Owner));
    }
}
