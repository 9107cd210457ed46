namespace Hatchguard.Game.Data;

/// <summary>A mode lies behind the player, holds the last passed stage, lies ahead, or is yet to be released.</summary>
public enum ModeState
{
    Completed = 0,
    Opening = 1,
    Lock = 2,
    CommingSoon = 3,
}

/// <summary>One mode of the campaign, with its maps; also the payload of the map picker.</summary>
public sealed class CampaignModeConfig : PanelProperties
{
    /// <summary>A stage id is its mode times this, plus its map times 1000, plus its index.</summary>
    public const int StageIdsPerMode = 100000;

    /// <summary>A last passed stage in this mode marks every mode as still to come.</summary>
    private const int CommingSoonMode = 1000;

    public int modeId;
    public List<CampaignMapConfig> mapList = [];

    public static int GetModeId(int stageId) => stageId / StageIdsPerMode;

    public CampaignMapConfig? GetMapWithId(int mapId) => mapList.FirstWith(mapId, static map => map.mapId);

    public CampaignMapConfig? GetMapWithStageId(int stageId) => GetMapWithId(CampaignMapConfig.GetMapId(stageId));

    public bool IsPassModeWithStage(int stage) => mapList is [.., { stageList: [.., var last] }] && last.stage < stage;

    public ModeState GetStateWithModeId()
    {
        var reached = GetModeId(DataPlayer.GetModule<PlayerCampaign>().GetLastStagePass());
        if (reached == CommingSoonMode)
            return ModeState.CommingSoon;
        return modeId < reached ? ModeState.Completed : modeId == reached ? ModeState.Opening : ModeState.Lock;
    }
}
