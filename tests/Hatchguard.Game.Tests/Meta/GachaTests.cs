/*
 * Tests the chests, from the weighted draw up to the shop and the separate gacha window. Most
 * tests pull through the screens and then compare gems, hero fragments, items and the gacha
 * quest's progress with a reading taken before. Draws are random, so what a pull should have
 * granted is worked out from the cards on show or from totals. CardsShown, Fragments and
 * PullsCounted do that reading.
 */
using Hatchguard.Game.Tests.Data;
using static Hatchguard.Game.Data.LoadResourceController;
using static Hatchguard.Game.Tests.Meta.Belongings;

namespace Hatchguard.Game.Tests.Meta;

public sealed class GachaTests
{
    private const string Done = "ui_open_gacha/close_button";

    [Fact]
    public void No_weight_never_wins_and_the_last_row_has_its_share()
    {
        // Rows with a blank id belong to the pack above. The weights add up to 0 + 0 + 2 + 1 + 1 =
        // 4, and the zeros come first, where a draw at the very bottom of the range would land.
        using var game = new EditedContent().WithTable(PathUtils.gachaConfig, """
            id,res_type,res_id,res_number,time_config,is_gacha1,group,reward_type,reward_id,weight,is_display
            0,0,1,30,60,TRUE,1,2,21001,0,FALSE
            ,,,,,,2,2,21002,0,FALSE
            ,,,,,,,2,21003,2,FALSE
            ,,,,,,,2,21004,1,FALSE
            ,,,,,,3,1,1001,1,FALSE
            """).Play();
        var pack = GetGachaConfigCollection().dataGroups[0];

        var counts = Enumerable.Range(0, 4000).CountBy(_ => pack.GetReward().resId).ToDictionary();

        Assert.Equal([1001, 21003, 21004], counts.Keys.Order());
        // 2 of 4 in weight gives about 2000 of 4000 draws, and 1 of 4 about 1000.
        Assert.InRange(counts[21003], 1900, 2100);
        Assert.InRange(counts[21004], 900, 1100);
    }

    [Theory]
    [InlineData("pull_one_button", 1)]
    [InlineData("pull_ten_button", 10)]
    public void A_pull_and_its_repeat_grant_the_cards_shown_and_count_once_each(string button, int cards)
    {
        using var game = TestGame.Veteran().VisitShop("chests");
        // Ten cards cost ten times the single price, with no discount.
        var price = GetGachaConfigCollection().GetGachaData(areaId: 3)[0].consumeGacha.resNumber * cards;
        // Holds the fragments before the first pull; the loop adds one for each card shown, to be
        // compared at the end.
        var (gems, expected) = (game.Balance(MoneyType.Gem), Fragments(game));

        foreach (var tap in new[] { button, "open_again_button" })
        {
            game.Tap(tap).Wait(0.5f);
            // Half a second in, the cards are still being revealed, so neither button may respond
            // yet.
            Assert.False(game.CanTap("open_again_button") || game.CanTap(Done));

            var shown = CardsShown(game.WaitFor(Done));
            // Distinct positions show that no card lies on top of another. Distinct heights count
            // the rows: one for a single card, two for ten.
            Assert.Equal(cards, shown.DistinctBy(card => card.Owner.Position).Count());
            Assert.Equal(cards == 1 ? 1 : 2, shown.DistinctBy(card => MathF.Round(card.Owner.LocalPosition.Y, 2)).Count());
            Assert.All(shown, card => Assert.Equal(cards == 1 ? 1.6f : 1.1f, card.Owner.LocalScale.X, 0.001f));
            Assert.All(shown, card => Assert.True(card.open.IsActive && card.itemName.Owner.IsActive && !card.close.IsActive));
            // The increment throws for a hero without an entry, so the test needs a player who
            // already owns each hero that can be drawn.
            foreach (var card in shown)
                expected[card.Resource!.id]++;
        }

        // The restart makes the checks below read what was saved, not what was still in memory.
        game.Tap(Done).Tap("gems_sign").Restart();

        Assert.Equal(expected, Fragments(game));
        Assert.Equal(gems - 2 * price, game.Balance(MoneyType.Gem));
        // A pull of ten counts once, so the pull and its repeat make 2.
        Assert.Equal(2, PullsCounted(game));
    }

    [Fact]
    public void Quitting_while_the_chest_opens_keeps_the_items()
    {
        using var game = TestGame.Veteran().VisitShop("chests");
        var items = game.Profile<PlayerInventory>().GetItemResources().Count;

        // Restarts right after the tap, without waiting for the reveal, so the items must be
        // granted and saved as the pull is made.
        game.Tap(game.FindAll("pull_ten_button").Last()).Restart();

        Assert.Equal(items + 10, game.Profile<PlayerInventory>().GetItemResources().Count);
    }

