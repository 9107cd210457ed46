/*
 * Covers the daily quest window: quests gain progress from published events, a claimed quest adds
 * quest points, and those points open the chests along the bar. The tests drive this by tapping or
 * by publishing PlayCampaign in place of a fought battle, then read balances and the state of the
 * cells. Quests and chests both start afresh the next day.
 */
using Hatchguard.Game.Tests.Data;

namespace Hatchguard.Game.Tests.Meta;

public sealed class DailyQuestTests
{
    private const string LoginQuest = "ui_quest/Cell 0";
    private const string BattleQuest = "ui_quest/Cell 1";

    [Fact]
    public void A_finished_quest_and_the_chest_it_reaches_pay_once_a_day()
    {
        using var game = TestGame.PastTutorial().Tap("quest_button");
        var coins = game.Balance(MoneyType.Coin);

        // Starting the game is enough to finish this quest. It pays 200 coins and the 20 points
        // that chest 1 needs.
        game.Claim(LoginQuest);
        Assert.Equal(coins + 200, game.Balance(MoneyType.Coin));
        Assert.Equal("20", game.TextOf("quest_points"));

        game.Claim("Chest 1").Restart().Tap("quest_button").Tap("Chest 1/claim_button");
        Assert.True(game.Shows($"{LoginQuest}/claimed") && game.Shows("Chest 1/claimed"));
        Assert.False(game.Find($"{LoginQuest}/claim_button").Require<Button>().IsInteractable);
        // 200 from the quest and 300 from the chest; the second tap after the restart added
        // nothing.
        Assert.Equal(coins + 500, game.Balance(MoneyType.Coin));

        game.Restart(TimeSpan.FromDays(1)).Tap("quest_button").WaitFor(LoginQuest);
        Assert.Equal("0", game.TextOf("quest_points"));
        game.Claim(LoginQuest).Claim("Chest 1");
        // A new day pays the same 500 again, so the total is 1000.
        Assert.Equal(coins + 1000, game.Balance(MoneyType.Coin));
    }

    [Fact]
    public void A_quest_can_be_claimed_only_once_its_goal_is_reached()
    {
        using var game = TestGame.PastTutorial();
        PublisherService.NotifyListener(SubjectType.PlayCampaign);

        game.Tap("quest_button").Tap($"{BattleQuest}/claim_button");
        // The tap tries the button and this call goes past it, so the claim itself must check the
        // goal.
        game.Find(BattleQuest).Require<DailyQuestView>().OnCickClaim();
        Assert.Equal("1/2", game.TextOf($"{BattleQuest}/progress"));
        Assert.False(game.Shows($"{BattleQuest}/claimable"));
        Assert.Equal(0, game.Balance(MoneyType.DailyQuestPoint));

        PublisherService.NotifyListener(SubjectType.PlayCampaign);
        // The window is closed and opened again before the finished quest is expected to show as
        // claimable.
        game.Wait(1).Tap("ui_quest/close_button").Tap("quest_button").WaitFor($"{BattleQuest}/claimable").Claim(BattleQuest);
        Assert.Equal(20, game.Balance(MoneyType.BattlePassPoint));
    }

    [Fact]
    public void The_last_quest_is_reached_by_scrolling()
    {
        using var game = TestGame.PastTutorial();
        // Five battles meet the goal of the last cell. Only that cell is claimed, so the 30 points
        // are its own.
        for (var battle = 0; battle < 5; battle++) PublisherService.NotifyListener(SubjectType.PlayCampaign);

        game.Tap("quest_button").Scroll("ui_quest/list", -3).Wait(1).Claim("Cell 4");

        Assert.True(game.Shows("Cell 4/claimed"));
        Assert.Equal(30, game.Balance(MoneyType.BattlePassPoint));
    }

    [Fact]
    public void The_bar_fills_from_chest_to_chest_and_a_chest_beyond_the_points_stays_shut()
    {
        using var game = TestGame.PastTutorial();
        game.Profile<PlayerMoney>().SetOne(MoneyType.DailyQuestPoint, 25);
        var gems = game.Balance(MoneyType.Gem);

        game.Tap("quest_button").Tap("Chest 2/claim_button");

        // Chest 1 needs 20 points and chest 2 needs 40, so 25 points fill the second part to (25 -
        // 20) / (40 - 20) = 0.25.
        Assert.Equal([1, 0.25f, 0, 0, 0], game.Find<UIModuleChestDailyQuest>().fills.Select(fill => fill.FillAmount));
        Assert.True(game.Shows("Chest 1/claimable"));
        Assert.False(game.Shows("Chest 2/claimable"));
        Assert.Equal(gems, game.Balance(MoneyType.Gem));
    }

    [Fact]
    public void Each_chest_fills_from_the_one_before_and_names_its_threshold_pale_until_reached()
    {
        // The steps of 20, 30 and 50 are uneven on purpose: 35 points give (35 - 20) / (50 - 20) =
        // 0.5, whereas measuring from zero would give 0.7.
        var chests = new EditedContent().WithTable(PathUtils.chestDailyQuestConfig, """
            id,required_point,res_type,res_id,res_number
            1,20,0,0,10
            2,50,0,0,10
            3,100,0,0,10
            """);
        using var game = TestGame.PastTutorial(setup: chests.Setup);
        game.Profile<PlayerMoney>().SetOne(MoneyType.DailyQuestPoint, 35);
        var coins = game.Balance(MoneyType.Coin);

        game.Tap("quest_button").Claim("Chest 1").Tap("Chest 1/claim_button");

        // The window has more bars than this table has chests, so only the first three are
        // compared.
        Assert.Equal([1, 0.5f, 0], game.Find<UIModuleChestDailyQuest>().fills[..3].Select(fill => fill.FillAmount));
        Assert.Equal(["<color=#FFFFFF>20</color>", "<color=#A7B7E0>50</color>", "<color=#A7B7E0>100</color>"],
            Enumerable.Range(1, 3).Select(id => game.Find($"Chest {id}").Require<ChestDailyQuestView>().requirePoint.Value));
        Assert.Equal(coins + 10, game.Balance(MoneyType.Coin));
        // Announces the error that the next call logs. An id past the end is answered with the
        // last chest's threshold, 100.
        game.ExpectError("GetRangePoint");
        Assert.Equal(100, LoadResourceController.GetChestDailyQuestCollection().GetRangePoint(4));
        Assert.Contains("!!ERROR ChestDailyQuestCollection GetRangePoint() with id: 4, data length: 3",
            game.Logged.Select(line => line.Message));
    }

    [Fact]
    public void The_achievement_tab_has_no_quests_and_no_countdown()
    {
        using var game = TestGame.PastTutorial().Tap("quest_button").Tap("achievement_tab");
        Assert.Equal("Achievement", game.TextOf("ui_quest/title"));
        Assert.False(game.Shows(LoginQuest) || game.Shows("ui_quest/countdown"));

        game.Tap("daily_tab");
        Assert.Equal("Daily Quest", game.TextOf("ui_quest/title"));
        Assert.True(game.Shows(LoginQuest));
        // Only hours and minutes are compared, as the seconds run on while the window opens.
        Assert.StartsWith("13:59:", game.TextOf("ui_quest/countdown/time"));
    }
}
