/*
 * Builds the inventory window and wires its pieces into the controller. Each piece leaves the
 * layout through an out variable while the page's arguments are evaluated, so all are set when the
 * controller's initializer reads them. The tabs and grids are made beforehand because both the
 * layout and the controller need them.
 */
using static Hatchguard.Content.InventoryScreens;

namespace Hatchguard.Content;

/// <summary>The armoury: the hero on its dais among its equipment, its numbers at the left, the grids at the right.</summary>
public static class InventoryLayout
{
    /// <summary>
    /// Shared by the backdrop, hero, equipment and arrows, so they shift together. The arrows stand
    /// at -122 - 288 = -410 and -122 + 288 = 166, in line with the slots.
    /// </summary>
    private const float StageX = -122;
    private const float SlotX = 288;

    public static UIModuleInventoryHandle Build()
    {
        var heroes = Grids.HeroGrid(UIModuleInventoryHandle.HeroColumns, GridHeight);
        var items = Grids.ItemGrid(GridHeight);
        var gridTabs = GridTabs(
            CabinetTab("heroes_tab", R.inventory.inventory_heroes), CabinetTab("items_tab", R.inventory.inventory_items));
        var infoTabs = InfoTabs(CabinetTab("stats_tab", R.inventory.stats), CabinetTab("skill_tab", R.inventory.skill));

        // The info piece is itself placed at StageX, so subtracting StageX from cabinetX cancels
        // that shift: -594 inside it comes to -716 on the page.
        return Page(
                Room("inventory", StageX, y: 70, scale: 1.14f),
                HeroInfoLayout.Build(infoTabs, cabinetX: -716 - StageX).At(StageX, 0).As(out var info),
                Equipment().At(StageX, 0).As(out var equipment),
                IconButton("arrow_left", 88).Named("previous_hero_button").At(StageX - SlotX, 366).As(out var previous),
                IconButton("arrow_right", 88).Named("next_hero_button").At(StageX + SlotX, 366).As(out var next),
                GridCabinet(gridTabs, heroes, items))
            .AsWindow(new UIModuleInventoryHandle
            {
                equipmentView = equipment, inventoryView = items, characterInfoView = info, characterView = heroes,
                characterInfoButton = infoTabs, gridTabs = gridTabs, previousButton = previous, nextButton = next,
            });
    }

    private static UIModuleEquipmentView Equipment() =>
        Group(
                Slot(ItemType.Weapon, "weapon_slot", out var weapon).At(-SlotX, 130),
                Slot(ItemType.Armor, "armour_slot", out var armour).At(-SlotX, -50),
                Slot(ItemType.Armulet, "amulet_slot", out var amulet).At(SlotX, 130),
                Slot(ItemType.Ring, "ring_slot", out var ring).At(SlotX, -50))
            .Named("equipment")
            .RunBy(new UIModuleEquipmentView { equipments = [weapon, armour, amulet, ring] });

    private static SceneObject Slot(ItemType kind, string name, out UIModuleEquipmentItemView cell)
    {
        // The picture's name contains the number of the enum value, so renumbering ItemType calls
        // for renaming the slot pictures too.
        var slot = ItemSlot(name, Icon($"slot_{(int)kind}", 96), out cell);
        cell.id = kind;
        return slot.Scaled(0.9f);
    }
}
