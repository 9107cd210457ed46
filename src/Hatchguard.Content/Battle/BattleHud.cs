namespace Hatchguard.Content;

/// <summary>What stands over the battlefield: the nest's health, the round, and the board's buttons.</summary>
internal static class BattleHud
{
    private const float Edge = 14;

    /// <summary>The height from the bottom at which the board's notice stands, clear of the summon button.</summary>
    private const float NoticeAbove = 184;

    public static UIGamePlayController Build(out FillAmountBar nestBar, out SellRollSlot sellSlot) =>
        Page(
            IconButton("back").Named("back_button").Pinned(Align.TopLeft, Theme.Margin, Theme.Margin).As(out var back),
            NestAlarm().Pinned(Align.TopLeft, 178, 38).As(out var alarm),
            Units.HealthBar(Hue.Green, 400, 46).Pinned(Align.TopLeft, 190, 50)
                .With(Icon("egg", 100).Pinned(Align.Left, -58)).As(out nestBar),
            SmallPanel(440, 124).Named("round_panel").Pinned(Align.Top, 0, Edge).With(
                Status().Named("count_down").Hidden().As(out var countDown),
                Status(R.battle.get_ready).Named("enemy_count").As(out var enemyCount)
                    .With(Icon("swords", 64).Pinned(Align.Left, -6), Icon("skull", 60).Pinned(Align.Right, -4))),
            CompanionCards.Build(),
            Banner().Named("round_banner").As(out var banner),
            Label("", Theme.Headline with { Size = 60 }).Named("next_round").At(0, 314).Hidden().As(out var nextRound)
                .With(Label(R.battle.next_round, Theme.Heading with { Size = 34 }).At(0, 56)),
            SmallButton(R.battle.auto_fill).Named("auto_fill_button").Pinned(Align.BottomRight, 530, Edge).As(out var autoFill),
            AutoMergeLock().Named("auto_merge_lock").Pinned(Align.BottomRight, 358, Edge + 2).As(out var mergeLock),
            SmallButton(R.battle.auto_merge).Named("auto_merge_button").Pinned(Align.BottomRight, 352, Edge).As(out var autoMerge)
                .With(Icon("check", 56).Named("on_mark").Pinned(Align.TopRight, -10, -18).As(out var onMark)),
            RollButton(out var cost).Named("roll_btn").Pinned(Align.BottomRight, 16, Edge).As(out var roll),
            BoardNotice().Pinned(Align.BottomRight, 16, NoticeAbove).As(out var notice),
            Page(SellArea().As(out sellSlot)).Named("sell_layer").As(out var sellLayer))
        .Named("hud")
        .RunBy(new NestAlarm { bar = nestBar, glow = alarm.Owner, flash = nestBar.fillBar! })
        .RunBy(new UIGamePlayController
        {
            backBtn = back, rollBtn = roll, rollRequireView = cost, autoFill = autoFill, sellBtn = sellLayer,
            autoMerge = autoMerge, autoMergeMark = onMark.Owner, autoMergeLock = mergeLock, notice = notice,
            countDown = countDown, enemyCountText = enemyCount, roundText = banner, timeRoundText = nextRound,
        });

    // It grows to the left from the screen's edge, as long as its words.
    private static BoardNotice BoardNotice()
    {
        var strip = Tooltip(0, 0).Named("board_notice").Aligned(Align.BottomRight).Hidden()
            .With(Icon("info", 52).As(out var sign), Label("", Theme.Plain with { Size = 30 }).As(out var words))
            .RunBy(new RowLayout(Theme.Gap) { Fit = Fit.Both }).Padded(40, 14).PoppingIn();
        return strip.Owner.RunBy(new BoardNotice { words = words, sign = sign });
    }

    // A red rim that lights around the nest's bar, in a soft glow; the bar is drawn over both.
    private static Image NestAlarm() =>
        Plate(Theme.Red, 424, 70).Named("nest_alarm").Hidden().With(Glow(Theme.Red, 0).Sized(600, 200));

    // Red or green figures would be lost on the gold, so the cost has a dark ground.
    private static Button RollButton(out MoneyBarRequireView cost) =>
        LipButton(
                Hue.Gold,
                Label(R.battle.summon, Theme.Title).At(0, 30),
                Pill(280, 52).At(0, -32).With(cost = SharedWidgets.Cost(fontSize: 30)))
            .Sized(324, 156);

    private static Text Status(string words = "")
    {
        var status = Paragraph(words, 390, 100, Theme.Plain with { Size = 36 });
        status.SublineColor = Theme.Gold;
        return status;
    }

    private static Button AutoMergeLock() =>
        Clickable(ButtonGhost(168, 120, Paragraph(R.battle.auto_merge, 146, 84, Theme.Small)))
            .With(Icon("lock", 52).Pinned(Align.Top, 0, -30));

    private static Button SmallButton(string words) =>
        LipButton(Hue.Blue, Paragraph(words, 146, 84, Theme.Plain)).Sized(168, 120);

    private static SellRollSlot SellArea() =>
        Art("Kit/button_red").Named("sell_slot").Sized(220, 156).Pinned(Align.BottomLeft, 20, Edge).Hidden()
            .With(Icon("dismiss", 76).At(0, 32), Label(R.battle.dismiss, Theme.Action).Sized(190, 50).At(0, -32))
            .RunBy(new SellRollSlot());

    // It springs up, and fades long before its round has ended, so that it never hides the fight.
    private static Text Banner()
    {
        const float Seconds = 2.2f;
        var banner = Label("", Theme.Headline with { Size = 110, Color = Theme.Gold }).At(0, 320).Hidden();
        return banner.Entering(Seconds, t => banner.Scaled(Ease.OutBack.At(t * 6)).Faded(Math.Min(5 * (1 - t), 1)));
    }
}
