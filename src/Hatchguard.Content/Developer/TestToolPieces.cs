namespace Hatchguard.Content;

/// <summary>The small buttons and the lists of choices that both battle test screens are made of.</summary>
internal static class TestToolPieces
{
    public const float ToolHeight = 76;

    private const float ChoiceWidth = 294;
    private const float ChoiceHeight = 100;

    public static Template<AllyTest> Choice => new("choice", BuildChoice);

    public static Button Tool(string name, string words, float width, Hue hue = Hue.Blue) =>
        LipButton(hue, Caption(words, Theme.Small)).Named($"{name}_button").Sized(width, ToolHeight);

    /// <summary>The heroes' speed between the buttons that lower and raise it.</summary>
    public static Image SpeedDial(float width, out Button slower, out Text speed, out Button faster) =>
        Well(width, ToolHeight).With(
            IconButton("arrow_left", ToolHeight).Named("slower_button").Pinned(Align.Left).As(out slower),
            Label().Named("speed").As(out speed),
            IconButton("arrow_right", ToolHeight).Named("faster_button").Pinned(Align.Right).As(out faster));

    /// <summary>A button that shows what is chosen, and unfolds the list to choose from.</summary>
    public static Button Chooser(string name, float width, out Text chosen) =>
        Clickable(Well(width, ToolHeight)).Named($"{name}_button").With(
            Label("", Theme.Heading with { Size = 30 }).Stretched(16, 0, 56, 0).As(out chosen),
            Icon("arrow_down", 36).Pinned(Align.Right, 16));

    /// <summary>A folded list that is as large as its choices.</summary>
    public static SceneObject ChoiceList(string name, out SceneObject choices) =>
        Panel(0, 0).Named($"{name}_list").Hidden()
            .With(Grid(columns: 5, ChoiceWidth, ChoiceHeight, gap: 10).As(out choices))
            .RunBy(new ColumnLayout { Fit = Fit.Both }).Padded(40, 40).Owner;

    private static AllyTest BuildChoice() =>
        Clickable(Card(ChoiceWidth, ChoiceHeight)).As(out var pick)
            .With(
                Label().Sized(ChoiceWidth - 24, 42).At(0, 18).As(out var label),
                Label("", Theme.Note).Sized(ChoiceWidth - 10, 30).At(0, -18).As(out var hint))
            .RunBy(new AllyTest { text = label, hint = hint, pick = pick });
}
