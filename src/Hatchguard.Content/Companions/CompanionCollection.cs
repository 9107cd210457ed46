/*
 * Supplies the templates for the companions' list and for a single card in it. Register must run
 * before either is asked for by its key; it stores the builders without calling them. Build makes
 * the panel around an empty list run by a CompanionBuffScroller, and CompanionCard makes the piece
 * whose height that scroller's CellSize dictates.
 */
namespace Hatchguard.Content;

/// <summary>The panel that lists every companion, and its card.</summary>
internal static class CompanionCollection
{
    private const float CardWidth = 1380;
    /// <summary>
    /// Taken from the scroller, so that the height of a card and the room set aside for it can't
    /// drift apart.
    /// </summary>
    private const float CardHeight = CompanionBuffScroller.CellSize;
    private const float ListHeight = 730;

    public static void Register(AssetStore assets)
    {
        assets.AddTemplate(PanelIds.CompanionBuff, Build);
        assets.AddTemplate(PathUtils.companionBuffView, CompanionCard);
    }

    private static UIModuleCompanionBuff Build()
    {
        // Made before the dialog because three things need the same list: the well that holds it,
        // its scroll bar and the scroller below. At 1400 wide and shifted by -16 in a well of
        // 1456, it leaves 12 on the left and 44 on the right for the bar.
        var list = ScrollList(Axis.Vertical, CardWidth + 20, ListHeight - 12, gap: 10);
        var dialog = Dialog(Title(R.home.companions), 1540, 950, out var close).At(0, -20).With(
            Paragraph(R.companion_buff.how_to_discover, 1170, 80, Theme.Body with { Size = 26 }).Aligned(Align.Left)
                .Pinned(Align.TopLeft, 56, 88),
            Pill(200).Pinned(Align.TopRight, 56, 100).With(
                Icon("companions", 84).Pinned(Align.Left, -18),
                Label().Named("progress").Stretched(64, 0, 18, 0).As(out var progress)),
            Well(1456, ListHeight).Pinned(Align.Bottom, 0, 42).With(list.At(-16, 0), ScrollBarOf(list).Pinned(Align.Right, 12)));
        var scroller = list.RunBy(new CompanionBuffScroller { scroller = list, progress = progress });
        return Page(Dim(), dialog).AsPanel(new UIModuleCompanionBuff { buttonClose = close, scroller = scroller }, dialog);
    }

    /// <summary>
    /// Both looks are stacked in one card: the gold one covers the grey one when shown, and the
    /// dark disc with the lock covers the emblem, sharing its centre. The columns are tight: the
    /// title ends at -4, the three signs span 11 to 221 and the claim button ends at 664, with the
    /// card's edge at 690.
    /// </summary>
    private static CompanionBuffView CompanionCard() => Group(
        Card(CardWidth, CardHeight).Tinted(Color.Hex("#8f86a8")),
        Card(CardWidth, CardHeight).With(Glow(Theme.Gold, 200).At(-592, 4)).As(out var found),
        Icon(140).At(-592, 4).As(out var emblem),
        Art("Kit/disc").Sized(138).At(-592, 4).Tinted(Theme.Night.Faded(0.7f))
            .With(Icon("lock", 60).At(42, -42)).As(out var unknown),
        Label("", Theme.Heading).Sized(500, 52).Aligned(Align.Left).At(-254, 46).As(out var title),
        Paragraph("", 500, 80, Theme.Body with { Size = 26, Color = Color.White })
            .Aligned(Align.TopLeft).At(-254, -24).As(out var words),
        CompanionZones.SignRow(66, 6, out var factions).At(116, 24),
        Label("", Theme.Small).Named("status").Sized(236, 36).At(116, -38).As(out var status),
        Row(8).Named("rewards").Scaled(0.8f).At(346, 4).As(out var rewards),
        PrizeCards.ClaimButton(196, 92, out var caption).At(566, 2).As(out var claim))
        .Sized(CardWidth, CardHeight).RunBy(new CompanionBuffView
        {
            onCard = found.Owner, offCard = unknown.Owner, emblem = emblem, title = title, localizeCompanionBuff = words,
            factionViews = factions, status = status, rewardAnchor = rewards, claimBtn = claim, textClaimBtn = caption,
        });
}
