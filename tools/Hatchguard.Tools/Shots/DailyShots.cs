namespace Hatchguard.Tools;

/// <summary>The quests, the login calendar, the gift code and the battle pass, in both languages.</summary>
public sealed class DailyShots : IShotList
{
    public IEnumerable<Shot> Shots => [.. In(DeviceLanguage.English, ""), .. In(DeviceLanguage.Indonesian, "_id")];

    private static IEnumerable<Shot> In(DeviceLanguage language, string suffix)
    {
        return
        [
            Of("quests", () => Newcomer().Tap("quest_button")),
            Of("quests_veteran", () => Regular().Tap("quest_button").Claim("Cell 0").Claim("Chest 1")),
            Of("achievements", () => Newcomer().Tap("quest_button").Tap("achievement_tab")),
            Of("calendar", () => Newcomer().Tap("daily_reward_button")),
            Of("calendar_veteran", () => Regular().Tap("daily_reward_button").Claim("Cell 0").Claim("Cell 1")),
            Of("calendar_test_mode", () => TestGame.PastTutorial(Speak, new() { IsTestMode = true }).Tap("daily_reward_button")),
            Of("gift_code", () => Newcomer().Tap("gift_code_button")),
            Of("gift_code_veteran", () => Regular().Tap("gift_code_button").Tap("code_field").Type("GOLDEN-EGG-2030")),
            Of("battle_pass", () => Newcomer().Tap("tab_battle_pass")),
            Of("battle_pass_veteran", () => Regular().Tap("tab_battle_pass").Claim("Tier 1/basic").Claim("Tier 1/premium")),
        ];

        Shot Of(string name, Func<TestGame> stage) => new($"daily/{name}{suffix}", () => stage().MoveTo(Vector2.Zero).Wait(1.5f));

        void Speak() => DataPlayer.GetModule<PlayerSetting>().SetLanguage((int)language);

        TestGame Newcomer() => TestGame.PastTutorial(Speak);

        // On the fourth day of the week, a few battles into it.
        TestGame Regular()
        {
            var game = TestGame.Veteran(Speak).Restart(TimeSpan.FromDays(3)).WaitForHome();
            game.Profile<PlayerMoney>().AddManyMoney(
                [Resource.Money(MoneyType.DailyQuestPoint, 30), Resource.Money(MoneyType.BattlePassPoint, 200)]);
            PublisherService.NotifyListener(SubjectType.PlayCampaign);
            PublisherService.NotifyListener(SubjectType.PlayCampaign);
            return game;
        }
    }
}
