/*
 * Builds the companion panel of the battle HUD, with a small and a detailed card for each zone and
 * one more of each for the role. Build makes enough cards for the battlefield with the most zones,
 * so one panel fits them all, and passes the arrays to UICompanionBuffInGamePlay. Cards start
 * hidden and without words. Compact and Detail share SignsOverBar, so the signs and the period bar
 * look alike in both forms.
 */
using static Hatchguard.Content.CompanionZones;

namespace Hatchguard.Content;

/// <summary>The HUD's upper right corner: the companions' cards in both forms, and the button that changes the form.</summary>
internal static class CompanionCards
{
    private const string RoleEmblem = "IconCompanions/role";
    private const float ButtonSize = 84;
    private const float Top = 14;
    /// <summary>
    /// Clears the button: its inset of 16 and its width of 84 make 100, and 8 more are left as a
    /// gap.
    /// </summary>
    private const float BesideTheButton = 108;
    private const float Gap = 6;
    /// <summary>
    /// Three cards and two gaps take 3 * 202 + 2 * 6 = 618, which nearly matches DetailWidth, so
    /// both forms fill the same strip.
    /// </summary>
    private const float CompactWidth = 202;
    private const float CompactHeight = 80;
    private const float DetailWidth = 620;

    public static UICompanionBuffInGamePlay Build()
    {
        // Max throws on an empty sequence, so at least one battlefield must exist before this is
        // built.
        var mostZones = Battlefields.All.Max(field => field.Zones.Count);
        CompanionBuffGamePlayView[] cards = [.. Enumerable.Range(0, mostZones).Select(i => Compact().Named($"card_{i}"))];
        CompanionBuffGamePlayDetailView[] details =
            [.. Enumerable.Range(0, mostZones).Select(i => Detail().Named($"detail_{i}"))];
        var howTo = SmallPanel(DetailWidth, 96).With(Paragraph(R.companion_buff.how_to, DetailWidth - 40, 72, Theme.Note));

        // The three switches lie on exactly the same spot, so the panel has to keep all but one of
        // them hidden.
        return Page(
            Grid(3, CompactWidth, CompactHeight, Gap).With([.. cards, Compact().Named("role_card").As(out var role)])
                .Named("compact_cards").Aligned(Align.TopRight).Pinned(Align.TopRight, BesideTheButton, Top).As(out var compact),
            Column(Gap, [.. details, Detail().Named("role_detail").As(out var roleDetail), howTo])
                .Named("detail_cards").Pinned(Align.TopRight, BesideTheButton, Top).As(out var detailed),
            Switch("companions", "show_cards_button").As(out var showCards),
            Switch("info", "show_details_button").As(out var showDetails),
            Switch("arrow_up", "hide_cards_button").As(out var hide))
            .Named("companion_panel").RunBy(new UICompanionBuffInGamePlay
            {
                companionParent = compact, companionViews = cards, roleView = role,
                companionDetailParent = detailed, companionDetailViews = details, roleDetailView = roleDetail,
                buttonShow1 = showCards, buttonShow2 = showDetails, buttonShow3 = hide,
            });
    }

    private static Button Switch(string icon, string name) =>
        IconButton(icon, ButtonSize).Named(name).Pinned(Align.TopRight, 16, Top);

    /// <summary>
    /// The signs and bar are 112 wide and centred at 32, so they start at -24, 5 to the right of
    /// the emblem, which ends at -29.
    /// </summary>
    private static CompanionBuffGamePlayView Compact() => SmallPanel(CompactWidth, CompactHeight).Hidden().With(
        Icon(RoleEmblem, 62).Pinned(Align.Left, 10).As(out var emblem),
        SignsOverBar(out var signs, out var bar, out var fill).At(32, 0))
        .RunBy(new CompanionBuffGamePlayView { emblem = emblem, factionViews = signs, fillTime = bar, fillTimeCastSkill = fill });

    /// <summary>
    /// The title runs from 120 to 470 and the signs start at 620 - 16 - 112 = 492. A longer title
    /// box or a fourth sign would make them meet.
    /// </summary>
    private static CompanionBuffGamePlayDetailView Detail() => SmallPanel(DetailWidth, 142).Hidden().With(
        Icon(RoleEmblem, 92).Pinned(Align.Left, 16).As(out var emblem),
        Label("", Theme.Heading with { Size = 30 }).Sized(350, 40).Aligned(Align.Left).Pinned(Align.TopLeft, 120, 12)
            .As(out var title),
        Paragraph("", 486, 66, Theme.Note).Aligned(Align.Left).Pinned(Align.BottomLeft, 120, 12).As(out var words),
        SignsOverBar(out var signs, out var bar, out var fill).Pinned(Align.TopRight, 16, 10))
        .RunBy(new CompanionBuffGamePlayDetailView
        {
            emblem = emblem, title = title, text = words, factionViews = signs, fillTime = bar, fillTimeCastSkill = fill,
        });

    /// <summary>
    /// The bar is as wide as the row above it: three signs of 36 and two gaps of 2 make 112.
    /// Changing CompanionZones.Signs calls for a new width here. The bar's whole object and its
    /// fill are returned separately, so that the one can be hidden and the other filled.
    /// </summary>
    private static SceneObject SignsOverBar(out Image[] signs, out SceneObject bar, out Image fill) =>
        Column(2, SignRow(36, 2, out signs), bar = Bar(Hue.Gold, 112, 14, out fill).Named("period").Owner);
}
