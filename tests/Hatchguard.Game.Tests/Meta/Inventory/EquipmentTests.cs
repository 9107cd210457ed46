/*
 * Tests wearing, levelling and selling items by tapping through the bag, then compares the hero's
 * stats, the bag and the coins with what was read before. Many tests restart the game midway, so
 * that the assertions after it see what was saved and not what was left in memory. Setup passed to
 * PastTutorial gives items, money or a whole saved inventory. Expected prices and bonuses come
 * from the game's own tables and items, which keeps the tests valid when the balance changes.
 */
using Hatchguard.Game.Tests.Data;
using static Hatchguard.Game.Tests.Meta.Belongings;

namespace Hatchguard.Game.Tests.Meta.Inventory;

public sealed class EquipmentTests
{
    [Fact]
    public void Items_are_put_on_swapped_and_taken_off_across_restarts_and_the_stats_follow()
    {
        using var game = TestGame.PastTutorial(() => GiveItem(1002, level: 4)).OpenBag();
        // Both bonuses must be read now, while the two items are in the bag: Bonus searches only
        // there, and Single throws once an item is worn.
        var (bare, dagger, sword) = (Attack(), Bonus(1001), Bonus(1002));

        game.Equip(1001);
        Assert.Equal(bare + dagger, Attack());

        // The sword goes on over the dagger with no unequip between, so the dagger has to return
        // to the bag and its bonus has to go.
        game.Restart().OpenBag().Equip(1002);
        Assert.Equal([1002], game.WornIds());
        Assert.Equal([4001, 1001], game.BagIds());
        Assert.Equal(bare + sword, Attack());
        Assert.Equal($"{bare + sword}", game.TextOf("stat_view/value"));

        game.Restart().OpenInventory().Tap("weapon_slot");
        Assert.Equal("Unequip", game.Wait(0.3f).TextOf("equip_button"));
        game.Tap("equip_button");
        Assert.Equal(bare, Attack());
        Assert.False(game.Shows("weapon_slot"));

        // The last restart shows that taking off was saved too, with the sword back in the bag
        // once.
        game.Restart();
        Assert.Empty(game.WornIds());
        Assert.Equal([1002, 4001, 1001], game.BagIds());

        float Attack() => game.Hero().GetStatValue(StatType.Atk);
        float Bonus(int id) => game.Bag.Single(item => item.id == id).itemStats[0].baseStat.Value;
    }

    [Fact]
    public void A_save_that_has_a_hero_wear_two_of_a_kind_keeps_the_first_on_and_bags_the_rest()
    {
        // Two lists for one hero, three weapons between them.
        var twoOfAKind = $$"""
            {"dataList":[{{Item(4001, 1)}}],"inventoryIdMax":4,"playerEquipments":[
              {"characterId":{{Splash}},"itemResources":[{{Item(1001, 2)}},{{Item(1002, 3)}}]},
              {"characterId":{{Splash}},"itemResources":[{{Item(1003, 4)}}]}]}
            """;
        // The four items use inventory ids 1 to 4, matching inventoryIdMax, so a lost or doubled
        // item shows up in the id checks below.
        using var game = TestGame.PastTutorial(() => Preferences.Current.Set(KeyUtils.INVENTORY_DATA, twoOfAKind));

        // Dagger 1001 comes first in the first list and stays on. 1002 from the same list and 1003
        // from the second list both move to the bag.
        Assert.Equal([1001], game.WornIds());
        Assert.Equal([1003, 1002, 4001], game.BagIds());
        Assert.Equal([1, 2, 3, 4], InventoryIds().Order());
        var worn = game.Hero().GetStatValue(StatType.Atk);

        // Restarting after the weapon is taken off shows that the repaired state was saved: if the
        // old lists were still in the save, a weapon would be worn again.
        game.OpenInventory().Tap("weapon_slot").Tap("equip_button").Restart();

        Assert.Empty(game.WornIds());
        Assert.Equal([1, 2, 3, 4], InventoryIds().Order());
        var dagger = game.Bag.Single(item => item.id == 1001).itemStats[0].baseStat.Value;
        // The attack measured while wearing must exceed the bare attack by the dagger alone, so
        // the two bagged weapons add nothing.
        Assert.Equal(game.Hero().GetStatValue(StatType.Atk) + dagger, worn);

        static string Item(int id, int inventoryId) =>
            $$"""{"type":1,"id":{{id}},"number":1,"inventoryId":{{inventoryId}},"level":0}""";
        IEnumerable<int> InventoryIds() => game.Bag.Concat(game.Profile<PlayerInventory>().GetEquipmentItemWithIdCharacter(Splash))
            .Select(item => item.inventoryId);
    }

    [Fact]
    public void Each_hero_has_its_own_equipment_and_the_arrows_go_round_the_heroes()
    {
        using var game = TestGame.PastTutorial().OpenBag().Equip(1001);

        game.Tap("previous_hero_button");
        Assert.Equal("Halo", game.TextOf("hero_name"));
        Assert.False(game.Shows("weapon_slot"));

        game.Tap("next_hero_button");
        Assert.True(game.Shows("weapon_slot"));

        // Leaving for the world tab and coming back must keep Cinder chosen and open on the
        // heroes, not on the item grid used before.
        game.Tap("heroes_tab").Step().TapHero(Cinder).Tap("items_tab").Tap("tab_world").Wait(0.5f).OpenInventory();
        Assert.False(game.Shows("item_grid"));
        // An active hide overlay marks the chosen hero's cell, and Single requires that no other
        // cell has it.
        Assert.Equal(Cinder, game.HeroCells().Single(cell => cell.hide!.IsActive).resource!.id);
        Assert.Equal("Cinder", game.Restart().OpenInventory().TextOf("hero_name"));
    }

