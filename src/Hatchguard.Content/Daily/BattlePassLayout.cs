/*
 * Builds the battle pass window and the tiers that fill it. Build puts the heading over the board
 * and binds the page to a UIModuleBattlePass; Board makes the scrolling row, empty at first, and
 * passes it on as the parent. Tier makes one column for that row: a premium prize above, a basic
 * one below and the milestone between. Both prizes come from Prize, whose PrizeLook carries the
 * pieces that the views need.
 */
using static Hatchguard.Content.PrizeCards;

namespace Hatchguard.Content;

/// <summary>The battle pass: a board at the fair, along which the tiers run with a lane for each track.</summary>
public static class BattlePassLayout
{
    private const float TierWidth = 250;
    /// <summary>
    /// Leaves 16 between the prizes of neighbouring tiers, which otherwise touch, as the row has no
    /// gap.
    /// </summary>
    private const float PrizeWidth = TierWidth - 16;
    private const float PrizeHeight = 216;
    private const float LanesWidth = 1470;
    /// <summary>
    /// A prize reaches LaneY + 108 = 264 from the middle, within the half height of 278. Towards
    /// the middle the lanes stop at 48, which leaves 96 for the progress bar.
    /// </summary>
    private const float LanesHeight = 556;

    /// <summary>From the progress bars up to the premium lane and down to the basic one.</summary>
    private const float LaneY = 156;

    public static UIModuleBattlePass Build()
    {
        // Close to the board's upper edge, -46 + 327 = 281, so the heading sits across it. It is
        // added after the board to lie in front.
        const float BoardTop = 276;

        var heading = Group(
            Mascot(25002, 0.62f).At(-420, -6),
            Mascot(21001, 0.62f, facesLeft: true).At(420, -6),
            Ribbon(Title(R.battle_pass.battle_pass_title)).At(0, 44),
            Sign(R.battle_pass.points, SharedWidgets.MoneyBar(MoneyType.BattlePassPoint, 280)).At(-700, 60),
            Season().At(700, 60).As(out var season));

        // The window must exist before the page, which places its viewList and ties the developer
        // button to its method.
        var window = new UIModuleBattlePass { viewList = Board().At(0, -46), timeBarView = season };
        return Page(
                Backdrop("battle_pass"),
                window.viewList,
                heading.At(0, BoardTop),
                DeveloperButton(R.battle_pass.add_points, window.OnAddBattlePass).Named("add_points_button").At(0, 490))
            .AsWindow(window);
    }

    public static BattlePassAllView Tier()
    {
        // The views take their pieces from look at once, before the basic prize below overwrites
        // the variable. Code that read look later would get the basic lane's pieces for the
        // premium one.
        var premium = Prize("premium", out var look).At(0, LaneY).RunBy(new PremiumBattlePassView
        {
            normal = look.Claimable,
            claimed = look.Claimed,
            lockView = look.Locked,
            rewardAnchor = look.Rewards,
            claimBtn = look.Claim,
        });
        var basic = Prize("basic", out look).At(0, -LaneY).RunBy(new BasicBattlePassView
        {
            normal = look.Claimable,
            claimed = look.Claimed,
            lockView = look.Locked,
            rewardAnchor = look.Rewards,
            claimBtn = look.Claim,
        });
        return Group(premium, basic, MileStone().As(out var mileStone)).Sized(TierWidth, LanesHeight)
            .RunBy(new BattlePassAllView { premiumView = premium, basicView = basic, mileStoneView = mileStone });
    }

    private static BattlePassViewList Board()
    {
        const float LanesX = 136;
        const float HeadsX = -750;

        var lanes = Scroll(Axis.Horizontal, LanesWidth, LanesHeight, Row(0).Padded(6, 0).As(out var tiers)).Named("tiers");
        // One notch moves the lanes by one whole tier. About 5.9 tiers fit in sight, so a cut-off
        // one hints that there is more.
        lanes.UnitsPerNotch = TierWidth;
        // The rail is in the well and not in the scrolled row, so it stays put while the tiers
        // pass over it.
        var track = Group(
            Well(LanesWidth + 12, LanesHeight + 8).At(LanesX, 0).With(Rail(LanesWidth, 60), lanes),
            LaneHead("premium", R.battle_pass.premium).At(HeadsX, LaneY),
            Label(R.battle_pass.tier, Theme.Heading).At(HeadsX, 0),
            LaneHead("basic", R.battle_pass.basic).At(HeadsX, -LaneY),
            ScrollBarOf(lanes).At(LanesX, -LanesHeight / 2 - 18));
        return Panel(1824, 654).With(track.At(0, 12)).RunBy(new BattlePassViewList { parent = tiers, scroller = lanes });
    }

    /// <summary>
    /// The track is part of the picture's name, so it must match an existing pass_ picture.
    /// </summary>
    private static Image LaneHead(string track, string words) => Art($"Daily/pass_{track}").With(Label(words).At(0, -58));

    private static Image Sign(string words, IScenePiece figure) =>
        SmallPanel(380, 124).With(Label(words, Theme.Small).At(0, 32), figure.At(0, -20));

    /// <summary>The whole sign goes when there is nothing to count down.</summary>
    private static TimeBarView Season() =>
        Sign(R.battle_pass.ends_in, SharedWidgets.Clock(330, out var time)).Named("season").Hidden()
            .RunBy(new TimeBarView { timeCountDown = time });

    /// <summary>
    /// The three looks are stacked at the same size with the rewards in front, so these show on
    /// whichever look is visible. The claim button belongs to the claimable look and vanishes with
    /// it. Button, claimed label and lock share FootY, so the foot stays in place when the state
    /// changes.
    /// </summary>
    private static SceneObject Prize(string name, out PrizeLook look)
    {
        const float FootY = -58;

        var claim = ClaimButton(180, 68).At(0, FootY);
        look = new PrizeLook(
            Claimable: ShiningCard(PrizeWidth, PrizeHeight).With(claim).Owner,
            Claimed: SpentCard(PrizeWidth, PrizeHeight).With(ClaimedLabel().At(0, FootY)).Owner,
            Locked: Card(PrizeWidth, PrizeHeight).Named("locked").With(Icon("lock", 56).At(0, FootY)).Owner,
            Rewards: Row(6).Named("rewards").Scaled(0.83f).At(0, 38),
            claim);
        return Group(look.Claimable, look.Claimed, look.Locked, look.Rewards).Named(name).Sized(PrizeWidth, PrizeHeight);
    }

    /// <summary>
    /// The bar runs from 30 - 98 = -68 to 128, 3 past the tier's edge at 125, so it leads on
    /// towards the next tier's seal.
    /// </summary>
    private static BattlePassMileStone MileStone() =>
        Group(
                Bar(Hue.Green, 196, 42, out var fill).At(30, 0)
                    .With(Row(4, Icon("IconCoins/101", 36), Label("", Theme.Small).Named("points").As(out var points))),
                Art("Daily/tier_seal").At(-86, 0).With(Label().Named("number").At(0, 1).As(out var number)))
            .Named("milestone")
            .RunBy(new BattlePassMileStone { mileStoneTxt = number, mileStonePointTxt = points, fillData = fill });

    private sealed record PrizeLook(
        SceneObject Claimable, SceneObject Claimed, SceneObject Locked, SceneObject Rewards, Button Claim);
}
