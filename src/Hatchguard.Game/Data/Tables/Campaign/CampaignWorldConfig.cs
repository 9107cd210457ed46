/*
 * Holds the campaign's modes and finds one by its id or by the mode part of a stage id.
 */
namespace Hatchguard.Game.Data;

/// <summary>The root of the campaign tree.</summary>
public sealed class CampaignWorldConfig
{
    public List<CampaignModeConfig> modeConfigList = [];

    public CampaignModeConfig? GetModeCampaignWithId(int id) => modeConfigList.FirstWith(id, static mode => mode.modeId);

    public CampaignModeConfig? GetModeCampaignWithStageId(int stageId) =>
        GetModeCampaignWithId(CampaignModeConfig.GetModeId(stageId));

    /// <summary>The campaign's very last stage.</summary>
    public int GetMaxStage()
    {
        // Follows the last mode to its last map and last stage, which is the highest id only while
        // the lists ascend; an empty list at any level logs an error and gives 0.
        if (modeConfigList is not [.., var mode])
            return Missing("GetMaxStage(): mode config null");
        if (mode.mapList is not [.., var map])
            return Missing("GetMaxStage(): map list null");
        return map.stageList is [.., var last] ? last.stage : Missing("GetMaxStage(): stage list null");

        static int Missing(string message)
        {
            Log.Error(message);
            return 0;
        }
    }
}