    [Fact]
    public void The_labels_of_a_swap_pair_the_stats_by_their_type_and_an_empty_slot_gains_them_all()
    {
        // Both have the same range and attack, but in other places; their third stats differ.
        var items = new EditedContent().WithTable(PathUtils.itemStats, "id,rarity,stat_types\n2003,3,100~0~7\n2004,3,0~100~3");
        // Matched by type, stats 100 and 0 cancel out although their places are swapped. Only 7,
        // lost with item 2003, and 3, gained with item 2004, are left, which gives the two labels
        // checked at the end.
        using var game = TestGame.PastTutorial(() => Array.ForEach([2003, 2004], id => GiveItem(id)), items.Setup);

        var gains = game.OpenBag().Equip(2003).ShownTexts("show_stat_modifier").ToList();
        Assert.Equal(3, gains.Count);
        Assert.All(gains, label => Assert.Contains(" +", label));

        var labels = game.Equip(2004).ShownTexts("show_stat_modifier").ToList();

        Assert.Single(labels, label => label.StartsWith("Attack speed +"));
        Assert.Single(labels, label => label.StartsWith("Effect power -"));
        Assert.Equal(2, labels.Count);
    }

    [Fact]
    public void A_worn_item_levels_at_rising_prices_and_strengthens_its_hero_but_cannot_be_sold()
    {
        using var game = TestGame.PastTutorial().OpenBag().Equip(1001);
        var prices = LoadResourceController.GetUpgradeItemCollection().dataGroups;
        var (coins, attack) = (game.Coins, game.Hero().GetStatValue(StatType.Atk));

        game.Tap("weapon_slot").Tap("upgrade_button").Tap("upgrade_button");

        Assert.False(game.Shows("sell_button"));
        // Levels are stored from 0 and shown from 1: two upgrades take the dagger from 0 to 2,
        // shown as Lv.3, and cost the prices for levels 0 and 1.
        Assert.Equal("Lv.3", game.TextOf("weapon_slot/level"));
        Assert.Equal(coins - prices.GetPrices(0)[0].number - prices.GetPrices(1)[0].number, game.Coins);
        var stronger = game.Hero().GetStatValue(StatType.Atk);
        Assert.True(stronger > attack);
        Assert.Equal(stronger, game.Restart().Hero().GetStatValue(StatType.Atk));
    }

    /// <summary>
    /// Each row leaves one reason to refuse: a single coin at level 0, or a million coins at the
    /// highest level.
    /// </summary>
    [Theory]
    [InlineData(false, 1, "Not enough, you need")]
    [InlineData(true, 1_000_000, "Already at the highest level")]
    public void A_refused_item_level_says_why_and_changes_nothing(bool isAtCap, long coins, string notice)
    {
        using var game = TestGame.PastTutorial(() =>
        {
            SetBalance(MoneyType.Coin, coins);
            GiveItem(2002, isAtCap ? LoadResourceController.GetUpgradeItemCollection().dataGroups.GetMaxLevel(rarity: 2) : 0);
        });
        var level = game.Bag[0].level;

        game.OpenBag().TapItem(2002).Tap("upgrade_button").Wait(0.3f);

        Assert.StartsWith(notice, game.TextOf("notice"));
        // The bonus preview in brackets appears only while there is a next level to preview.
        Assert.Equal(!isAtCap, game.ShowsText("(+"));
        var cap = LoadResourceController.GetUpgradeItemCollection().dataGroups.GetMaxLevel(rarity: 2) + 1;
        // Level and cap are both shown one higher than stored, and the cap turns from grey to
        // green once it is reached.
        Assert.Equal($"Level :{level + 1}<color={(isAtCap ? "#60FF00" : "#8f8c84")}>/{cap}</color>", game.TextOf("item_level"));
        // Tuple elements are evaluated from left to right, so the coins are also read after the
        // restart.
        Assert.Equal((level, coins), (game.Restart().Bag[0].level, game.Coins));
    }

    [Fact]
    public void A_sold_item_leaves_the_grid_and_pays_once()
    {
        using var game = TestGame.PastTutorial().OpenBag().TapItem(1001);
        var expected = game.Coins + LoadResourceController.GetSellItemCollection().GetSellData(1)!.GetPrice().number;
        // Both are fetched before the sale, so that the old button's place and the tooltip can
        // still be used after the item is gone.
        var (tooltip, button) = (game.Find<UIModuleItemToolTipView>(), game.Reach("sell_button"));

        // No time passes between the taps, so the second arrives before the dialog has had a
        // chance to settle.
        game.TapAt(button).TapAt(button).Wait(0.5f);

        Assert.Equal([4001], game.ItemCells().Select(cell => cell.itemResource!.id));
        // Calling the handlers directly skips the screen: the tooltip itself has to refuse to sell
        // or equip an item that has left the bag.
        tooltip.OnClickSellItem();
        tooltip.OnClickEquip();
        Assert.Equal(expected, game.Restart().Coins);
        Assert.Equal([4001], game.BagIds());
        Assert.Empty(game.WornIds());
    }

    [Theory]
    [InlineData("upgrade_button")]
    [InlineData("sell_button")]
    [InlineData("equip_button")]
    public void Both_sides_of_a_deal_reach_the_save_together(string button)
    {
        using var game = TestGame.PastTutorial().OpenBag().TapItem(1001);

        // The tuple covers what the three deals change: coins and levels for an upgrade, coins and
        // bag count for a sale, bag count and worn items for equipping.
        game.AssertSavedTogether(
            () => game.Tap(button),
            saved => (saved.Coins, saved.Bag.Count, saved.Bag.Sum(item => item.level), saved.WornIds().Length));
    }
}
