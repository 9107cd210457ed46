/*
 * Lists a map's stages in a recycling list that pulls its cells from this class. Showing the
 * window stores the map's stages, reloads the list and jumps to the player's current stage. The
 * list then asks for the count, sizes and cells through IListSource, so _data must be replaced
 * before a reload.
 */
namespace Hatchguard.Game.Meta;

/// <summary>The developers' list of a map's stages, which are settled by the dice instead of a battle.</summary>
public sealed class UIModuleStageCampaign : AWindowController<CampaignMapConfig>, IListSource
{
    public const float CellHeight = 300;

    public required RecyclingList scroller;

    private List<CampaignStageData> _data = [];

    int IListSource.CellCount => _data.Count;

    private static Template<CampaignStageView> stageViewTemplate => LoadResourceController.GetCampaignStageView();
    private static PlayerCampaign playerCampaign => DataPlayer.GetModule<PlayerCampaign>();

    public void InitOrUpdateView(CampaignMapConfig mapConfig)
    {
        _data = mapConfig.stageList;
        LoadData();
    }

    public void LoadData()
    {
        scroller.Reload();
        // Turns the stage's index into a row counted from 0: index 7 jumps to row 6, and an index
        // of 0 is held at the first row.
        scroller.JumpTo(Math.Max(CampaignStageData.GetStageIndex(playerCampaign.GetCurrentStage()) - 1, 0));
    }

    /// <summary>Counts the next stage as passed.</summary>
    public void SetNextLevel()
    {
        // After the last stage there is no next one: progress stays as it is, and the window is
        // opened all the same.
        if (LoadResourceController.GetCampaignConfigCollection().GetNextStage(playerCampaign.GetCurrentStage()) is { } next)
            playerCampaign.SetLastStagePass(next.stage);
        UIFrame.Required.OpenWindow(WindowIds.StageCampaign);
    }

    public void OnClickMap()
    {
        Close();
        UIFrame.Required.OpenWindow(WindowIds.ModeCampaign);
    }

    public override void Close()
    {
        base.Close();
        UIClose();
    }

    float IListSource.GetCellSize(int dataIndex) => CellHeight;

    Component IListSource.GetCellView(int dataIndex)
    {
        // The cell may have shown another row before, so SetData has to fill it on every request.
        var cell = scroller.TakeCell(stageViewTemplate, dataIndex);
        cell.SetData(_data[dataIndex]);
        return cell;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // The list needs its source before LoadData can reload it.
        scroller.Source = this;
    }

    protected override void OnPropertiesSet() => InitOrUpdateView(Properties);
}
