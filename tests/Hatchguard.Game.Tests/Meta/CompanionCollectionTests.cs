/*
 * Follows companions from being formed in battle to their cards in the collection, where a
 * discovery pays a prize once. The tests open the collection from the home screen and find a card
 * by its cell, whose number is the row's index in the companion table. Card and
 * FormAndOpenCollection hold the steps that are repeated.
 */
using Hatchguard.Game.Tests.Data;
using static Hatchguard.Game.Data.LoadResourceController;

namespace Hatchguard.Game.Tests.Meta;

public sealed class CompanionCollectionTests
{
    [Fact]
    public void A_companion_found_in_battle_pays_once_even_if_it_is_formed_again()
    {
        using var game = TestGame.PastTutorial().Tap("companions_button").WaitFor("Cell 1");
        Assert.Equal("<color=#8f8c84>Undiscovered</color>", game.TextOf("Cell 1/status"));
        Assert.Equal("Locked", game.TextOf("Cell 1/claim_button"));
        // Until it is discovered, a card shows the icon of faction 0 in each slot and so gives
        // nothing away.
        Assert.All(Card(game).factionViews, icon => Assert.Same(GetFactionIcon(0), icon.Picture));

        FormAndOpenCollection(game);
        Assert.Equal("<color=#60FF00>Discovered</color>", game.TextOf("Cell 1/status"));
        var factions = GetCompanionBuffCollection().dataGroups[1].trueFactions;
        Assert.Equal(factions.Select(GetFactionIcon), Card(game).factionViews.Select(icon => icon.Picture));
        var gems = game.Balance(MoneyType.Gem);
        // Taken from the table, so a change to the prize's amount does not break the test.
        var prize = GetCompanionBuffCollection().dataGroups[1].rewards[0].GetResource().number;
        Assert.Equal("1/20", game.TextOf("progress"));
        game.Tap("Cell 1/claim_button").WaitFor("ui_show_reward");
        Assert.Equal(gems + prize, game.Balance(MoneyType.Gem));

        // Forming the same companion again must not reopen the claim.
        FormAndOpenCollection(game);
        Assert.Equal("Claimed", game.TextOf("Cell 1/claim_button"));
        Assert.True(game.Shows("Cell 1/tick"));
        Assert.False(game.Find("Cell 1/claim_button").Require<Button>().IsInteractable);
    }

    [Fact]
    public void A_card_keeps_its_reward_icons_for_a_row_with_fewer()
    {
        using var game = TestGame.PastTutorial().Tap("companions_button").WaitFor("Cell 1");
        var card = Card(game);

        // Five rewards and then three on the same card: five icons remain as children, and only
        // three are active.
        card.SetupView(new CompanionBuffData { id = 2, rewards = [.. Enumerable.Range(1, 5).Select(Coins)] });
        card.SetupView(new CompanionBuffData { id = 2, rewards = [.. Enumerable.Range(1, 3).Select(Coins)] });

        Assert.Equal((5, 3), (card.rewardAnchor.Children.Count, card.rewardAnchor.Children.Count(icon => icon.IsActive)));

        static Reward Coins(int number) => Reward.CreateInstanceReward((int)ResourceType.MoneyType, (int)MoneyType.Coin, number);
    }

    [Fact]
    public void An_empty_table_makes_an_empty_collection()
    {
        var none = new EditedContent()
            .WithTable(PathUtils.companionConfig, "id,true_factions,true_roles,res_type,res_id,res_number\n");
        using var game = TestGame.PastTutorial(setup: none.Setup).Tap("companions_button").Wait(1);

        Assert.Equal("0/0", game.TextOf("progress"));
        Assert.False(game.Shows("Cell 0"));
    }

    [Fact]
    public void The_end_of_a_battle_stops_its_companions_and_the_result_names_them()
    {
        using var game = TestGame.InBattle().Form(CompanionBuff.DameReceiver).Form(CompanionBuff.EggRateX2Passive, zone: 1);

        game.EndBattle(isWin: true);

        // Each id is followed by a comma, the last one too.
        Assert.Equal("3,14,", game.Find<APanelController<BattleResultProperties>>().properties?.companionUsing);
        // The rate is read after the battle's end, when the passive companion must no longer act
        // on it.
        Assert.Equal(10, game.Find<Generator>().initSumRate);
    }

    private static CompanionBuffView Card(TestGame game) => game.Find("Cell 1").Require<CompanionBuffView>();

    /// <summary>
    /// Restarts in mid-battle without playing to a result, so the discovery has to be saved when
    /// the companion is formed.
    /// </summary>
    private static void FormAndOpenCollection(TestGame game) =>
        game.EnterBattle().Form(CompanionBuff.ManaUpPassive).Restart().WaitForHome().Tap("companions_button").WaitFor("Cell 1");
}
