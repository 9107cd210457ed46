namespace Hatchguard.Game.Data;

/// <summary>The player's place in the campaign, and the auto-merge switch.</summary>
public sealed class PlayerCampaign
{
    private readonly PlayerCampaignSaveLoad dataCampaign =
        SaveDocument.LoadOrCreate(KeyUtils.CAMPAIGN_DATA, () => new PlayerCampaignSaveLoad());

    public PlayerCampaign() => dataCampaign.SetDefaultMapPick();

    public int GetLastStagePass() => dataCampaign.GetLastStagePass();

    /// <summary>Records a win: the stage becomes the current one, and the last passed unless it was a replay.</summary>
    public void SetLastStagePass(int stage)
    {
        if (dataCampaign.SetLastStagePass(stage))
            Save();
    }

    /// <summary>The stage before the one to play.</summary>
    public int GetCurrentStage() => dataCampaign.GetCurrentStage();

    public CampaignStageData GetStageToPlay() =>
        LoadResourceController.GetCampaignConfigCollection().GetStageToPlay(GetCurrentStage())
        ?? throw new InvalidOperationException($"No stage follows {GetCurrentStage()}.");

    public void SetCurrentStage(int stage) => dataCampaign.SetCurrentStage(stage);

    /// <summary>The map of the current stage.</summary>
    public int GetMapPick() => dataCampaign.GetMapPick();

    public void SetMapPick(int mapId) => dataCampaign.SetMapPick(mapId);

    public bool IsPickMap() => dataCampaign.IsPickMap();

    /// <summary>The map of the last passed stage.</summary>
    public int GetAreaIdReached() => dataCampaign.GetAreaIdReached();

    /// <summary>The map of the first stage not yet passed; past the last map once all are.</summary>
    public int GetMapIdLastStagePass() => dataCampaign.GetMapIdLastStagePass();

    public bool GetAutoMerge() => dataCampaign.GetAutoMerge();

    /// <summary>Flips the switch.</summary>
    public void SetAutoMerge()
    {
        dataCampaign.SetAutoMerge();
        Save();
    }

    public void Save() => SaveDocument.Save(KeyUtils.CAMPAIGN_DATA, dataCampaign);
}
