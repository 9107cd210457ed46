namespace Hatchguard.Tools;

// Tapping the cells of the hero and item grids, which are known by what they show and not by their names.
public sealed partial class TestGame
{
    private const float SettleSeconds = 0.4f;
    private const int MostWheelTurns = 100;

    /// <summary>The items in the bag, in its order.</summary>
    public List<ItemResource> Bag => Profile<PlayerInventory>().GetItemResources();

    public TestGame OpenInventory() => Tap("tab_inventory").Wait(SettleSeconds);

    public TestGame OpenMerge() => Tap("tab_merge").Wait(SettleSeconds);

    /// <summary>The cells of the open item grid that are in sight, wholly or in part.</summary>
    public IEnumerable<UIModuleInventoryItemView> ItemCells() => Cells<UIModuleInventoryItemView>("item_grid");

    /// <inheritdoc cref="ItemCells"/>
    public IEnumerable<UIModuleInventoryCommonItemView> HeroCells() => Cells<UIModuleInventoryCommonItemView>("hero_grid");

    public TestGame TapHero(int id) => Tap(HeroCells().First(cell => cell.resource?.id == id).Owner);

    /// <summary>Taps the bag's first item of this id.</summary>
    public TestGame TapItem(int id) => TapItem(Bag.First(item => item.id == id));

    /// <summary>Wheels the open item grid to an item of the bag and taps it.</summary>
    public TestGame TapItem(ItemResource item)
    {
        for (var turn = 0; turn < MostWheelTurns; turn++)
        {
            Wait(SettleSeconds);
            var cells = ItemCells().Where(cell => Aim([cell.Owner]) is not null).ToList();
            if (cells.Find(cell => cell.itemResource == item) is { } found)
                return Tap(found.Owner).Wait(SettleSeconds);
            if (cells is [{ itemResource: { } inSight }, ..])
                Scroll("item_grid/list", Bag.IndexOf(item) < Bag.IndexOf(inSight) ? 3 : -3);
        }
        throw new InvalidOperationException($"Item {item.id} never came into sight.");
    }

    private IEnumerable<T> Cells<T>(string grid)
        where T : Component => FindAll(grid).SelectMany(shown => shown.GetAllBelow<T>()).Where(cell => cell.IsRunning);
}
