/*
 * Tests the scrolling hero and item grids: row counts, selection, recycled cells and scroll
 * position. The scrolling tests start from WithFullBag and use InReadingOrder to turn the visible
 * cells into a list that can be compared with the bag's own order. The bag is therefore the
 * reference, and the grid has to show an unbroken stretch of it.
 */
using static Hatchguard.Game.Tests.Meta.Belongings;

namespace Hatchguard.Game.Tests.Meta.Inventory;

public sealed class GridTests
{
    private const int ManyItems = 300;

    [Theory]
    [InlineData(DeviceLanguage.English)]
    [InlineData(DeviceLanguage.Indonesian)]
    public void Every_hero_of_the_game_can_be_picked_and_its_words_fit(DeviceLanguage language)
    {
        using var game = TestGame.Veteran(() => DataPlayer.GetModule<PlayerSetting>().SetLanguage((int)language));
        game.OpenInventory().Tap("skill_tab");
        var heroes = game.Profile<PlayerCharacter>();
        // Assert.All passes on an empty collection, so the count is pinned first.
        Assert.Equal(24, heroes.GetAllCharacter().Length);

        Assert.All(heroes.GetAllCharacter(), hero =>
        {
            game.TapHero(hero.id);
            Assert.Same(hero, heroes.GetCurrentCharacter());
            // Texts that are not running are skipped, since only words on screen have to fit.
            Assert.DoesNotContain(game.Find("hero_info").GetAllBelow<Text>(), text => text.IsRunning && text.Overflows);
        });
    }

    /// <summary>
    /// The counts include the empty last row: a veteran's 24 heroes fill five rows in the inventory
    /// and four in the lineup.
    /// </summary>
    [Theory]
    [InlineData(false, "tab_inventory", 2)]
    [InlineData(false, "play_campaign_button", 2)]
    [InlineData(true, "tab_inventory", 6)]
    [InlineData(true, "play_campaign_button", 5)]
    public void A_grid_of_heroes_fills_its_rows_and_ends_in_an_empty_one(bool isVeteran, string opener, int rows)
    {
        using var game = (isVeteran ? TestGame.Veteran() : TestGame.PastTutorial()).Tap(opener).Wait(0.5f);

        Assert.Equal(rows, game.Find<UIModuleInventoryCommonView>().CellCount);
    }

    [Fact]
    public void Scrolling_a_full_bag_passes_every_item_without_a_stale_frame_and_makes_few_cells()
    {
        using var game = WithFullBag().OpenBag().Step();
        var (list, seen) = (game.Find("item_grid/list").Require<RecyclingList>(), new HashSet<ItemResource>());

        // The frame limit ends the loop if scrolling gets stuck; the count of seen items then
        // shows the failure.
        for (var frame = 0; frame < 600 && list.NormalizedPosition < 1; frame++)
        {
            game.Scroll("item_grid/list", -1);
            var inSight = InReadingOrder(game);
            // The visible items must be one unbroken run of the bag. A reused cell still showing
            // its former item would break it.
            Assert.Equal(game.Bag.GetRange(game.Bag.IndexOf(inSight[0]), inSight.Count), inSight);
            seen.UnionWith(inSight);
        }

        Assert.Equal(game.Bag.Count, seen.Count);
        Assert.InRange(list.Owner.GetAllBelow<UIModuleInventoryItemView>().Count(), 1, 40);
    }

    [Fact]
    public void A_sale_leaves_the_grid_where_it_is_and_an_item_taken_off_is_scrolled_to()
    {
        using var game = WithFullBag().OpenBag();
        var worn = game.Bag[150];
        // The receiver runs first, so index 40 is looked up after the worn item has left the bag.
        game.TapItem(worn).Tap("equip_button").TapItem(game.Bag[40]);
        var top = InReadingOrder(game)[0];

        game.Tap("sell_button").Wait(0.3f);
        Assert.Same(top, InReadingOrder(game)[0]);

        game.Tap("weapon_slot").Tap("equip_button").Wait(0.3f);
        // Integer division turns the index into a row, and 1 is the second visible row. An item
        // out of sight has index -1, which does not give 1.
        Assert.Equal(1, InReadingOrder(game).IndexOf(worn) / UIModuleInventoryView.COLUMN);
    }

    [Fact]
    public void A_fresh_cell_marks_a_merge_material_the_first_time_that_it_is_drawn()
    {
        using var game = TestGame.PastTutorial().OpenMerge();
        GiveItem(4002);
        // The flag is set directly rather than by a tap, so the mark can only come from the
        // refresh.
        game.Bag[^1].isEquipUpgradeItem = true;

        game.Find<UIModuleInventoryUpgradeITem>().Refresh();

        Assert.Same(game.Bag[^1], game.Step().ItemCells().Single(cell => cell.hide!.IsActive).itemResource);
    }

    private static TestGame WithFullBag() => TestGame.PastTutorial(() =>
    {
        // Cycles through ids 1001 to 1004 and levels 0 to 8.
        for (var i = 0; i < ManyItems; i++)
            GiveItem(1001 + i % 4, level: i % 9);
    });

    /// <summary>
    /// Y grows upwards, hence the descending order. Rounding lets cells of one row compare equal
    /// despite float noise, so that X decides between them.
    /// </summary>
    private static List<ItemResource> InReadingOrder(TestGame game) =>
        [.. game.ItemCells()
            .OrderByDescending(cell => MathF.Round(cell.Owner.Position.Y, 2)).ThenBy(cell => cell.Owner.Position.X)
            .Select(cell => cell.itemResource!)];
}
