/*
 * Builds the merge window: a forge with three material slots and a result slot, beside a grid of
 * items. The blocker is created first because it is needed twice, as the page's last child and as
 * a field of the forge's controller. It starts hidden, and the controller decides when it covers
 * the screen.
 */
using static Hatchguard.Content.InventoryScreens;

namespace Hatchguard.Content;

/// <summary>The forge: three materials on the hearth, what they make above the fire, and the bag at the right.</summary>
public static class MergeLayout
{
    private const float ForgeX = -330;
    /// <summary>
    /// Slots 0, 1 and 2 stand at -236, 0 and 236, and the plus signs at half the pitch, -118 and
    /// 118, midway between them.
    /// </summary>
    private const float SlotPitch = 236;

    public static UIModuleUpgradeItem Build()
    {
        var bag = Grids.ItemGrid(GridHeight, marksMaterials: true);
        var bagTitle = Art("Kit/tab_on").With(Label(R.inventory.inventory_items).At(0, -1));

        // The blocker stands above the home's bars too, so that no tab can be changed in the middle of a merge.
        var blocker = Page().Named("pretend").Blocking().Hidden().InOrder(CanvasOrder.Effects);

        return Page(
                Room("merge", ForgeX, y: 190, scale: 1.36f),
                Forge(blocker).At(ForgeX, 0).As(out var forge),
                GridCabinet(bagTitle, bag),
                blocker)
            .AsWindow(new UIModuleUpgradeItem { equipmentView = forge, inventoryView = bag });
    }

    private static UIModuleEquipmentUpgradeItem Forge(SceneObject blocker)
    {
        var unknown = Label("?", Theme.Headline with { Color = Theme.Lilac }).Faded(0.6f);
        var outcome = ItemSlot("merge_result", unknown, out var result);
        // The rays are a child of the result cell, so they appear and vanish with it, and index 0
        // puts them behind its other children. The question mark belongs to the hollow beneath,
        // not to the cell.
        result.Owner.AddChild(Rays(Theme.Gold, 380).At(0, 8).Owner).SiblingIndex = 0;
        result.Owner.IgnoresPointer = true;

        var hearth = SmallPanel(740, 222).At(0, -140).With(
            Material(0, out var first), Icon("plus", 52).At(-SlotPitch / 2, 0),
            Material(1, out var second), Icon("plus", 52).At(SlotPitch / 2, 0),
            Material(2, out var third));

        // The ghost precedes the merge button at the same position, so the button is drawn over
        // it. At 348 by 112 the ghost is slightly smaller than the button's 360 by 120 and does
        // not show round its edges.
        return Group(
                Glow(Theme.Gold.Faded(0.6f), 480).At(0, 150).Pulsing(),
                outcome.Scaled(1.25f).At(0, 136),
                hearth,
                Icon("arrow_up", 76).At(0, 4).Bobbing(6, 1.4f),
                Pill(0).At(0, 288).With(Label(R.fuse.upgrade_item_describe, Theme.Small))
                    .RunBy(new RowLayout { Fit = Fit.Width }).Padded(36, 0),
                Ribbon(Title(R.fuse.fuse_title)).At(0, 372),
                ButtonGhost(360, 120, Caption(R.fuse.merge, Theme.Title)).At(0, -314),
                PrimaryButton(R.fuse.merge).Named("merge_button").At(0, -314).As(out var merge),
                SecondaryButton(R.fuse.sort).Named("sort_button").At(420, -314).As(out var sort))
            .Named("forge")
            .RunBy(new UIModuleEquipmentUpgradeItem
            {
                equipments = [first, second, third], itemUpgrade = result,
                upgradeBtn = merge, filterBtn = sort, pretend = blocker,
            });
    }

    private static SceneObject Material(int index, out UIModuleEquipmentItemView cell) =>
        ItemSlot($"merge_slot_{index}", Icon("tab_inventory", 84).Faded(0.25f), out cell).At((index - 1) * SlotPitch, -2);
}
