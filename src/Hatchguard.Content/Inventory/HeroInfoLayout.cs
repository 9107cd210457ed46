/*
 * Builds the view of one hero: the figure on its dais with name, level and stars, and beside it a
 * cabinet with details and the offer of the next level. Build lays out empty pieces and passes
 * them to a UIModuleCharacterInfoView, which fills them; the caller supplies the tabs and the
 * cabinet's place. StatLine makes one line for a stat. StarButton, StarLine and Stars lay the
 * earned stars exactly over a row of empty ones.
 */
namespace Hatchguard.Content;

/// <summary>The hero on its dais under its name, and the cabinet with its stats, its skill and its next level.</summary>
public static class HeroInfoLayout
{
    private const float InnerWidth = 392;
    /// <summary>
    /// Places both the hero and the dais, whose middle lies 35 lower at -221, so the two move
    /// together.
    /// </summary>
    private const float FeetY = -186;

    /// <summary>The dais stands at the layout's middle and the cabinet at <paramref name="cabinetX"/>.</summary>
    public static UIModuleCharacterInfoView Build(IScenePiece tabs, float cabinetX)
    {
        var figure = Actor();
        // The scale sits on the figure and the position on the group around it, so the anchor that
        // the view gets is itself unscaled.
        var preview = figure.Scaled(1.55f).RunBy(new HeroPreview { figure = figure });

        var stage = Group(
            Rays(Theme.Gold.Faded(0.3f), 720),
            Glow(Color.White.Faded(0.55f), 640),
            Art("Inventory/dais").At(0, FeetY - 35),
            Group(preview).Named("hero").At(0, FeetY).As(out var anchor),
            Art("Kit/ribbon").Wide(470).At(0, 360).With(Title().Named("hero_name").Sized(260, 70).At(0, 9).As(out var name)),
            Pill(150, 52).At(0, 294).With(Label("", Theme.Heading with { Size = 34 }).Named("hero_level").As(out var level)),
            StarButton(out var stars).At(0, -292).As(out var starButton));

        // The stats and the skill text share this well and would overlap if both were filled and
        // visible, so the view gets an anchor for each.
        var details = Well(InnerWidth, 320).At(0, 178).With(
            Column(8).Named("stats").As(out var stats),
            Paragraph("", InnerWidth - 48, 280, Theme.Body with { Color = Color.White })
                .Aligned(Align.TopLeft).Named("skill").As(out var skill));

        // The bar spans -108 to 192, just right of the fragment icon, which ends at -118, and
        // inside the cabinet's inner half width of 196.
        var offer = Group(
            Label(R.inventory.next_level, Theme.Heading).Sized(InnerWidth, 52).At(0, -26),
            Icon("fragment", 76).At(-156, -104),
            Label(R.inventory.pieces, Theme.Body with { Size = 26 }).Sized(140, 40).Aligned(Align.Left).At(-36, -86),
            Label().Named("pieces").Sized(156, 40).Aligned(Align.Right).At(110, -86).As(out var pieces),
            Bar(Hue.Blue, 300, 30, out var fill).At(42, -124),
            Row().Named("level_cost").At(0, -186).As(out var cost),
            PrimaryButton(R.common.upgrade).Named("level_up_button").Wide(InnerWidth).At(0, -282).As(out var levelUp));
        // Takes the place of the offer once there is no next level. It starts hidden while the
        // offer starts visible, and the view holds both.
        var lastLevel = Column(Icon("star", 130).Pulsing(), Paragraph(R.inventory.reach_max, InnerWidth, 110, Theme.Heading))
            .Named("last_level").At(0, -170).Hidden();

        return Group(stage, InventoryScreens.Cabinet(cabinetX, width: 440, tabs, details, offer, lastLevel)).Named("hero_info")
            .RunBy(new UIModuleCharacterInfoView
            {
                allyAnchor = anchor, ally = preview, nameHero = name, level = level, starConfig = stars, starBtn = starButton,
                statAnchor = stats, skillAnchor = skill.Owner, skillDescribe = skill,
                levelUpOffer = offer, lastLevelNote = lastLevel,
                requiredFragmentHero = pieces, fillFragment = fill, moneyBarAnchor = cost, upgradeBtn = levelUp,
            });
    }

    /// <summary>
    /// The texts start at 104, past the icon's edge at 14 + 72 = 86, and end at 354 within the
    /// plate's 364.
    /// </summary>
    public static StatView StatLine() =>
        Plate(Theme.Lilac.Faded(0.1f), InnerWidth - 28, 92)
            .With(
                Icon(72).Pinned(Align.Left, 14).As(out var icon),
                Label("", Theme.Body with { Size = 26 }).Sized(250, 34).Aligned(Align.Left)
                    .Pinned(Align.Left, 104, 22).As(out var name),
                Label("", Theme.Action).Named("value").Sized(250, 48).Aligned(Align.Left)
                    .Pinned(Align.Left, 104, -15).As(out var value))
            .RunBy(new StatView { icon = icon, title = name, value = value });

    /// <summary>As many empty stars as a hero can earn, under the two lines of those that it has.</summary>
    private static Button StarButton(out StarConfig stars)
    {
        const float Pitch = StarConfig.STAR_DISTANCE;
        // Read from the game's configuration while the layout is being built, so that must be
        // loadable by then. It sets the number of empty stars and the width of the button.
        var most = LoadResourceController.GetGamePlayCommonConfig().GetGamePlayCommonData().mergeMax;
        // The second line starts where the first one's stars end, so its first star covers the
        // empty star with the index StarsInALine.
        var (first, second) = (StarLine(left: 0), StarLine(left: StarRows.StarsInALine * Pitch));
        stars = Group(Stars("star_empty", most, left: 0)).With(first, second).Sized(most * Pitch, Pitch).At(0, 17)
            .RunBy(new StarConfig { _5star = first, _10star = second });

        return Clickable(SmallPanel(most * Pitch + 44, 106)).Named("star_button")
            .With(stars, Label(R.inventory.preview_stars, Theme.Note).At(0, -24));
    }

    // The line's width cuts off the stars that the hero hasn't got; what it has to spare lies before the first.
    private static SceneObject StarLine(float left)
    {
        // What MAX_WIDTH has left over once a full line of stars is taken off.
        const float Spare = StarConfig.MAX_WIDTH - StarRows.StarsInALine * StarConfig.STAR_DISTANCE;
        // The line is moved left by the spare width and its stars right by as much, so the first
        // star still lands at left: (left - Spare) + Spare.
        return Group(Stars("star", StarRows.StarsInALine, Spare)).Named("stars")
            .Sized(StarConfig.MAX_WIDTH, StarConfig.STAR_DISTANCE).Pinned(Align.Left, left - Spare).Clipping();
    }

    /// <summary>
    /// The sequence is lazy: the icons are created as it is enumerated, and a second pass would
    /// create new ones.
    /// </summary>
    private static IEnumerable<Image> Stars(string icon, int count, float left) =>
        Enumerable.Range(0, count)
            .Select(i => Icon(icon, StarConfig.STAR_DISTANCE).Pinned(Align.Left, left + i * StarConfig.STAR_DISTANCE));
}
