/*
 * Builds the quest panel, and apart from it the quest card and the chest that are registered under
 * paths of their own. Build joins a header with two boards, Today and Achievements; Today sets a
 * scrolling list beside the Ladder. The builders catch their pieces in out variables and hand them
 * to a component through RunBy or AsPanel, and that component is what they return. Quest and Chest
 * must agree in size with the list and the ladder, which is why they share the constants below.
 */
using static Hatchguard.Content.PrizeCards;

namespace Hatchguard.Content;

/// <summary>The quest panel: today's quests in a list, and beside it the chests that their points lead down to.</summary>
public static class QuestLayout
{
    private const float BodyWidth = 1500;
    private const float BodyHeight = 770;
    private const float QuestWidth = 1090;
    private const float LadderWidth = 330;
    private const float LadderLength = 620;

    /// <summary>Where the bar runs, from the middle of the ladder.</summary>
    private const float BarX = -88;

    public static UIModuleQuest Build()
    {
        // Title() runs before the arguments of With, so title is already set when Header takes it.
        // Today and Achievements are both 1500 by 770 and pinned to the same spot: shown together,
        // they would cover one another.
        var dialog = Dialog(Title().As(out var title), BodyWidth + 80, 960, out var close).At(0, -22).With(
            Header(title).Sized(BodyWidth, 80).Pinned(Align.Top, 0, 76).As(out var header),
            Today().Pinned(Align.Bottom, 0, 38).As(out var today),
            Achievements().Pinned(Align.Bottom, 0, 38).As(out var achievements));
        var panel = new UIModuleQuest { buttonClose = close, questInfo = header, dailyQuest = today, achievement = achievements };
        return Page(Dim(), dialog).AsPanel(panel, dialog);
    }

    public static DailyQuestView Quest()
    {
        // Ten short of the cell, which leaves a space between cards, as the list in Today is made
        // with a gap of 0.
        const float Height = UIModuleDailyQuest.CellHeight - 10;

        // The shining and the spent card fill the same space and come first, so that the
        // medallion, the words and the bar lie over either. Two field names of the view differ
        // from the pieces here: id takes the task label, and type the text for developers.
        return Card(QuestWidth, Height)
            .With(
                ShiningCard(QuestWidth, Height).As(out var done),
                SpentCard(QuestWidth, Height).As(out var claimed),
                Art("Kit/medallion").Sized(128).Pinned(Align.Left, 22, 4).With(Icon(92).At(0, 3).As(out var icon)),
                Label().Named("task").Sized(410, 56).Aligned(Align.Left).Pinned(Align.Left, 168, 34).As(out var task),
                Bar(Hue.Green, 400, 42, out var fill).Pinned(Align.Left, 168, -26)
                    .With(Label("", Theme.Small).Named("progress").As(out var progress)),
                Row(8).Named("rewards").Scaled(0.9f).At(180, 4).As(out var rewards),
                ClaimButton(200, 96, out var claimWord).At(422, 4).As(out var claim),
                ForDevelopers(Label("", Theme.Note).Pinned(Align.BottomLeft, 172, 8)).As(out var kind))
            .RunBy(new DailyQuestView
            {
                claimBtn = claim,
                claimTxt = claimWord,
                progressTxt = progress,
                type = kind,
                id = task,
                progress = fill,
                rewardAnchor = rewards,
                icon = icon,
                doneLook = done.Owner,
                claimedLook = claimed.Owner,
            });
    }

    public static ChestDailyQuestView Chest()
    {
        // Glow, rays and open chest form one group, so the claimable look can be shown or hidden
        // in one go. It lies at the same spot as the plain icon.
        var ready = Group(Glow(Theme.Gold, 230), Rays(Theme.Gold, 230), Icon("chest_ready", 126).Pulsing()).Named("claimable");
        // The click area is the empty group of 170 by 116, wider than the icon of 112 within it.
        var claim = Clickable(Group().Sized(170, 116)).Named("claim_button").At(52, 0).With(
            Icon(112).As(out var icon), ready, Icon("check", 56).Named("claimed").At(50, -26).As(out var claimed));
        // A cell is as wide as the ladder, so BarX means the same line in both, and the points
        // land on the ladder's bars. Moving one without the other would part them.
        return Group(claim, Pill(92, 48).At(BarX, 0).With(Label().Named("points").As(out var points)))
            .RunBy(new ChestDailyQuestView
            {
                claimBtn = claim,
                icon = icon,
                lockSprite = Picture.At("Icons/chest_closed"),
                openSprite = Picture.At("Icons/chest_open"),
                requirePoint = points,
                claimableLook = ready,
                claimedLook = claimed.Owner,
            });
    }

