namespace Hatchguard.Game.Data;

/// <summary>A map lies behind the player, holds the next stage, or lies ahead.</summary>
public enum MapState
{
    Completed = 0,
    Opening = 1,
    Lock = 2,
}

/// <summary>One map of a mode, with its stages; also the payload of the stage list.</summary>
public sealed class CampaignMapConfig : WindowProperties
{
    public const int StageIdsPerMap = 1000;

    public int mapId;
    public List<CampaignStageData> stageList = [];

    public static int GetMapId(int stageId) => stageId % CampaignModeConfig.StageIdsPerMode / StageIdsPerMap;

    /// <summary>What the map is called in the player's language.</summary>
    public static string NameOf(int mapId) => Localization.Current.Get("map", $"map_{mapId}");

    public CampaignStageData? GetFirstStage() => stageList.FirstOrDefault();

    public CampaignStageData? GetNextStage(int stage) => stageList.Find(row => row.stage > stage);

    public CampaignStageData? GetStageWithStageId(int stageId) => stageList.FirstWith(stageId, static row => row.stage);

    public MapState GetState()
    {
        var reached = DataPlayer.GetModule<PlayerCampaign>().GetMapIdLastStagePass();
        return mapId < reached ? MapState.Completed : mapId == reached ? MapState.Opening : MapState.Lock;
    }

    public bool IsMapOpened() => GetState() != MapState.Lock;
}
