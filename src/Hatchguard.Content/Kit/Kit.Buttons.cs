namespace Hatchguard.Content;

// Everything that is clicked.
public static partial class Kit
{
    /// <summary>The one main action of a screen.</summary>
    public static Button PrimaryButton(string words) => LipButton(Hue.Gold, Caption(words, Theme.Title)).Sized(360, 120);

    public static Button ConfirmButton(string words) => TextButton(Hue.Green, words);

    public static Button SecondaryButton(string words) => TextButton(Hue.Blue, words);

    /// <summary>A square button with a sign on it.</summary>
    public static Button IconButton(string icon, float size = 96, Hue hue = Hue.Blue) =>
        LipButton(hue, Icon(icon, size * 0.62f)).Sized(size);

    /// <summary>A button with anything on its face, such as a price or a caption that changes.</summary>
    public static Button LipButton(Hue hue, params IEnumerable<IScenePiece> content)
    {
        var face = $"Kit/button_{NameOf(hue)}";
        var button = Clickable(Art(face).Sized(280, 96));
        button.Looks = LooksOf(face, disabled: "Kit/button_disabled");
        button.Caption = Group(content).Named("caption").Stretched(18, 12, 18, 20);
        return button.With(button.Caption);
    }

    /// <summary>Holds the place of a button that is not there yet; the button hides it once it is.</summary>
    public static Image ButtonGhost(float width, float height, params IEnumerable<IScenePiece> content) =>
        Art("Kit/button_disabled").Sized(width - 12, height - 8).With(Group(content).Stretched(12, 8, 12, 16).Faded(0.7f));

    /// <summary>Words that fill the face of a <see cref="LipButton"/>.</summary>
    public static Text Caption(string words = "", TextStyle? style = null) =>
        Paragraph(words, 0, 0, style ?? Theme.Action).Stretched();

    /// <summary>The round red cross, on its parent's upper right corner.</summary>
    public static Button CloseButton()
    {
        var button = Clickable(Art("Kit/close"), SoundUI.SFX_UI_BACK).Named("close_button");
        button.Looks = LooksOf("Kit/close", disabled: "Kit/close");
        return button.Pinned(Align.TopRight, -22, -22);
    }

    /// <summary>An icon on a medallion with its name below, for the sides of a screen.</summary>
    public static Button SideButton(string icon, string words) =>
        Clickable(Art("Kit/medallion").Sized(136)).With(
            Icon(icon, 104).At(0, 8),
            Paragraph(words, 200, 60, Theme.Small).Aligned(Align.Top).At(0, -74));

    /// <summary>Makes any piece a button. If it is a picture, it lights up under the pointer.</summary>
    public static Button Clickable(IScenePiece piece, SoundUI sound = SoundUI.SFX_UI_SELECT)
    {
        var button = piece.RunBy(new Button { Face = piece.Owner.Get<Image>() });
        piece.RunBy(new SoundHelper { buttonHelper = button, sound = sound });
        return button;
    }

    /// <summary>A button with no look or sound of its own: a dimmed backdrop that closes a popup, say.</summary>
    public static Button TapArea(IScenePiece piece) => piece.RunBy(new Button { Swells = false });

    private static Button TextButton(Hue hue, string words) => LipButton(hue, Caption(words));

    private static ButtonLooks LooksOf(string face, string disabled) =>
        new(Picture.At(face), Picture.At($"{face}_hover"), Picture.At($"{face}_pressed"), Picture.At(disabled));
}
