using System.Text.Json.Serialization;

namespace Hatchguard.Game.Data;

/// <summary>The player's place in the campaign, and the auto-merge switch.</summary>
public sealed class PlayerCampaign
{
    private readonly PlayerCampaignSaveLoad dataCampaign = SaveDocument.Load<PlayerCampaignSaveLoad>(KeyUtils.CAMPAIGN_DATA) ?? new();

    public PlayerCampaign() => dataCampaign.SetDefaultMapPick();

    public int GetLastStagePass() => dataCampaign.lastStagePass;

    /// <summary>Records a win: the stage becomes the current one, and the last passed unless it was a replay.</summary>
    public void SetLastStagePass(int stage)
    {
        SetCurrentStage(stage);
        if (stage < dataCampaign.lastStagePass) return;

        dataCampaign.lastStagePass = stage;
        Save();
    }

    /// <summary>The stage before the one to play.</summary>
    public int GetCurrentStage() => dataCampaign.currentStage;

    public void SetCurrentStage(int stage) => dataCampaign.currentStage = stage;

    public int GetMapPick() => CampaignMapConfig.GetMapId(GetCurrentStage());

    public void SetMapPick(int mapId) => dataCampaign.mapPick = mapId;

    public bool IsPickMap() => GetMapPick() > 0;

    /// <summary>The map of the last passed stage.</summary>
    public int GetAreaIdReached() => CampaignMapConfig.GetMapId(GetLastStagePass());

    /// <summary>The map of the first stage not yet passed; past the last map once all are.</summary>
    public int GetMapIdLastStagePass() =>
        LoadResourceController.GetCampaignConfigCollection().GetNextStage(GetLastStagePass()) is { } next
            ? CampaignMapConfig.GetMapId(next.stage)
            : GetAreaIdReached() + 1;

    public bool GetAutoMerge() => dataCampaign.isAutoMerge;

    /// <summary>Flips the switch.</summary>
    public void SetAutoMerge()
    {
        dataCampaign.isAutoMerge = !dataCampaign.isAutoMerge;
        Save();
    }

    public void Save() => SaveDocument.Save(KeyUtils.CAMPAIGN_DATA, dataCampaign);
}

public sealed class PlayerCampaignSaveLoad : ISaveBody
{
    /// <summary>The position before the first stage.</summary>
    public const int NothingPassed = 101000;

    [JsonRequired] public int lastStagePass = NothingPassed;
    public bool isAutoMerge;
    [JsonIgnore] public int mapPick;
    [JsonIgnore] public int currentStage;

    public void SetDefaultMapPick()
    {
        currentStage = lastStagePass;
        mapPick = CampaignMapConfig.GetMapId(lastStagePass);
    }

    public bool IsSound() => LoadResourceController.GetCampaignConfigCollection().GetStageToPlay(lastStagePass) is not null;
}