    [Fact]
    public void With_the_last_gems_spent_the_cards_stay_and_each_new_hero_is_marked_once()
    {
        // Leaves exactly the price of one pull of ten, so the repeat cannot be paid for.
        using var game = TestGame.PastTutorial(() =>
            SetBalance(MoneyType.Gem, GetGachaConfigCollection().dataGroups[0].GetRequireGacha10().resNumber));
        var known = Fragments(game).Keys;
        game.VisitShop("chests").Tap("pull_ten_button").WaitFor(Done);
        var owned = Fragments(game);

        game.Tap("open_again_button").Wait(0.5f);

        Assert.StartsWith("Not enough", game.TextOf("notice"));
        Assert.Equal(owned, Fragments(game));
        Assert.Equal(1, PullsCounted(game));
        // The ids are not made distinct here, so a new hero drawn twice but marked on both cards
        // would fail the comparison.
        var marked = CardsShown(game).Where(card => card.newHero.IsActiveInScene).Select(card => card.Resource!.id).Order();
        Assert.NotEmpty(marked);
        Assert.Equal(owned.Keys.Except(known).Order(), marked);
    }

    [Fact]
    public void The_help_lists_what_a_pack_holds_and_grants_none_of_it()
    {
        using var game = TestGame.PastTutorial().VisitShop("chests");
        var owned = Fragments(game);

        game.Tap("help_button").Wait(0.5f);

        // Compared in order, so the window must list the rewards as the pack does.
        var listed = game.Find("ui_show_reward").GetAllBelow<IconView>().Select(icon => icon.Resource!.id);
        Assert.Equal(GetGachaConfigCollection().dataGroups[0].GetRewardList().Select(reward => reward.resId), listed);
        Assert.True(game.ShowsText(R.shop.possible_rewards));
        Assert.Equal(owned, Fragments(game));
    }

    [Fact]
    public void The_window_gives_a_free_pull_once_in_each_cooldown()
    {
        using var game = TestGame.Veteran().OpenGachaWindow();
        var pack = GetGachaConfigCollection().dataGroups[0];
        var (gems, fragments) = (game.Balance(MoneyType.Gem), Fragments(game).Values.Sum());

        // The tap takes the free pull. The direct call then asks for another, which must be
        // refused although no button is involved.
        game.Tap("free_pull_button").Find<UIGachaLayout>().OnClickFreeGacha();
        // Comes back 20 seconds before the cooldown ends, so its start must have been saved; the
        // last wait carries the open window past the end.
        game.Restart(TimeSpan.FromSeconds(pack.timeConfig - 20)).WaitForHome().OpenGachaWindow();

        Assert.Equal((gems, fragments + 1), (game.Balance(MoneyType.Gem), Fragments(game).Values.Sum()));
        Assert.False(game.Shows("free_pull_button"));
        Assert.True(game.Wait(20).CanTap("free_pull_button"));
    }

    [Fact]
    public void Offline_the_window_sells_every_pack_and_gives_none_away()
    {
        using var game = TestGame.Veteran(setup: new TestSetup { Now = null }).OpenGachaWindow();
        // The last pack is paired with the last tab, so the check on the banner picture reaches
        // the end of the list.
        var (gems, pack) = (game.Balance(MoneyType.Gem), GetGachaConfigCollection().dataGroups[^1]);

        game.Tap(game.FindAll("gacha_tab").Last()).Tap("ui_gacha/pull_one_button").Wait(0.5f);

        Assert.False(game.Shows("free_pull_button"));
        Assert.NotNull(game.Find<UIGachaLayout>().banner.background.Picture);
        Assert.True(game.Shows("ui_show_reward"));
        Assert.Equal(gems - pack.consumeGacha.resNumber, game.Balance(MoneyType.Gem));
        // The pull is paid for and shown, yet the quest's progress stays at 0.
        Assert.Equal(0, PullsCounted(game));
    }

    /// <summary>
    /// Inactive cards can remain below the window, so they are filtered out.
    /// </summary>
    private static IconViewInGacha[] CardsShown(TestGame game) =>
        [.. game.Find("ui_open_gacha").GetAllBelow<IconViewInGacha>().Where(card => card.Owner.IsActive)];

    /// <summary>
    /// Builds a new dictionary on each call, so an earlier result stays as it was while the game
    /// goes on.
    /// </summary>
    private static Dictionary<int, long> Fragments(TestGame game) =>
        game.Profile<PlayerCharacter>().GetAllCharacter().ToDictionary(hero => hero.id, hero => hero.number);

    private static long PullsCounted(TestGame game)
    {
        // Finds the quest by its type, so the tests do not depend on its id in the table.
        var quest = GetDailyQuestCollection().dataGroups.First(row => row.type == (int)QuestType.GACHA);
        return game.Profile<PlayerDailyQuest>().GetProgressWithId(quest.id)!.progress;
    }
}
