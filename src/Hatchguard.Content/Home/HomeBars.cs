/*
 * Builds the two bars that frame the home, each a page run by its own controller. Top gathers the
 * money bars, the stamina countdown and the settings button for UITopHomeMain, with Level
 * supplying the experience bar. Bottom lines up five buttons from TabButton and hands them to
 * UIBottomHomeMain.
 */
namespace Hatchguard.Content;

/// <summary>The balances along the top of the home and the tabs along its bottom.</summary>
public static class HomeBars
{
    /// <summary>
    /// The row has no gaps, so the five tabs together take 5 × 330 = 1650 units.
    /// </summary>
    private const float TabWidth = 330;
    private const float TabBarHeight = 150;

    /// <summary>
    /// The balances have a page of their own, so the controller can handle them as one container
    /// apart from the settings button. The right row starts 148 from the edge to leave room for
    /// that 88 wide button.
    /// </summary>
    public static UITopHomeMain Top() =>
        Page(
            Page(
                Row(44, Level(), SharedWidgets.MoneyBar(MoneyType.Stamina, 260)).Pinned(Align.TopLeft, 40, 34),
                SharedWidgets.Countdown().Named("stamina_countdown").Pinned(Align.TopLeft, 650, 38).Hidden().As(out var wait),
                Row(44, SharedWidgets.MoneyBar(MoneyType.Coin), SharedWidgets.MoneyBar(MoneyType.Gem))
                    .Pinned(Align.TopRight, 148, 34))
            .Named("balances").As(out var balances),
            IconButton("settings", 88).Named("top_settings_button").Pinned(Align.TopRight, Theme.Margin, 18).As(out var settings))
        .Named("top_bar")
        .RunBy(new UITopHomeMain { moneyBarContainer = balances, staminaTimeView = wait, setting = settings });

    public static UIBottomHomeMain Bottom()
    {
        // Serves as both the on and the off picture, so a switch between them leaves the tab's
        // ground looking the same.
        var selected = Picture.At("Home/tab_selected");
        return Page(
                Art("Home/tab_bar").Sized(Screen.Width, TabBarHeight + 10).Pinned(Align.Bottom).Blocking(),
                Row(0,
                    TabButton("tab_shop", R.home.shop).As(out var shop),
                    TabButton("tab_inventory", R.home.heroes).As(out var inventory),
                    TabButton("tab_world", R.map.world).As(out var world),
                    TabButton("tab_battle_pass", R.home.battle_pass).As(out var battlePass),
                    TabButton("tab_merge", R.home.merge).As(out var merge)).Pinned(Align.Bottom))
            .Named("bottom_bar")
            .RunBy(new UIBottomHomeMain
            {
                on = selected,
                off = selected,
                shop = shop,
                inventory = inventory,
                world = world,
                recruit = battlePass,
                lockBtn = merge,
            });
    }

    private static MoneyBarView Level()
    {
        // The bar's number is squeezed to the right to make room for the word: in a width of 280
        // the word runs from 64 to 178 and the number from 186 to 262.
        var bar = SharedWidgets.MoneyBar(MoneyType.Exp, 280);
        bar.value.Stretched(186, 0, 18, 0).Aligned(Align.Left);
        return bar.With(Label(R.common.level).Stretched(64, 0, 102, 0).Aligned(Align.Right));
    }

    private static ButtonOnOff TabButton(string icon, string words)
    {
        // The icon's name also names the button's group, so renaming one renames the other.
        var button = Clickable(Group(
            Art("Home/tab_selected").Pinned(Align.Bottom).As(out var ground),
            Icon(icon, 100).Named("icon").At(0, 18),
            Label(words, Theme.Small).Sized(240, 40).At(0, -48).As(out var title),
            Icon("arrow_left", 44).At(-112, 18).As(out var left),
            Icon("arrow_right", 44).At(112, 18).As(out var right)).Named(icon).Sized(TabWidth, TabBarHeight));
        return button.RunBy(new ButtonOnOff
        {
            buttonClick = button,
            buttonImage = ground,
            arrowLeft = left.Owner,
            arrowRight = right.Owner,
            title = title,
            yellowColor = Theme.Gold,
        });
    }
}