    private static UIQuestInfo Header(Text title) =>
        Group(
                Row(
                    8,
                    HeaderTab("quests", R.quest.daily_quest_title).Named("daily_tab").As(out var daily),
                    HeaderTab("Daily/trophy", R.quest.achievement).Named("achievement_tab").As(out var achievement))
                    .Pinned(Align.Left, 24),
                Row(
                    Label(R.quest.new_quest_in, Theme.Body).As(out var timeCaption),
                    SharedWidgets.Countdown().As(out var countdown)).Pinned(Align.Right, 12, 4))
            .RunBy(new UIQuestInfo
            {
                on = Picture.At("Kit/tab_wide_on"),
                off = Picture.At("Kit/tab_wide_off"),
                title = title,
                timeContainer = timeCaption,
                timeBar = countdown,
                first = daily,
                second = achievement,
            });

    private static ButtonOnOff HeaderTab(string icon, string words)
    {
        // The tab starts with the off picture. Its ground goes to ButtonOnOff as buttonImage,
        // while the on and off pictures are held by the UIQuestInfo in Header.
        var button = Clickable(Art("Kit/tab_wide_off").As(out var ground));
        return button.With(Row(10, Icon(icon, 52), Label(words).As(out var title)).At(0, -2))
            .RunBy(new ButtonOnOff { buttonClick = button, buttonImage = ground, title = title });
    }

    private static UIModuleDailyQuest Today()
    {
        // The list is 1100 wide for cards of 1090, and sits 14 left of the well's middle to leave
        // room for the scroll bar on the right.
        var list = ScrollList(Axis.Vertical, QuestWidth + 10, BodyHeight - 12, gap: 0).At(-14, 0);
        list.Padding = 8;
        return Group(
                Well(BodyWidth - LadderWidth - Theme.Gap, BodyHeight).Pinned(Align.Left)
                    .With(list, ScrollBarOf(list).High(BodyHeight - 40).Pinned(Align.Right, 14)),
                Ladder().Pinned(Align.Right).As(out var chests))
            .Named("daily_quests").Sized(BodyWidth, BodyHeight)
            .RunBy(new UIModuleDailyQuest { chest = chests, scroller = list });
    }

    private static UIModuleChestDailyQuest Ladder()
    {
        // The top of the ladder, measured up from the middle of the well: the rail runs from 316
        // down to 316 - 620 = -304.
        const float Start = 316;

        // One bar for each chest group, counted from the configuration at the time the panel is
        // built.
        var fills = new Image[LoadResourceController.GetChestDailyQuestCollection().dataGroups.Length];
        // Max keeps an empty collection from dividing by zero: the step is then the full 620
        // instead of infinity, and no bar is drawn.
        var step = LadderLength / Math.Max(fills.Length, 1);
        var ladder = Well(LadderWidth, BodyHeight).With(Rail(44, LadderLength).At(BarX, Start - LadderLength / 2));
        // Bar i keeps 15 free at both ends of its step. With 5 groups a step is 124 and a bar 94
        // long, centred at 316 - 62 = 254 for the first and 316 - 558 = -242 for the last. A bar
        // is made lying down, so its width becomes its length along the ladder once it is turned.
        for (var i = 0; i < fills.Length; i++)
            ladder.With(Bar(Hue.Gold, step - 30, 30, out fills[i]).Turned(-90).At(BarX, Start - (i + 0.5f) * step));

        // Chest i belongs at the foot of bar i. A full grid is as tall as the rail but centred
        // half a step lower: with 5 groups at 316 - 372 = -56, so the first cell's middle is at
        // 192, one step below the start, and the last at -304, where the rail ends. The points
        // pill and its icon come last, over the top of the rail.
        return ladder
            .With(
                Grid(columns: 1, LadderWidth, step, gap: 0).At(0, Start - (LadderLength + step) / 2).As(out var chests),
                Pill(230, 76).At(26, Start)
                    .With(Label("", Theme.Title with { Color = Theme.Gold }).Named("quest_points").At(14, 0).As(out var points)),
                Icon("IconCoins/20", 116).At(BarX, Start))
            .RunBy(new UIModuleChestDailyQuest { chestAnchor = chests, currentPoint = points, fills = fills });
    }

    /// <summary>
    /// The words and the trophy are fixed; the component is given no pieces to fill.
    /// </summary>
    private static UIModuleAchievement Achievements() =>
        Well(BodyWidth, BodyHeight).Named("achievements")
            .With(
                Glow(Theme.Lilac.Faded(0.3f), 640).At(0, 90),
                Icon("Daily/trophy", 320).At(0, 100).Bobbing(),
                Label(R.quest.no_achievements, Theme.Heading).At(0, -140),
                Label(R.quest.no_achievements_hint, Theme.Body).At(0, -200))
            .RunBy(new UIModuleAchievement());
}
