namespace Hatchguard.Content;

/// <summary>Registers the inventory, the item tooltip and the merge window, and holds the pieces that they share.</summary>
public static class InventoryScreens
{
    public const float CabinetHeight = 726;

    /// <summary>At this scale a cabinet shows every hero of the game at once.</summary>
    private const float GridScale = 0.78f;

    /// <summary>The height of a grid, before its scale, that fills a cabinet.</summary>
    public const float GridHeight = (CabinetHeight - 32) / GridScale;

    private static Picture TabOn => Picture.At("Kit/tab_on");
    private static Picture TabOff => Picture.At("Kit/tab_off");

    public static void Register(AssetStore assets)
    {
        assets.AddTemplate(WindowIds.Inventory, InventoryLayout.Build);
        assets.AddTemplate(WindowIds.UpgradeItem, MergeLayout.Build);
        assets.AddTemplate(PanelIds.ItemToolTip, ItemToolTipLayout.Build);
        assets.AddTemplate(PathUtils.statView, HeroInfoLayout.StatLine);
        assets.AddTemplate(PathUtils.statItemView, ItemToolTipLayout.StatLine);
        InventoryEffects.Register(assets);
    }

    /// <summary>A backdrop whose middle is moved behind the focus of the screen, enlarged so that it still fills it.</summary>
    public static SceneObject Room(string backdrop, float x, float y, float scale) =>
        Page(Backdrop(backdrop).Scaled(scale).At(x, y), Shade(Theme.Night.Faded(0.22f))).Named("room").Clipping();

    /// <summary>A tall panel between the home's bars, with tabs standing on its upper edge.</summary>
    public static SceneObject Cabinet(float x, float width, IScenePiece tabs, params IEnumerable<IScenePiece> content) =>
        Group(tabs.At(0, CabinetHeight / 2 + 32), SmallPanel(width, CabinetHeight).Blocking().With(content)).At(x, -12);

    /// <summary>The cabinet at the right of the screen that holds the grids.</summary>
    public static SceneObject GridCabinet(IScenePiece tabs, params IEnumerable<IScenePiece> grids) =>
        Cabinet(x: 594, width: 684, tabs, grids.Select(grid => grid.Scaled(GridScale)));

    public static ButtonOnOff CabinetTab(string name, string words)
    {
        var ground = Art("Kit/tab_on").Named(name).With(Label(words).Sized(172, 48).At(0, -1).As(out var title));
        return ground.RunBy(new ButtonOnOff { buttonClick = Clickable(ground), buttonImage = ground, title = title });
    }

    public static TabPair GridTabs(ButtonOnOff heroes, ButtonOnOff items) =>
        Row(4, heroes, items).RunBy(new TabPair { first = heroes, second = items, on = TabOn, off = TabOff });

    public static UICharacterInfoButton InfoTabs(ButtonOnOff stats, ButtonOnOff skill) =>
        Row(4, stats, skill).RunBy(new UICharacterInfoButton { first = stats, second = skill, on = TabOn, off = TabOff });

    /// <summary>A hollow, with a sign of what belongs there, and the cell that covers it once it is filled.</summary>
    public static SceneObject ItemSlot(string name, IScenePiece sign, out UIModuleEquipmentItemView cell) =>
        Grids.Hollow(sign).With(Grids.ItemCell(new UIModuleEquipmentItemView()).Named(name).As(out cell));
}
