/*
 * Checks how the tab bar moves between windows: the direction of the slide, and a request that
 * comes in mid-change. Both tests start at the world window and look at the scene during or after
 * a change.
 */
namespace Hatchguard.Game.Tests.UI;

public sealed class TabBarTests
{
    [Fact]
    public void Windows_slide_as_if_they_lay_in_the_order_of_their_tabs()
    {
        using var game = TestGame.PastTutorial();
        (string Tab, string Window, int Side)[] moves =
        [
            ("tab_shop", "ui_shop", -1),
            ("tab_inventory", "ui_inventory", 1),
            ("tab_merge", "ui_upgrade_item", 1),
            ("tab_battle_pass", "ui_battle_pass", -1),
            ("tab_world", "ui_world", -1),
        ];

        var leaving = "ui_world";
        foreach (var (tab, coming, side) in moves)
        {
            game.Tap(tab).Step(3);
            // After three steps both windows are still off centre, on opposite sides.
            Assert.Equal((side, -side), (Math.Sign(game.Find(coming).Position.X), Math.Sign(game.Find(leaving).Position.X)));
            Assert.False(game.Wait(0.5f).Shows(leaving));
            leaving = coming;
        }
    }

    [Fact]
    public void A_tab_that_is_asked_for_during_a_change_is_ignored()
    {
        using var game = TestGame.PastTutorial();

        // Calls the handler directly, without the pointer, so the bar itself has to refuse while
        // the shop is still sliding in.
        game.Tap("tab_shop").Find<UIBottomHomeMain>().OnClickLock();

        Assert.True(game.Wait(1).Shows("ui_shop"));
        Assert.False(game.Shows("ui_upgrade_item"));
    }
}
