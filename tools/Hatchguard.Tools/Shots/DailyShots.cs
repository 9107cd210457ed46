/*
 * Opens the daily screens from the home screen, as a newcomer and as a regular player with rewards
 * to claim. Of wraps each visit with a shared name prefix and ending, so the entries hold only
 * their taps. Regular prepares its player by moving time on, adding points and announcing battles,
 * and the claims follow on the open screen.
 */
namespace Hatchguard.Tools;

/// <summary>The quests, the login calendar, the gift code and the battle pass.</summary>
internal sealed class DailyShots : IVisitList
{
    public IEnumerable<Visit> Visits =>
    [
        Of("quests", studio => studio.Newcomer().Tap("quest_button")),
        Of("quests_veteran", studio => Regular(studio).Tap("quest_button").Claim("Cell 0").Claim("Chest 1")),
        Of("achievements", studio => studio.Newcomer().Tap("quest_button").Tap("achievement_tab")),
        Of("calendar", studio => studio.Newcomer().Tap("daily_reward_button")),
        Of("calendar_veteran", studio => Regular(studio).Tap("daily_reward_button").Claim("Cell 0").Claim("Cell 1")),
        Of("calendar_test_mode", studio => studio.Newcomer(testMode: true).Tap("daily_reward_button")),
        Of("gift_code", studio => studio.Newcomer().Tap("gift_code_button")),
        Of("gift_code_typed", studio => studio.Newcomer().Tap("gift_code_button").Tap("code_field").Type("GOLDEN-EGG-2030")),
        Of("battle_pass", studio => studio.Newcomer().Tap("tab_battle_pass")),
        Of("battle_pass_veteran", studio => Regular(studio).Tap("tab_battle_pass").Claim("Tier 1/basic").Claim("Tier 1/premium")),
        Of("battle_pass_test_mode", studio => studio.Newcomer(testMode: true).Tap("tab_battle_pass")),
    ];

    /// <summary>
    /// Moving the pointer away after the last tap keeps it from resting on the button just used,
    /// and the wait is the same for each visit.
    /// </summary>
    private static Visit Of(string name, Func<Studio, TestGame> play) =>
        new($"daily/{name}", studio => play(studio).MoveTo(Vector2.Zero).Wait(1.5f));

    /// <summary>On the fourth day of the week, a few battles into it.</summary>
    private static TestGame Regular(Studio studio)
    {
        // Three days after the first start is the fourth day. Home must be reached again before
        // the profile is changed.
        var game = studio.Veteran().Restart(TimeSpan.FromDays(3)).WaitForHome();
        game.Profile<PlayerMoney>().AddManyMoney(
            [Resource.Money(MoneyType.DailyQuestPoint, 30), Resource.Money(MoneyType.BattlePassPoint, 200)]);
        // Each notice reports one campaign battle to the listeners, so two count without being
        // played.
        PublisherService.NotifyListener(SubjectType.PlayCampaign);
        PublisherService.NotifyListener(SubjectType.PlayCampaign);
        return game;
    }
}
