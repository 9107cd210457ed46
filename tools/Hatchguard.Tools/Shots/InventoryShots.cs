/*
 * Drives the inventory and merge windows through taps, from a new player's bag to a finished
 * merge. Small helpers each take a running game and return it, so they nest: Rich prepares the
 * profile, then a window is opened, then items are tapped. The merge visits all start from
 * ReadyToMerge and differ only in whether merge is pressed and how long they wait after it.
 */
namespace Hatchguard.Tools;

/// <summary>The inventory, the item tooltip and the merge window.</summary>
internal sealed class InventoryShots : IVisitList
{
    private const int Hero = 25002;

    public IEnumerable<Visit> Visits =>
    [
        new("inventory/new", studio => studio.Newcomer().OpenInventory().Wait(1)),
        new("inventory/new_item", studio => WithItemOpen(studio.Newcomer().OpenInventory(), 1001).Wait(0.5f)),
        new("inventory/new_merge", studio => studio.Newcomer().OpenMerge().Wait(1)),
        new("inventory/level_up", studio =>
            Rich(studio).OpenInventory().TapHero(24002).Tap("skill_tab").Tap("level_up_button").Wait(0.45f)),
        new("inventory/equipped", studio => Equipped(Rich(studio).OpenInventory().TapHero(Hero), 2003, 3002, 1004).Wait(0.3f)),
        new("inventory/worn_item", studio => Equipped(Rich(studio).OpenInventory(), 2004).Tap("armour_slot").Wait(2)),
        new("inventory/last_level", studio => AtTopStar(Rich(studio).OpenInventory().TapHero(26001))),
        new("inventory/empty_bag", studio => Equipped(studio.Newcomer().OpenInventory(), 1001, 4001).Wait(3)),
        new("inventory/merge_ready", ReadyToMerge),
        new("inventory/merge_playing", studio => ReadyToMerge(studio).Tap("merge_button").Wait(0.65f)),
        new("inventory/merged", studio => ReadyToMerge(studio).Tap("merge_button").Wait(2.2f)),
    ];

    /// <summary>
    /// Adds levels to one hero in the setup callback and saves them; if the profile lacks that
    /// hero, the levels are skipped.
    /// </summary>
    private static TestGame Rich(Studio studio) => studio.Veteran(() =>
    {
        var heroes = DataPlayer.GetModule<PlayerCharacter>();
        heroes.GetCharacterWithId(26001)?.AddLevel(19);
        heroes.Save();
    });

    private static TestGame ReadyToMerge(Studio studio) => WithMaterials(Rich(studio).OpenMerge(), 2003);

    private static TestGame WithItemOpen(TestGame game, int id) => game.Tap("items_tab").TapItem(id);

    /// <summary>
    /// Equips the items in the order given, going back to the items tab before each one. The hero
    /// chosen beforehand, if any, is the one who gets them.
    /// </summary>
    private static TestGame Equipped(TestGame game, params int[] ids) =>
        ids.Aggregate(game, (played, id) => WithItemOpen(played, id).Tap("equip_button"));

    /// <summary>
    /// Taps by item and not by id, so that each copy gets a tap of its own. The merge window must
    /// already be open.
    /// </summary>
    private static TestGame WithMaterials(TestGame game, int id) =>
        game.Bag.FindAll(item => item.id == id).Aggregate(game, (played, item) => played.TapItem(item));

    private static TestGame AtTopStar(TestGame game)
    {
        // Counting starts at the first star, so the button is tapped one time fewer than mergeMax:
        // a value of 5 gives four taps.
        for (var star = 1; star < LoadResourceController.GetGamePlayCommonConfig().GetGamePlayCommonData().mergeMax; star++)
            game.Tap("star_button");
        return game.Wait(0.5f);
    }
}
