/*
 * Checks how the window manager makes, reuses and hides popups in a running hub scene. A show call
 * returns whether it succeeded, and a step then lets the game run a frame before texts or objects
 * are read. The manager keeps windows by type, so the tests count objects as well as visibility to
 * catch a second copy.
 */
using Hatchguard.Content;

namespace Hatchguard.Game.Tests.Developer;

public sealed class WindowManagerTests
{
    /// <summary>
    /// A type whose template the tests control: absent in one, and holding a window of another type
    /// in the other.
    /// </summary>
    private const WindowType Mislabelled = (WindowType)7;

    [Fact]
    public void A_popup_is_made_once_and_redrawn_with_each_kind_of_data()
    {
        using var game = TestGame.InScene(DeveloperScenes.Hub);
        var (manager, answers) = (game.Find<WindowManager>(), "");
        Reward[] coins = [new((int)ResourceType.MoneyType, (int)MoneyType.Coin, 5)];

        Assert.True(manager.ShowWindowWithManyData(WindowType.UI_RESULT_CAMPAIGN, coins, coins, "two", () => answers += "no"));
        Assert.Equal(["two", "5", "5"], game.Step().ShownTexts("ui_result_campaign/column"));
        game.Tap("no_button");

        Assert.True(manager.ShowWindowWithData(WindowType.UI_RESULT_CAMPAIGN, coins, "one", yesCallBack: () => answers += "yes"));
        // Only one reward may be left, so the second column of the earlier show has to be gone
        // from the reused popup.
        Assert.Equal(["one", "5"], game.Step().ShownTexts("ui_result_campaign/column"));
        game.Tap("yes_button");

        Assert.Equal("noyes", answers);
        // One object served both shows, and answering hid it rather than destroying it.
        Assert.False(Assert.Single(game.FindAll("ui_result_campaign")).IsActive);
    }

    [Fact]
    public void A_missing_template_or_the_wrong_data_shows_nothing()
    {
        using var game = TestGame.InScene(DeveloperScenes.Hub);
        var manager = game.Find<WindowManager>();

        Assert.False(manager.ShowWindowWithNoData(Mislabelled));
        Assert.False(manager.ShowWindowWithData(WindowType.UI_SHOW_REWARD, data: 5));

        Assert.False(game.Step().Shows("ui_show_reward"));
        Assert.Contains(game.Logged, line => line.Message == "init success: False");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_template_of_another_type_is_reused_and_never_added_twice(bool isItsTypeHeldAlready)
    {
        using var game = TestGame.InScene(DeveloperScenes.Hub);
        var manager = game.Find<WindowManager>();
        game.Engine.Assets.AddTemplate(
            WindowManager.PathOf(Mislabelled), () => new SceneObject().Add(new BaseWindow { type = WindowType.UI_SHOW_REWARD }));
        // With the type held already, the show below has to settle on that window; otherwise the
        // template's own is listed under UI_SHOW_REWARD.
        if (isItsTypeHeldAlready)
            manager.ShowWindowWithNoData(WindowType.UI_SHOW_REWARD);

        Assert.True(manager.ShowWindowWithNoData(Mislabelled));
        manager.HideAllWindow();
        Assert.True(manager.ShowWindowWithNoData(Mislabelled));
        game.Step();

        var popup = Assert.Single(manager.uiMainCanvas.Children);
        Assert.Same(popup, manager.windowList[WindowType.UI_SHOW_REWARD].Owner);
        Assert.True(popup.IsActive);
        // Hidden by the type it was asked for, though it is listed under the type it carries.
        manager.HideWindow(Mislabelled);
        Assert.False(popup.IsActive);
    }
}
