/*
 * Builds the developers' board and the frame around the windows it leads to. Build makes the
 * UIModuleHomeMainDemo first and passes its methods to Tile and Job, which attach them to clicks;
 * AsWindow then binds the same object to the finished page. The two older popups go through
 * LegacyPopups instead, and so need the WindowManager of the hub's scene. Shell is built apart
 * from the board and starts with its bars hidden.
 */
using static Hatchguard.Content.DeveloperPieces;

namespace Hatchguard.Content;

/// <summary>A board of tiles, one for each feature's screen, with the odd jobs in a row below.</summary>
internal static class HubLayout
{
    private const float TileWidth = 236;
    private const float TileHeight = 250;

    public static UIModuleHomeMainDemo Build()
    {
        var hub = new UIModuleHomeMainDemo();
        // Ten tiles in five columns make two rows, 5 * 236 + 4 * 20 = 1260 wide and 520 high, from
        // 330 down to -190, just above the divider at -218. An eleventh tile would start a third
        // row, for which the panel has no room.
        var tiles = Grid(columns: 5, TileWidth, TileHeight, gap: 20).At(0, 70).With(
            Tile("campaign", "map", R.developer.campaign, hub.Campaign),
            Tile("inventory", "tab_inventory", R.developer.inventory, hub.Inventory),
            Tile("item_tooltip", "info", R.developer.item_tooltip, hub.ItemToolTip),
            Tile("shop", "tab_shop", R.developer.shop, hub.Shop),
            Tile("gacha", "chest_ready", R.developer.gacha, hub.Gacha),
            Tile("daily_reward", "daily_reward", R.developer.daily_reward, hub.DailyReward),
            Tile("quest", "quests", R.developer.quests, hub.DailyQuest),
            Tile("gift_code", "gift_code", R.common.gift_code, hub.GiftCode),
            Tile("ads", "video", R.developer.ads, hub.Ads),
            Tile("settings", "settings", R.setting.setting_title, hub.Setting));
        // Three jobs of 404 with two gaps of 24 come to 1260, the same width as the tiles. The
        // send job has two handlers, since Doing adds to Clicked and replaces nothing:
        // SendToServer is attached first, then the notice.
        var jobs = Row(
            24,
            Job("old_reward", R.developer.old_reward, LegacyPopups.ShowSampleReward),
            Job("old_result", R.developer.old_result, LegacyPopups.ShowSampleResult),
            Job("send", R.developer.send_to_server, hub.SendToServer).Doing(() => Popup.Notice(R.developer.no_server)))
            .At(0, -290);

        return Workshop(
                "merge",
                Title(R.developer.hub),
                Panel(1380, 800).At(0, -30).With(tiles, Divider(1200).At(0, -218), jobs),
                Actor("Heroes/21003").Scaled(0.95f).At(-820, -420),
                Actor("Heroes/26002").Scaled(0.95f).At(820, -420))
            .AsWindow(hub);
    }

    /// <summary>The purse above a tab's window, and the way back below it, where the home has its bars.</summary>
    public static HubShell Shell()
    {
        var purse = Row(40, SharedWidgets.MoneyBar(MoneyType.Coin), SharedWidgets.MoneyBar(MoneyType.Gem));
        var back = LipButton(Hue.Blue, Row(Icon("back", 56), Icon("home", 72))).Named("hub_button");
        // The lower panel is 60 too wide on either side and sunk 60 below the edge, so 150 of its
        // 210 stay in view; the button is raised by 22 to sit nearer the middle of that part. Only
        // bars is hidden: the HubShell is on the page around it and is not hidden with it.
        var bars = Page(
            purse.Pinned(Align.TopRight, Theme.Margin, Theme.Margin),
            Panel(Screen.Width + 120, 210).Pinned(Align.Bottom, 0, -60).With(back.At(0, 22))).Hidden();
        return Page(bars).Named("hub_shell").RunBy(new HubShell { bars = bars, backButton = back });
    }

    private static Button Tile(string name, string icon, string words, Action open) =>
        Clickable(Card(TileWidth, TileHeight)).Named($"{name}_button").Doing(open).With(
            Glow(Theme.Blue.Faded(0.35f), 220).At(0, 32),
            Icon(icon, 136).At(0, 32),
            Paragraph(words, TileWidth - 28, 70, Theme.Plain with { Size = 28 }).At(0, -76));

    private static Button Job(string name, string words, Action run) =>
        LipButton(Hue.Blue, Caption(words, Theme.Plain)).Named($"{name}_button").Wide(404).Doing(run);
}
