/*
 * Lists the gacha packs as tabs and shows the chosen one in a single shared layout. Setting the
 * window's properties rebuilds the tabs and opens the first pack. A click on a tab comes back
 * through ShowLayout, which updates the layout and then the marks on all tabs.
 */
namespace Hatchguard.Game.Meta;

/// <summary>The developers' gacha window: every pack behind a tab of its own.</summary>
public sealed class UIModuleGacha : AWindowController
{
    public required SceneObject gachaAnchor;
    public required UIGachaLayout layout;

    private readonly ViewList<GachaTab> gachaTabList = new();
    private GachaData? currentGacha;

    private static GachaCollection collection => LoadResourceController.GetGachaConfigCollection();

    public void InitOrUpdateView()
    {
        var packs = collection.dataGroups;
        gachaTabList.Show(
            packs, LoadResourceController.GetGachaTab(), gachaAnchor, (tab, pack) => tab.SetupAction(pack, ShowLayout));
        // Needs at least one pack in the collection, and follows the tab setup because marking
        // compares the shown pack with the one stored in each tab.
        ShowLayout(packs[0]);
    }

    public void ShowLayout(GachaData pack)
    {
        currentGacha = pack;
        layout.UpdateView(pack);
        foreach (var tab in gachaTabList)
            tab.MarkIfShowing(currentGacha);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ImpactUiMain = true;
    }

    protected override void OnPropertiesSet() => InitOrUpdateView();
}
