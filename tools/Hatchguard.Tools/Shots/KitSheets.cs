/*
 * Builds three pages from the kit's own pieces: controls, surfaces and icons. Sheet takes a page's
 * builder, runs the result on a canvas in an empty game and steps the game before the picture.
 * Controls draws on ButtonIn, FilledBar and Switches, and Surfaces on Cells; Icons reads the
 * installed art, so a new file in a listed folder turns up by itself.
 */
using Hatchguard.Content;
using Hatchguard.Desktop;
using static Hatchguard.Content.Kit;

namespace Hatchguard.Tools;

/// <summary>The interface kit as layouts use it, and every icon both large and at its smallest.</summary>
internal sealed class KitSheets : IShotList
{
    /// <summary>
    /// The icons page follows this order, and a folder of icons that is not named here does not
    /// show up on it.
    /// </summary>
    private static readonly string[] IconFolders =
    [
        "IconItems", "IconCoins", "IconStats", "IconFactions", "IconRoleHeros", "IconFrames",
        "IconRawPacks", "IconStaminaPacks", "IconBundleItems", "IconGachas", "Icons",
    ];

    public IEnumerable<Shot> Shots =>
    [
        new("kit/controls", () => Sheet(Controls)),
        new("kit/surfaces", () => Sheet(Surfaces)),
        new("kit/icons", () => Sheet(Icons)),
    ];

    /// <summary>
    /// The layout comes as a function so that its pieces are built only once the empty game exists.
    /// </summary>
    private static TestGame Sheet(Func<SceneObject> layout)
    {
        var game = TestGame.Empty();
        Group(layout()).RunBy(new Canvas()).Owner.Spawn();
        return game.Step(2);
    }

    /// <summary>
    /// The button grid runs through the states within each hue and has four columns, so a row holds
    /// one hue as long as ButtonState has four values. Another state would need another column to
    /// keep the rows apart.
    /// </summary>
    private static SceneObject Controls() => Page(
        Backdrop("world"),
        Dim(),
        Dialog(Title("Controls"), 1760, 940, out _).At(0, -20).With(
            Grid(4, 230, 96).At(-330, 150).With(
                from hue in Enum.GetValues<Hue>()
                from state in Enum.GetValues<ButtonState>()
                select ButtonIn(state, hue)),
            Column(24, [.. Enum.GetValues<Hue>().Select(FilledBar), Switches(), TextBox("Type here", 520)]).At(520, 150),
            Divider(1600).At(0, -100),
            Row(36,
                PrimaryButton("Battle!"),
                LipButton(Hue.Green, Row(6, Icon("IconCoins/1", 52), Label("250", Theme.Action))),
                SecondaryButton("Auto merge").Sized(160, 110),
                IconButton("back"),
                IconButton("plus", 56, Hue.Green),
                SideButton("quests", "Quests").With(Badge()),
                SideButton("daily_reward", "Daily reward")).At(0, -195),
            Row(
                Art("Kit/tab_on").With(Label("Heroes")),
                Art("Kit/tab_off").With(Label("Items").Tinted(Theme.Lilac).At(0, -4)),
                Pill(240).With(Icon("IconCoins/0", 68).Pinned(Align.Left, -8), Label("12.5K").At(20, 0)),
                Label("Heading", Theme.Heading),
                Label("Plain"),
                Label("Small", Theme.Small),
                Label("Body text", Theme.Body)).At(0, -375)));

