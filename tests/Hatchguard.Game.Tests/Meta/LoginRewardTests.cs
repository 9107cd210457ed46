/*
 * Plays the seven-day login reward through its window, moving the clock by restarting the game
 * some days later. The tests claim cells, then read cell states and balances, so both the display
 * and the profile behind it are covered. A day that was missed stays claimable, and a week claimed
 * in full begins again at the first cell.
 */
namespace Hatchguard.Game.Tests.Meta;

public sealed class LoginRewardTests
{
    [Fact]
    public void A_claimed_day_stays_claimed_after_a_restart()
    {
        using var game = TestGame.PastTutorial();
        var coins = game.Balance(MoneyType.Coin);

        game.Tap("daily_reward_button").Tap("Cell 0/claim_button").Wait(1);
        Assert.Equal(["500", "30"], game.ShownTexts("ui_show_reward/rewards"));

        game.Restart().Tap("daily_reward_button").WaitFor("Cell 0/claimed");
        Assert.True(game.Shows("Cell 0/tick"));
        Assert.False(game.Shows("claim_button"));
        Assert.Equal(coins + 500, game.Balance(MoneyType.Coin));
    }

    [Fact]
    public void Missed_days_wait_and_tomorrow_carries_the_countdown()
    {
        using var game = TestGame.PastTutorial().Restart(TimeSpan.FromDays(2)).Tap("daily_reward_button");

        game.Claim("Cell 2").Claim("Cell 0");

        Assert.True(game.Shows("Cell 1/claimable") && game.Shows("Cell 3/locked"));
        Assert.False(game.Shows("Cell 3/claim_button"));
        // Seconds are left out of the comparison because they run on while the two claims are
        // made.
        Assert.StartsWith("13:59:", game.TextOf("Cell 3/time_bar_view/time"));
    }

    [Fact]
    public void A_week_claimed_in_full_starts_again()
    {
        // Six days after the first, cells 0 to 6 are all open, so the loop can claim the whole
        // week without moving the clock again.
        using var game = TestGame.PastTutorial().Restart(TimeSpan.FromDays(6)).Tap("daily_reward_button");
        for (var cell = 0; cell < 7; cell++) game.Claim($"Cell {cell}");
        Assert.False(game.Shows("ui_daily_reward/time_bar_view"));

        game.Restart().Tap("daily_reward_button").Claim("Cell 0");

        Assert.True(game.Shows("Cell 1/locked") && game.Shows("Cell 6/locked"));
    }

    [Fact]
    public void A_developer_can_open_the_next_day_or_let_one_pass()
    {
        using var game = TestGame.PastTutorial(setup: new TestSetup { IsTestMode = true }).Tap("daily_reward_button");

        game.Tap("next_day_button").WaitFor("Cell 2/time_bar_view");
        Assert.True(game.Shows("Cell 1/claimable"));

        game.Tap("add_day_button").Wait(GameConstant.TIME_INTERVAL_SAVE_TIME);
        // One day open at the start plus one from each button makes 3.
        Assert.Equal(3, game.Profile<PlayerDailyReward>().GetCurrentDay());
    }
}
