/*
 * Puts the same demands on each daily feature: a prize is granted once however it is claimed,
 * developer buttons appear only in test mode, and no countdown shows without a known time. The
 * theories share one list of prizes, and WithPrizesDue prepares a profile on which all of them can
 * be claimed. A new kind of prize needs a row in Prizes and a case in ClaimOf.
 */
using Hatchguard.Desktop;

namespace Hatchguard.Game.Tests.Meta;

/// <summary>What holds for the quests, the chests, the login calendar and the battle pass alike.</summary>
public sealed class DailyRoundTests
{
    /// <summary>
    /// Each row holds the button that opens the window, the path of the prize and the coins it
    /// pays.
    /// </summary>
    public static TheoryData<string, string, int> Prizes => new()
    {
        { "quest_button", "Cell 0", 200 },
        { "quest_button", "Chest 1", 300 },
        { "daily_reward_button", "Cell 0", 500 },
        { "tab_battle_pass", "Tier 1/basic", 350 },
        { "tab_battle_pass", "Tier 2/premium", 520 },
    };

    [Theory]
    [MemberData(nameof(Prizes))]
    public void A_double_click_grants_once(string opener, string prize, int pay)
    {
        using var game = WithPrizesDue().Tap(opener).Wait(1);
        var coins = game.Balance(MoneyType.Coin);
        // Looked up once and tapped twice, so the second tap does not depend on finding the button
        // again.
        var button = game.Reach($"{prize}/claim_button");

        game.TapAt(button).TapAt(button);

        Assert.Equal(coins + pay, game.Balance(MoneyType.Coin));
    }

    [Theory]
    [MemberData(nameof(Prizes))]
    public void A_claim_does_not_rely_on_its_button_going_away(string opener, string prize, int pay)
    {
        using var game = WithPrizesDue().Tap(opener).Wait(1);
        var coins = game.Balance(MoneyType.Coin);
        // Single fails the test unless exactly one component on the prize has a known claim
        // method.
        Action claim = game.Find(prize).Components.Select(ClaimOf).OfType<Action>().Single();

        claim();
        claim();

        Assert.Equal(coins + pay, game.Balance(MoneyType.Coin));

        static Action? ClaimOf(Component view) => view switch
        {
            DailyQuestView quest => quest.OnCickClaim,
            ChestDailyQuestView chest => chest.Claim,
            DailyRewardView day => day.ClaimReward,
            BaseBattlePassView track => track.OnClaim,
            _ => null,
        };
    }

    [Theory]
    [InlineData("daily_reward_button", "next_day_button", "")]
    [InlineData("daily_reward_button", "add_day_button", "")]
    [InlineData("tab_battle_pass", "add_points_button", "")]
    [InlineData("daily_reward_button", "next_day_button", "--test-mode")]
    [InlineData("daily_reward_button", "add_day_button", "--test-mode")]
    [InlineData("tab_battle_pass", "add_points_button", "--test-mode")]
    public void Only_the_test_mode_shows_the_developer_buttons(string opener, string button, string option)
    {
        // The setting comes from parsing the launch option, so the option's spelling is tested
        // along with the buttons.
        var settings = LaunchOptions.Read(option.Length > 0 ? [option] : [])!.Settings;
        using var game = TestGame.PastTutorial(setup: new TestSetup { IsTestMode = settings.IsTestMode }).Tap(opener).Wait(1);

        Assert.Equal(option.Length > 0, game.CanTap(button));
    }

    [Theory]
    [InlineData("quest_button", "ui_quest/countdown")]
    [InlineData("daily_reward_button", "ui_daily_reward/time_bar_view")]
    [InlineData("tab_battle_pass", "season")]
    public void A_player_who_has_never_been_online_sees_no_countdown(string opener, string countdown)
    {
        // Without a time the game cannot tell how long is left, so the countdown must be hidden.
        using var game = TestGame.PastTutorial(setup: new TestSetup { Now = null }).Tap(opener).Wait(1);

        Assert.False(game.Find(countdown).IsActiveInScene);
    }

    private static TestGame WithPrizesDue()
    {
        var game = TestGame.PastTutorial();
        // 20 quest points open chest 1 and 80 battle pass points reach tier 2. The login quest and
        // the first calendar day need nothing further.
        game.Profile<PlayerMoney>().AddManyMoney(
            [Resource.Money(MoneyType.DailyQuestPoint, 20), Resource.Money(MoneyType.BattlePassPoint, 80)]);
        return game;
    }
}
