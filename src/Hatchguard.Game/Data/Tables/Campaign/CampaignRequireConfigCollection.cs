/*
 * Indexes the entry costs by stage when Convert runs, so that GetCampaignRequireData is one
 * dictionary lookup, which gives null for a stage without a row.
 */
using Tolvane.CsvTools;

namespace Hatchguard.Game.Data;

/// <summary>What it costs to enter each stage.</summary>
public sealed class CampaignRequireConfigCollection : RowTable<CampaignRequireConfigData>
{
    public readonly CampaignRequireDictionary requireDict = [];

    public CampaignRequireConfigData? GetCampaignRequireData(int stage) => requireDict.GetValueOrDefault(stage);

    public override void Convert()
    {
        // TryAdd keeps the first row of a stage, so without this a repeated Convert would keep the
        // old rows.
        requireDict.Clear();
        foreach (var row in dataGroups)
            requireDict.TryAdd(row.stage, row);
    }
}

/// <summary>One stage's entry cost.</summary>
public sealed class CampaignRequireConfigData
{
    public int stage;
    public Reward require = new();
}

/// <summary>Entry costs by stage.</summary>
public sealed class CampaignRequireDictionary : SerializableDictionary<int, CampaignRequireConfigData>;
