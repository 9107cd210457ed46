/*
 * Builds four popups from layout words: a yes/no question, two notices and a toast that lists
 * rewards. Register stores only the builders, so a layout and its controller come into being when
 * a builder runs. Each builder catches the pieces its controller needs in out variables while the
 * layout is put together, then hands them over in AsPanel, which adds the fades and attaches the
 * controller.
 */
namespace Hatchguard.Content;

/// <summary>The question, the two notices and the reward toast.</summary>
/// <remarks>A panel's own payload is never shown: it only says in which sub-layer the panel stands.</remarks>
public static class CommonPopups
{
    private const float NoticeY = 312;

    private static readonly TextStyle Message = Theme.Plain with { Size = 38 };

    public static void Register(AssetStore assets)
    {
        assets.AddTemplate(PanelIds.Confirm, Confirm);
        assets.AddTemplate(PanelIds.ShortNoti, ShortNotice);
        assets.AddTemplate(PanelIds.RewardRequirement, MissingMoney);
        assets.AddTemplate(PanelIds.ShowToastReward, RewardToast);
    }

    private static UIModuleConfirm Confirm()
    {
        // The well is 820 wide: the icon takes 36 to 160 from its left, and the question, 600 wide
        // and 32 from the right, starts at 188. Long words wrap and shrink from 38 to 24 at the
        // least.
        var card = Dialog(Title(R.common.confirm), 900, 490, out var close).With(
            Well(820, 220).At(0, 40).With(
                Icon("help", 124).Pinned(Align.Left, 36).Bobbing(5),
                Paragraph("", 600, 180, Message).Named("question").Pinned(Align.Right, 32).As(out var question)),
            Row(
                48,
                SecondaryButton(R.common.no).Named("no_button").As(out var no),
                ConfirmButton(R.common.yes).Named("yes_button").As(out var yes)).At(0, -148));

        return Page(Dim(), card).AsPanel(
            new UIModuleConfirm
            {
                notiText = question,
                yesBtn = yes,
                noBtn = no,
                buttonClose = close,
                properties = new("", null, null, impactUiMain: false) { Priority = PanelPriority.Prioritary },
            },
            card);
    }

    private static UIModuleShortNotification ShortNotice()
    {
        var strip = NoticeStrip(Icon("info", 64), Label("", Message).Named("notice").As(out var words));
        var notice = new UIModuleShortNotification
        {
            notiText = words,
            properties = new("", impactUiMain: false) { Priority = PanelPriority.Blocker },
        };
        return Page(strip).AsPanel(notice, strip, isModal: false);
    }

    private static UIModuleRewardRequirement MissingMoney()
    {
        var strip = NoticeStrip(Label("", Message).Named("notice").As(out var words), Icon(64).As(out var currency));
        var notice = new UIModuleRewardRequirement
        {
            notiText = words,
            moneyIcon = currency,
            properties = new("", (int)MoneyType.Coin, impactUiMain: false) { Priority = PanelPriority.Blocker },
        };
        return Page(strip).AsPanel(notice, strip, isModal: false);
    }

    /// <summary>
    /// The tooltip starts at zero size and the row then fits it to the content plus padding. Padded
    /// must follow RunBy, because it requires a layout on the object; a later call to Sized would
    /// switch the fitting off.
    /// </summary>
    private static RowLayout NoticeStrip(params IEnumerable<IScenePiece> content) =>
        Tooltip(0, 0).At(0, NoticeY).With(content).RunBy(new RowLayout(Theme.Gap) { Fit = Fit.Both }).Padded(48, 16);

    private static UIShowRewardPanel RewardToast()
    {
        // The tray grows with the rewards, from the width of its ribbon up to seven in a row.
        var rewards = Grid(columns: 7, SharedWidgets.IconSize, SharedWidgets.IconSize).Named("rewards");
        // Pinned counts inwards, so -38 lifts the ribbon 38 above the tray's top edge.
        // OutsideLayout exempts it from the tray's column, which would otherwise place it among
        // the rewards.
        var ribbon = Ribbon(Title().As(out var title)).Scaled(0.85f).Pinned(Align.Top, 0, -38).RunBy(new OutsideLayout());
        // The empty group sets the least width: 420 plus 88 of padding is 508, or about 686
        // scaled. A full row needs 7 * 128 + 6 * 16 = 992, which makes the tray 1080, or 1458
        // scaled.
        var tray = Art("Kit/panel").Named("tray").Scaled(1.35f)
            .RunBy(new ColumnLayout { Fit = Fit.Both, Padding = new Margins(Left: 44, Top: 68, Right: 44, Bottom: 44) })
            .With(Group().Wide(420), rewards, ribbon);
        var card = Group(Glow(Theme.Gold.Faded(0.45f), 1100), Rays(Theme.Gold.Faded(0.6f), 1150), tray).At(0, 20);
        var hint = Pill(440, 68).At(0, -484)
            .With(Label(R.common.tap_to_close, Theme.Plain with { Color = Theme.Lilac }).Pulsing(0.04f, 1.6f));

        return Page(TapArea(Dim(0.88f)).Named("close_button").As(out var close), card, hint).AsPanel(
            new UIShowRewardPanel
            {
                rewardAnchor = rewards,
                title = title,
                buttonClose = close,
                properties = new([]) { Priority = PanelPriority.Prioritary },
            },
            card);
    }
}