    /// <summary>
    /// The scroll area is caught in cells while the panel's arguments are evaluated from left to
    /// right, so it must stand before the ScrollBarOf that uses it. The four rows of 148 come to at
    /// least 592 units in a view of 370, which gives the bar something to scroll.
    /// </summary>
    private static SceneObject Surfaces() => Page(
        Backdrop("inventory"),
        Rays(Theme.Gold, 620).At(-470, 360),
        Art("Kit/banner_victory").At(-470, 350).With(Label("Victory", Theme.Headline).At(0, -42)),
        Art("Kit/banner_defeat").At(470, 350).With(Label("Defeat", Theme.Headline).At(0, -42)),
        Panel(1180, 660).At(-330, -180).With(
            Row(
                Card(350, 150).With(Label("Card")),
                LightCard(350, 150).With(Label("Light card", Theme.OnLight)),
                GoldCard(350, 150).With(Label("Gold card"))).At(0, 210),
            Well(1040, 390).At(-20, -85).With(
                Scroll(Axis.Vertical, 1020, 370, Grid(6, 148, 148).Padded(0, 12).With(Cells())).As(out var cells)),
            ScrollBarOf(cells).At(526, -85)),
        Column(
            SmallPanel(560, 150).With(Paragraph("A small panel floats over the battlefield.", 500, 110)),
            Tooltip(560, 130).With(Glow(Theme.Blue, 150).At(-200, 0), Icon("egg", 90).At(-200, 0), Label("Tooltip")),
            Column(4,
                Enumerable.Range(1, 4).Select(rarity => Art($"IconFrameToolTipItems/{rarity}").Sized(560, 84)))).At(610, -180));

    /// <summary>
    /// Each file gives one grid cell with two sizes side by side: 94 and 48 make 142, which fits
    /// the cell's 146. The slash after the folder makes its whole name match. Only the file's name
    /// is kept for the path, so icons must lie directly in their folder.
    /// </summary>
    private static SceneObject Icons() => Page(
        Shade(Color.Hex("#41336f")),
        Grid(13, 146, 118, gap: 0).With(
            from folder in IconFolders
            from file in Installation.Art.Files
            where file.StartsWith($"art/{folder}/", StringComparison.Ordinal)
            let path = $"{folder}/{Path.GetFileNameWithoutExtension(file)}"
            select Row(0, Icon(path, 94), Icon(path, 48)).Aligned(Align.Bottom)));

    /// <summary>
    /// Yields 24 cells, one row of six for each kind. Tier 0 is an empty slot and tier 5 a selected
    /// coin; the tiers between pair an item with its frame, so kind 2 at tier 3 shows
    /// IconItems/2003 on IconFrames/3.
    /// </summary>
    private static IEnumerable<IScenePiece> Cells() =>
        from kind in Enumerable.Range(1, 4)
        from tier in Enumerable.Range(0, 6)
        select tier switch
        {
            0 => SlotWell(148).With(Icon($"slot_{kind}", 104)),
            5 => Icon("IconFrames/0", 148).With(Icon($"IconCoins/{kind - 1}", 104), Selection()),
            _ => Icon($"IconFrames/{tier}", 148).With(Icon($"IconItems/{kind}00{tier}", 116)),
        };

    /// <summary>Only one button can be under the pointer, so each is frozen in its look.</summary>
    private static Button ButtonIn(ButtonState state, Hue hue)
    {
        var button = LipButton(hue, Caption($"{state}")).Wide(230);
        button.IsInteractable = state != ButtonState.Disabled;
        // The wanted state's look replaces the normal one, which is what a button draws when
        // nothing touches it.
        button.Looks = button.Looks is { } looks ? looks with { Normal = looks[state] } : null;
        // The frozen look does not press the button, so the caption is lowered by hand to match.
        button.Caption?.LocalPosition -= new Vector2(0, state == ButtonState.Pressed ? Button.PressDepth : 0);
        return button;
    }

    /// <summary>
    /// The index makes each bar thinner and emptier than the last: 48 high and full, then 38 and
    /// 0.7, 28 and 0.4, 18 and 0.1.
    /// </summary>
    private static Image FilledBar(Hue hue, int index)
    {
        var bar = Bar(hue, 520, 48 - index * 10, out var fill);
        fill.FillAmount = 1 - index * 0.3f;
        return bar;
    }

    private static SceneObject Switches() =>
        Row(Icon("sound", 72), Art("Kit/toggle_on"), Icon("music", 72), Art("Kit/toggle_off"));
}
