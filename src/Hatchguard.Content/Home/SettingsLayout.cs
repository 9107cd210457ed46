/*
 * Builds the settings panel and the row template for its list of languages. Build stacks the
 * switches, a note and the language line in a dialog, and gives UIModuleSetting the close button
 * and the two views. Switches and Language build those views on the shared Line, which puts an
 * icon and a word at the left and a control at the right. The language list starts folded and
 * without rows.
 */
namespace Hatchguard.Content;

/// <summary>The settings: a line each for sound, music and language.</summary>
public static class SettingsLayout
{
    private const float LineWidth = 780;
    private const float PickerWidth = 340;
    /// <summary>
    /// Also used, negated, to centre the shade behind the open list, so the line can be moved here
    /// alone.
    /// </summary>
    private const float LanguageY = -119;

    /// <summary>How far right of the language line's middle the open list stands.</summary>
    private const float ListX = 200;

    // The note on languages keeps to the left of the open list, under the word "Language", so it can be read with the
    // list open.
    private const float NoteLeft = -LineWidth / 2 + Theme.Margin;
    /// <summary>
    /// The open list's left edge lies at 200 - 170 = 30, and the note ends one gap before it.
    /// </summary>
    private const float NoteRight = ListX - PickerWidth / 2 - Theme.Gap;

    public static UIModuleSetting Build()
    {
        // The language line comes last so that its unfolded list is drawn over the switches and
        // the note.
        var dialog = Dialog(Title(R.setting.setting_title), 880, 610, out var close).With(
            Switches().At(0, 85).As(out var switches),
            Paragraph(R.home.language_note, NoteRight - NoteLeft, 70, Theme.Note).Aligned(Align.Left).Named("language_note")
                .At((NoteLeft + NoteRight) / 2, -226),
            Language().At(0, LanguageY).As(out var language));
        return Page(Dim(), dialog)
            .AsPanel(new UIModuleSetting { buttonClose = close, soundAndMusicView = switches, languageView = language }, dialog);
    }

    public static LanguageSubView LanguageRow()
    {
        // As wide as the list that Language builds, 340 - 56 = 284; change both together.
        var button = Clickable(Card(PickerWidth - 56, LanguageView.RowHeight));
        button.Swells = false;
        return button.With(Label("", Theme.Small).Stretched(12, 0, 12, 8).As(out var name))
            .RunBy(new LanguageSubView { button = button, languageName = name });
    }

    private static SoundAndMusicView Switches() =>
        Column(
                Line("sound", R.setting.sound, Switch(out var onSound, out var offSound, out var soundText)
                    .Named("sound_button").As(out var sound)),
                Line("music", R.setting.music, Switch(out var onMusic, out var offMusic, out var musicText)
                    .Named("music_button").As(out var music)))
            .RunBy(new SoundAndMusicView
            {
                soundBtn = sound,
                onSound = onSound,
                offSound = offSound,
                soundText = soundText,
                musicBtn = music,
                onMusic = onMusic,
                offMusic = offMusic,
                musicText = musicText,
            });

    private static LanguageView Language()
    {
        // The inset of 48 at the right keeps the words clear of the arrow, which is 40 wide and
        // stands 4 from the edge.
        var current = Caption().Stretched(8, 0, 48, 0);
        var button = LipButton(Hue.Blue, current, Icon("arrow_down", 40).Pinned(Align.Right, 4))
            .Named("language_button").Sized(PickerWidth, 88);
        var list = ScrollList(Axis.Vertical, PickerWidth - 56, 520, gap: 0).At(-10, 0);
        // The group hangs on the language line, which sits at -119 in the dialog, so the shade is
        // raised by 119 to lie centred on the dialog again. The shade comes first, which puts the
        // list above it, and the blocking tooltip keeps taps on the list from closing it.
        var unfolded = Group(
            TapArea(Dim(0.35f)).At(0, -LanguageY).As(out var outside),
            Tooltip(PickerWidth, 560).Blocking().At(ListX, 70).With(list, ScrollBarOf(list).Pinned(Align.Right, 14)));
        // Folding on a tap outside is handled here; unfolding is left to the LanguageView, which
        // receives the group as its listPanel.
        outside.Clicked += () => unfolded.Hidden();
        return Line("language", R.home.language, button).With(unfolded.Named("languages").Hidden())
            .RunBy(new LanguageView { languageButton = button, currentLanguage = current, list = list, listPanel = unfolded });
    }

    private static Image Line(string icon, string words, IScenePiece control) =>
        Well(LineWidth, 120).With(
            Icon(icon, 80).Pinned(Align.Left, 24),
            Label(words, Theme.Action).Pinned(Align.Left, 124),
            control.Pinned(Align.Right, 20));

    /// <summary>The view centres the word on the look that is shown, so each look stands where the word belongs.</summary>
    private static Button Switch(out SceneObject on, out SceneObject off, out Text word)
    {
        // Both looks share one word. It starts out under the "on" look, and the view gets it
        // separately so that it can move it.
        on = Look("on").With(Label().As(out word));
        off = Look("off");
        return Clickable(Group(on, off).Sized(260, 88));

        // The look's origin is the word's place, 70 left of the middle; the picture is shifted
        // back by 130 and so lands at 60 in either state.
        static SceneObject Look(string state) => Group(Art($"Kit/toggle_{state}").At(130, 0)).At(-70, 0);
    }
}
