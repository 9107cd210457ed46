/*
 * Builds the daily reward panel and the leaf for one day. Build makes a horizontal list without
 * days, sets it in a dialog and binds the page to a UIModuleDailyRewardView, which also serves the
 * developer buttons. Day makes a leaf with all its states on top of one another and leaves it to
 * DailyRewardView to choose among them. DayWidth comes from the module's CellWidth, so leaf and
 * list cell agree.
 */
using static Hatchguard.Content.PrizeCards;

namespace Hatchguard.Content;

/// <summary>The login calendar: the week's days side by side, like leaves on a ring binder.</summary>
public static class CalendarLayout
{
    private const float DayWidth = UIModuleDailyRewardView.CellWidth;
    private const float DayHeight = 490;
    private const float DayGap = 8;
    private const int DaysInSight = 7;
    private const float Magnification = 1.28f;

    public static UIModuleDailyRewardView Build()
    {
        const float MascotY = 268;

        // Seven days need eight gaps: six between them and one at each end. The extra 60 of height
        // gives 30 above and below for what sticks out of a leaf: the head by 16 and the lock by
        // 24.
        var week = ScrollList(Axis.Horizontal, DaysInSight * (DayWidth + DayGap) + DayGap, DayHeight + 60, DayGap);
        // The list is enlarged as a whole, so Day's measures are before magnification. Its 550
        // become 704, reaching from -394 up to 310, just under the hint.
        var dialog = Dialog(Title(R.daily_reward.daily_reward_title), 1700, 900, out var close).At(0, -10).With(
            Label(R.daily_reward.hint, Theme.Body).At(0, 330),
            week.Scaled(Magnification).At(0, -42),
            Mascot(22001, 0.8f).At(-687, MascotY),
            Mascot(25003, 0.8f, facesLeft: true).At(687, MascotY));

        // Created before the buttons because they call its methods.
        var panel = new UIModuleDailyRewardView { buttonClose = close, scroller = week };
        var developerButtons = Row(
            DeveloperButton(R.daily_reward.open_next_day, panel.SetupFinishDay).Named("next_day_button"),
            DeveloperButton(R.daily_reward.pass_a_day, panel.Add1Day).Named("add_day_button"));
        return Page(Dim(), dialog, developerButtons.Pinned(Align.Bottom, 0, 4)).AsPanel(panel, dialog);
    }

    public static DailyRewardView Day()
    {
        const float FootY = -190;

        // Unlike a card's label, the claim button isn't part of the shining card, so it has to be
        // shown and hidden by itself. It shares the foot with the time and the claimed label, so
        // at most one of the three should be visible.
        return Group(
                Card(DayWidth, DayHeight).As(out var plain),
                ShiningCard(DayWidth, DayHeight).With(Glow(Color.White, 260).At(0, 10)).As(out var shining),
                SpentCard(DayWidth, DayHeight).With(ClaimedLabel().At(0, FootY)).As(out var claimed),
                Art("Daily/leaf_head").Pinned(Align.Top, 0, -16).With(Label().Named("day").At(0, -8).As(out var day)),
                Column(8).Named("rewards").Scaled(0.8f).At(0, 10).As(out var rewards),
                Group().Scaled(0.76f).At(0, FootY + 6).As(out var time),
                Icon("lock", 56).Named("locked").At(0, 4 - DayHeight / 2).As(out var locked),
                ClaimButton(148, 68).At(0, FootY).Pulsing(0.03f).As(out var claim))
            .Sized(DayWidth, DayHeight)
            .RunBy(new DailyRewardView
            {
                rewardAnchor = rewards,
                timeAnchor = time,
                dayText = day,
                receivedCard = plain.Owner,
                openedCard = shining.Owner,
                claimBtn = claim,
                lockedLook = locked.Owner,
                claimedLook = claimed.Owner,
            });
    }
}
