namespace Hatchguard.Content;

/// <summary>What the developers' layouts share.</summary>
internal static class DeveloperPieces
{
    /// <summary>A full screen over a darkened backdrop, under its title.</summary>
    public static SceneObject Workshop(string backdrop, Text title, params IEnumerable<IScenePiece> content) =>
        Page([Backdrop(backdrop), Dim(0.5f), .. content, Ribbon(title).At(0, 456)]);

    public static Button BackButton() =>
        IconButton("back").Named("back_button").Pinned(Align.TopLeft, Theme.Margin, Theme.Margin);

    /// <summary>A card with a picture, a heading, a few words and the button that tries it.</summary>
    public static Image Exhibit(string icon, string heading, string words, Button button) =>
        Panel(600, 680).With(
            Glow(Theme.Gold.Faded(0.4f), 400).At(0, 170),
            Icon(icon, 220).At(0, 170).Bobbing(),
            Label(heading, Theme.Heading).Sized(520, 56).At(0, 10),
            Paragraph(words, 500, 130).At(0, -95),
            button.Wide(360).At(0, -240));

    public static Button Doing(this Button button, Action operation)
    {
        button.Clicked += operation;
        return button;
    }
}
