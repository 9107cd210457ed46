/*
 * Checks the two ways in which trouble with the save reaches the player: a standing notice while
 * saving fails, and a one-time message after damaged data was mended. For the first, a test and
 * its game share one save store, so setting the trouble there changes the notice at the next step.
 * The second counts launches to damage the stored data at a chosen one.
 */
using static Hatchguard.Game.Tests.Meta.Belongings;

namespace Hatchguard.Game.Tests.UI;

public sealed class SaveNoticeTests
{
    /// <summary>What the notice must leave in view, besides every button and balance.</summary>
    private static readonly string[] Banners = ["round_panel", "round_banner", "stamina_countdown", "health_bar"];

    [Fact]
    public void Every_reason_in_every_language_stands_clear_of_the_buttons_and_banners_at_home_and_in_battle()
    {
        var saves = new MemorySaveStore();
        using var game = TestGame.PastTutorial(() => SetBalance(MoneyType.Stamina, 10), new TestSetup { Saves = saves });
        // The countdown must be on screen before measuring, or the check would pass without having
        // compared it.
        Assert.True(game.WaitFor("stamina_countdown").Shows("coin_bar"));
        AssertEachClear(game, saves);

        game.StartBattle().Roll(1).WaitFor("round_banner");
        AssertEachClear(game, saves);

        // The notice has to leave within one step once the store reports no trouble.
        saves.Trouble = SaveTrouble.None;
        Assert.False(game.Step().Shows("save_notice"));
    }

    [Fact]
    public void A_save_found_damaged_is_told_once_on_the_home_and_not_again_once_it_is_mended()
    {
        var launches = 0;
        var setup = new TestSetup
        {
            // The first launch makes the profile, the second shows its home, the third finds the coins damaged.
            Prepare = engine =>
            {
                // The hook runs at each launch. Only the third writes the damaged amount, so the
                // fourth reads what the game itself has saved.
                if (++launches == 3)
                    engine.Preferences.Set(KeyUtils.RESOURCE_DATA, """{"dataList":[{"type":0,"id":0,"number":-5}]}""");
            },
        };
        using var game = TestGame.PastTutorial(setup: setup);
        Assert.False(game.Wait(3).Shows("notice"));

        game.Restart().WaitForHome();
        Assert.Equal(R.save.mended, game.WaitFor("notice").TextOf("notice"));

        game.Restart().WaitForHome();
        Assert.False(game.Wait(3).Shows("notice"));
    }

    /// <summary>
    /// Goes through the languages, and within each through the troubles, comparing the notice's
    /// bounds with the visible objects that must stay free. The last language remains set on
    /// return.
    /// </summary>
    private static void AssertEachClear(TestGame game, MemorySaveStore saves)
    {
        foreach (var language in TextTable.Languages)
        {
            Localization.Current.localCultureInfo = Locale.GetCultureInfoByLanguage(language);
            foreach (var trouble in Enum.GetValues<SaveTrouble>().Where(each => each != SaveTrouble.None))
            {
                saves.Trouble = trouble;
                // The step comes before the measuring, so that the notice has taken on the new
                // words, whose length can change its size.
                var words = game.Step().TextOf("save_notice/label");
                var notice = game.Find("save_notice").WorldBounds;
                // The query runs when the assertion reads it, within the same pass, while
                // language, trouble and layout still belong together.
                var covered = World.Current.Objects.Where(each => each.IsActiveInScene
                    && (each.Get<Button>() is not null || each.Get<MoneyBarView>() is not null || Banners.Contains(each.Name))
                    && !each.WorldBounds.Intersect(notice).IsEmpty);
                Assert.Empty(covered.Select(each => $"{game.Scene}, {language}, \"{words}\" covers {each}"));
            }
        }
    }
}
