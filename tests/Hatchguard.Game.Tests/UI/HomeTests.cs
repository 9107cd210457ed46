/*
 * Plays the home screen through taps and waits, then reads back its texts, visible objects and
 * balances. A scenario starts from a game past the tutorial, with an optional callback that
 * arranges balances or campaign progress before the home is examined. Waits are in seconds of game
 * time, so the order and length of the waits are part of what is checked. Expected numbers come
 * from the loaded configuration where they depend on it.
 */
using static Hatchguard.Game.Tests.Meta.Belongings;

namespace Hatchguard.Game.Tests.UI;

public sealed class HomeTests
{
    private static StaminaConfigData Stamina => LoadResourceController.GetStaminaConfigCollection().GetStaminaConfigData();

    [Fact]
    public void Too_little_stamina_says_what_is_missing_and_keeps_the_lineup_shut()
    {
        using var game = TestGame.PastTutorial(() => SetBalance(MoneyType.Stamina, 1));
        // With a balance of 1 the shortfall is the cost minus 1; a cost of 10 would give 9. The
        // entry cost must be above 1, or the tap would start the stage.
        var missing = game.Profile<PlayerCampaign>().GetStageToPlay().GetEntryCost().number - 1;

        game.Tap("play_campaign_button").Wait(0.3f);

        Assert.True(game.ShowsText($"Not enough, you need {missing}"));
        Assert.False(game.Shows("fight_button"));
        // The refused tap must not spend the one stamina either.
        Assert.Equal(1, game.Balance(MoneyType.Stamina));
        Assert.True(game.Wait(3).CanTap("play_campaign_button"));
    }

    [Fact]
    public void The_stamina_countdown_starts_over_at_each_refill_and_goes_when_the_bar_is_full()
    {
        // Two refills short of full: the first leaves the countdown running, the second fills the
        // bar and ends it.
        using var game = TestGame.PastTutorial(() =>
            SetBalance(MoneyType.Stamina, Stamina.maxStamina - 2 * Stamina.staminaBonus));

        // One interval plus two seconds lets the first refill pass, so the countdown seen here is
        // the one for the second.
        Assert.True(game.Wait(Stamina.timeInterval + 2).Shows("stamina_countdown"));
        var shown = game.TextOf("stamina_countdown");
        Assert.NotEqual(shown, game.Wait(2).TextOf("stamina_countdown"));

        // By now two intervals and four seconds have gone by, enough for the second refill.
        Assert.False(game.Wait(Stamina.timeInterval).Shows("stamina_countdown"));
        Assert.Equal($"{Stamina.maxStamina}/{Stamina.maxStamina}", game.TextOf("stamina_bar"));
    }

    [Fact]
    public void Without_a_clock_there_is_no_countdown()
    {
        // Stamina is far below full, which would otherwise call for a countdown, so its absence
        // comes from the missing clock.
        using var game = TestGame.PastTutorial(() => SetBalance(MoneyType.Stamina, 1), new TestSetup { Now = null });

        Assert.False(game.Wait(4).Shows("stamina_countdown"));
    }

    [Fact]
    public void Past_the_end_of_the_campaign_the_last_stage_is_offered_and_previewed()
    {
        // Passing the last configured stage leaves no later one to offer, so the home has to fall
        // back on that same stage.
        using var game = TestGame.PastTutorial(() => PassStage(LastStage().stage));

        Assert.Equal(UtilityManager.FormatCampaignStageToLocalize(LastStage().stage), game.TextOf("ui_world/stage"));
        game.Tap("chest_button").Wait(1);

        Assert.Equal(LastStage().rewards, game.Find<UIShowRewardPanel>().Properties.rewards);

        static CampaignStageData LastStage() => LoadResourceController.GetCampaignConfigCollection().dataGroups[^1];
    }

    [Fact]
    public void The_mail_is_only_announced_and_the_world_stays_at_hand()
    {
        using var game = TestGame.PastTutorial();

        Assert.True(game.Tap("mail_button").Wait(0.3f).ShowsText("Coming soon."));

        Assert.True(game.CanTap("play_campaign_button"));
        // The toast has had 1.8 seconds in total to go away.
        Assert.False(game.Wait(1.5f).Shows("ui_short_noti"));
    }

    [Fact]
    public void The_settings_take_effect_on_a_working_world_screen_and_outlast_a_restart()
    {
        using var game = TestGame.PastTutorial();
        // Kept as shown text, to prove that rebuilding the screen in another language leaves the
        // balance intact.
        var coins = game.TextOf("coin_bar");

        game.Tap("settings_button").Tap("music_button").Tap("language_button");
        // A cell is named after its position in the list, which follows the order of the enum
        // values. The list has to jump there first, and the step lets it lay out the cell before
        // the tap.
        game.Find<LanguageView>().list.JumpTo(Array.IndexOf(Enum.GetValues<DeviceLanguage>(), DeviceLanguage.Indonesian));
        game.Step().Tap($"Cell {Array.IndexOf(Enum.GetValues<DeviceLanguage>(), DeviceLanguage.Indonesian)}").Wait(1);

        Assert.Equal(("Peta 1 - Tahap 1", coins), (game.TextOf("ui_world/stage"), game.TextOf("coin_bar")));
        game.Tap("play_campaign_button").WaitFor("fight_button");

        game.Restart().Tap("top_settings_button").Wait(1);
        // Sound was not touched and reads on, music was tapped once and reads off. That both words
        // are Indonesian shows that the language survived as well.
        Assert.Equal(("Nyala", "Mati"), (game.TextOf("sound_button"), game.TextOf("music_button")));
    }

    [Fact]
    public void The_open_language_list_leaves_the_note_on_languages_in_view()
    {
        using var game = TestGame.PastTutorial();

        game.Tap("settings_button").Tap("language_button").Wait(0.5f);

        Assert.True(game.Shows("languages/tooltip") && game.Shows("language_note"));
        Assert.True(game.Find("languages/tooltip").WorldBounds.Intersect(game.Find("language_note").WorldBounds).IsEmpty);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Midnight_brings_the_player_to_a_working_world_screen(bool isInBattle)
    {
        // The clock starts 15 seconds before midnight, so the steps up to the reading of the
        // balances must fit in that time.
        using var game = TestGame.PastTutorial(setup: TestSetup.BeforeMidnight(seconds: 15));
        if (isInBattle)
            game.StartBattle().Roll(2);
        else
            game.Tap("play_campaign_button");
        var (coins, stamina) = (UtilityManager.FormatNumber(game.Balance(MoneyType.Coin)), game.Balance(MoneyType.Stamina));

        // Nothing here asks for a restart: reaching the boot scene shows that the game went there
        // by itself at midnight.
        game.WaitForScene(GameConstant.BOOT_SCENE).WaitForHome();

        Assert.Equal(coins, game.TextOf("coin_bar"));
        // Midnight is also a moment at which stamina grows back.
        Assert.InRange(game.Balance(MoneyType.Stamina), stamina, stamina + 1);
        Assert.Equal("Map 1 - Stage 1", game.TextOf("ui_world/stage"));
        // A whole battle is played to show that the screen responds and isn't merely drawn.
        game.StartBattle().EndBattle(isWin: true);
    }
}
