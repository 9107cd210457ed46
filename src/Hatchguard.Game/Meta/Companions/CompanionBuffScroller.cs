namespace Hatchguard.Game.Meta;

/// <summary>Fills the collection's list with a card for each row of the companion table.</summary>
public sealed class CompanionBuffScroller : Component, IListSource
{
    public const float CellSize = 185;

    public required RecyclingList scroller;

    /// <summary>Says how many of the companions have been found.</summary>
    public required Text progress;

    private IReadOnlyList<CompanionBuffData> _data = [];

    public int CellCount => _data.Count;

    private static CompanionBuffCollection companionBuffCollection => LoadResourceController.GetCompanionBuffCollection();

    private static Template<CompanionBuffView> cardTemplate => LoadResourceController.GetCompanionBuffView();

    public void InitData() => scroller.Source = this;

    public void LoadData()
    {
        _data = companionBuffCollection.dataGroups;
        progress.Value = $"{_data.Count(row => !row.IsLocked())}/{_data.Count}";
        scroller.Reload();
    }

    public float GetCellSize(int dataIndex) => CellSize;

    public Component GetCellView(int dataIndex)
    {
        var card = scroller.TakeCell(cardTemplate, dataIndex);
        card.SetupView(_data[dataIndex]);
        return card;
    }

    /// <summary>A claim changes nothing but its own card.</summary>
    public void OnClickClaim() { }
}
