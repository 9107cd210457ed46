/*
 * Turns the flat stage rows into a tree of world, modes and maps, and answers stage lookups from
 * it. Convert builds the tree out of dataGroups; until it has run on a table with rows, the
 * lookups give null and GetStageMax logs an error and returns 0. A lookup splits the stage id by
 * arithmetic, 102003 being mode 1, map 2, index 3, then descends by mode and map.
 */
namespace Hatchguard.Game.Data;

/// <summary>The campaign's stages with their rewards, as rows and as a tree of modes and maps.</summary>
public sealed class CampaignConfigCollection : RowTable<CampaignStageData>
{
    private const int FirstMap = 1;

    public CampaignWorldConfig worldConfig = new();

    /// <summary>The stage after this one, across maps and modes; none after the very last.</summary>
    public CampaignStageData? GetNextStage(int stageId)
    {
        if (GetModeCampaignWithStageId(stageId) is not { } mode || mode.GetMapWithStageId(stageId) is not { } map)
            return null;
        if (map.GetNextStage(stageId) is { } next)
            return next;

        // After the last stage of a map come map + 1 of the same mode, then map 1 of the next
        // mode. Ids grow with map and mode, so searching there for a stage above 101010 gives that
        // map's first, such as 102001.
        var nextMap = mode.GetMapWithId(map.mapId + 1) ?? GetModeCampaignWithId(mode.modeId + 1)?.GetMapWithId(FirstMap);
        return nextMap?.GetNextStage(stageId);
    }

    /// <summary>The stage that a battle plays from this position: the next one, or the very last one again.</summary>
    public CampaignStageData? GetStageToPlay(int currentStage) =>
        GetNextStage(currentStage) ?? GetStageCampaignWithStageId(currentStage);

    public CampaignStageData? GetStageCampaignWithStageId(int stageId) =>
        GetMapCampaignConfigWithStageId(stageId)?.GetStageWithStageId(stageId);

    public CampaignModeConfig? GetModeCampaignWithId(int id) => worldConfig.GetModeCampaignWithId(id);

    public CampaignModeConfig? GetModeCampaignWithStageId(int stageId) => worldConfig.GetModeCampaignWithStageId(stageId);

    public CampaignMapConfig? GetMapCampaignConfigWithStageId(int stageId) =>
        GetModeCampaignWithStageId(stageId)?.GetMapWithStageId(stageId);

    public int GetStageMax() => worldConfig.GetMaxStage();

    public bool IsPassWorldWithId(int stage) => GetModeCampaignWithStageId(stage)?.IsPassModeWithStage(stage) ?? false;

    public override void Convert()
    {
        if (dataGroups.Length == 0)
            return;

        worldConfig = new CampaignWorldConfig();
        // The last row sets how many modes are built, so the rows must end with the highest mode.
        var lastMode = CampaignModeConfig.GetModeId(dataGroups[^1].stage);
        for (var modeId = 1; modeId <= lastMode; modeId++)
            worldConfig.modeConfigList.Add(BuildMode(modeId));
    }

    private CampaignModeConfig BuildMode(int modeId)
    {
        List<CampaignMapConfig> maps = [new() { mapId = FirstMap }];
        foreach (var row in dataGroups.Where(row => CampaignModeConfig.GetModeId(row.stage) == modeId))
        {
            var mapId = CampaignMapConfig.GetMapId(row.stage);
            // Only the map added last is compared, so a map's rows must be adjacent, or it would
            // be entered twice.
            if (mapId != maps[^1].mapId)
                maps.Add(new CampaignMapConfig { mapId = mapId });
            maps[^1].stageList.Add(row);
        }

        return new CampaignModeConfig { modeId = modeId, mapList = maps };
    }
}
