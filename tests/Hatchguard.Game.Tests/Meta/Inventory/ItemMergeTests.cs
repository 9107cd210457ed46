/*
 * Tests merging three equal items into one of the next tier. With puts items in the bag before the
 * game starts, and Filled opens the merge view and taps all armour into the slots. Tests then tap
 * merge and wait MergeSeconds for it to play, or disturb the materials first. The chosen materials
 * are flagged on the items themselves, and both the slots and the marks in the grid are checked
 * against that choice.
 */
using static Hatchguard.Game.Tests.Meta.Belongings;

namespace Hatchguard.Game.Tests.Meta.Inventory;

public sealed class ItemMergeTests
{
    /// <summary>
    /// Must outlast the merge animation, because the result and the unlocked buttons are checked
    /// straight after it.
    /// </summary>
    private const float MergeSeconds = 2.1f;

    [Fact]
    public void Three_equal_items_become_one_of_the_next_tier_at_their_best_level()
    {
        // The best of levels 3, 7 and 1 is kept, so the result is stored at 7 and shown as Lv.8.
        using var game = Filled(TestGame.PastTutorial(() => Array.ForEach([3, 7, 1], level => GiveItem(2001, level))));

        game.AssertSavedTogether(
            () =>
            {
                game.Tap("merge_button");
                // Leaving or taking a material back has to be impossible while the merge plays.
                Assert.False(game.CanTap("tab_world") || game.CanTap("merge_slot_0"));
                game.Wait(MergeSeconds);
            },
            saved => string.Join(' ', saved.BagIds()));

        Assert.Equal("Lv.8", game.TextOf("merge_result/level"));
        Assert.Equal([2002, 4001, 1001], game.ItemCells().Select(cell => cell.itemResource!.id));
        Assert.False(game.Shows("merge_button"));
        Assert.True(game.CanTap("tab_world"));
        var made = game.Restart().Bag[0];
        Assert.Equal((2002, 2, 7), (made.id, made.rarity, made.level));
    }

    /// <summary>
    /// The rows are one item too few, two different tiers, and three of tier 2004, which has
    /// nothing above it.
    /// </summary>
    [Theory]
    [InlineData(2001, 2001)]
    [InlineData(2001, 2001, 2002)]
    [InlineData(2004, 2004, 2004)]
    public void Too_few_unequal_or_top_tier_items_offer_no_merge(params int[] ids)
    {
        using var game = Filled(With(ids));

        // A filled second slot shows that the taps did land, so the missing button comes from the
        // merge rule.
        Assert.True(game.Shows("merge_slot_1"));
        Assert.False(game.Shows("merge_button"));
    }

    [Fact]
    public void A_tap_in_the_bag_or_on_a_slot_takes_a_material_back_and_a_fourth_finds_no_room()
    {
        using var game = Filled(With(2001, 2001, 2001, 2001));
        var materials = game.Bag.FindAll(item => item.isEquipUpgradeItem);
        Assert.Equal(materials, game.ItemCells().Where(cell => cell.hide!.IsActive).Select(cell => cell.itemResource));
        Assert.Equal(3, materials.Count);

        // Slots keep their places: freeing 1 and then 0 leaves the third material in slot 2. The
        // one tapped next takes the first free slot, 0, while slot 1 stays empty.
        game.TapItem(materials[1]).Tap("merge_slot_0").Step(2);
        Assert.Equal([materials[2]], game.ItemCells().Where(cell => cell.hide!.IsActive).Select(cell => cell.itemResource));
        Assert.False(game.Shows("merge_button"));

        game.TapItem(materials[1]);
        Assert.True(game.Shows("merge_slot_0"));
        Assert.False(game.Shows("merge_slot_1"));
    }

    [Theory]
    [InlineData("sell_button")]
    [InlineData("equip_button")]
    public void A_material_that_leaves_the_bag_takes_the_merge_with_it(string button)
    {
        using var game = Filled(With(2001, 2001, 2001));

        game.OpenBag().TapItem(2001).Tap(button).Wait(0.3f);
        // After equipping, the armour is taken off again, so it is back in the bag but must no
        // longer count as a material.
        if (game.Shows("armour_slot"))
            game.Tap("armour_slot").Tap("equip_button");
        game.OpenMerge();

        Assert.True(game.Shows("merge_slot_1"));
        Assert.False(game.Shows("merge_slot_2"));
        Assert.False(game.Shows("merge_button"));
    }

    [Fact]
    public void A_material_that_vanishes_while_the_merge_plays_gives_nothing_and_costs_nothing()
    {
        using var game = Filled(With(2001, 2001, 2001)).Tap("merge_button");

        // Removed behind the view's back, after the merge has started but before it finishes.
        game.Profile<PlayerInventory>().RemoveItem(game.Bag.First(item => item.id == 2001));
        game.Wait(MergeSeconds);

        // The other two materials are still there and no 2002 was made; the tabs must unlock even
        // though the merge came to nothing.
        Assert.Equal([4001, 2001, 2001, 1001], game.BagIds());
        Assert.True(game.CanTap("tab_world"));
    }

    [Fact]
    public void Materials_wait_through_a_scene_change_and_the_grid_shows_their_merge()
    {
        using var game = Filled(With(2001, 2001, 2001));
        SceneLoader.Current.Load(GameConstant.MAIN_UI);

        // No material is tapped again after the reload, so the merge can only work if the earlier
        // choice survived.
        game.Wait(1).OpenMerge().Tap("merge_button").Wait(MergeSeconds);

        Assert.Equal([2002, 4001, 1001], game.ItemCells().Select(cell => cell.itemResource!.id));
    }

    private static TestGame With(params int[] ids) => TestGame.PastTutorial(() => Array.ForEach(ids, id => GiveItem(id)));

    /// <summary>Taps every piece of armour; a new player has none of their own.</summary>
    private static TestGame Filled(TestGame game)
    {
        game.OpenMerge();
        // FindAll returns a separate list, so taps cannot disturb the loop. A fourth piece is
        // tapped as well, which the test for a full merge relies on.
        foreach (var item in game.Bag.FindAll(item => PlayerMoney.GetRealItemId(item.id) == (int)ItemType.Armor))
            game.TapItem(item);
        return game;
    }
}
