namespace Hatchguard.Game.Meta;

/// <summary>The grid of the heroes that the player owns.</summary>
public sealed class UIModuleInventoryCommonView
    : ResourceGrid<Resource, InventoryContainer, UIModuleInventoryCommonMasterCellView>
{
    public int Column { get; private set; } = 5;

    protected override int Columns => Column;

    public void InitData(int column)
    {
        SetColumn(column);
        itemDatas = DataPlayer.GetModule<PlayerCharacter>().GetAllCharacterList();
        ShowFromTheTop();
    }

    public void SetColumn(int column) => Column = column;

    public void ReloadData() => masterScroller.Reload();

    // Whatever the owner makes of a tap, it moves the marks.
    protected override void OnCellTapped(Resource resource)
    {
        base.OnCellTapped(resource);
        ReloadData();
    }
}
