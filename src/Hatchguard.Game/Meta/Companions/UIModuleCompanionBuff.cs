namespace Hatchguard.Game.Meta;

/// <summary>The collection: every companion, found or not, with what its discovery pays.</summary>
public sealed class UIModuleCompanionBuff : APanelController
{
    public required CompanionBuffScroller scroller;

    protected override void OnCreated()
    {
        base.OnCreated();
        scroller.InitData();
        ImpactUiMain = true;
    }

    protected override void OnPropertiesSet()
    {
        base.OnPropertiesSet();
        scroller.LoadData();
    }
}

/// <summary>Fills the collection's list with a card for each row of the companion table.</summary>
public sealed class CompanionBuffScroller : Component, IListSource
{
    public const float CellSize = 185;

    public required RecyclingList scroller;

    /// <summary>Says how many of the companions have been found.</summary>
    public required Text progress;

    private IReadOnlyList<CompanionBuffData> _data = [];

    public int CellCount => _data.Count;

    public void InitData() => scroller.Source = this;

    public void LoadData()
    {
        _data = LoadResourceController.GetCompanionBuffCollection().dataGroups;
        progress.Value = $"{_data.Count(row => !row.IsLocked())}/{_data.Count}";
        scroller.Reload();
    }

    public float GetCellSize(int dataIndex) => CellSize;

    public Component GetCellView(int dataIndex)
    {
        var card = scroller.TakeCell(LoadResourceController.GetCompanionBuffView());
        card.Owner.Name = $"Cell {dataIndex}";
        card.SetupView(_data[dataIndex]);
        return card;
    }

    /// <summary>A claim changes nothing but its own card.</summary>
    public void OnClickClaim() { }
}
