namespace Hatchguard.Game.Data;

/// <summary>A stage lies before the last passed one, is that one, or lies after it.</summary>
public enum StageState
{
    Completed = 0,
    Opening = 1,
    Lock = 2,
}

/// <summary>One stage and what it pays.</summary>
public sealed class CampaignStageData
{
    public int stage;
    public Reward[] rewards = [];

    private static CampaignRequireConfigCollection requireCollection =>
        LoadResourceController.GetCampaignRequireConfigCollection();

    /// <summary>The stage's place in its map, counted from 1.</summary>
    public static int GetStageIndex(int stage) => stage % CampaignMapConfig.StageIdsPerMap;

    public Resource GetEntryCost() =>
        requireCollection.GetCampaignRequireData(stage)?.require.GetResource() ?? Resource.Money(MoneyType.Stamina, 0);

    /// <summary>A loss at the front of the campaign pays in full; on a stage that lies behind the player it pays less.</summary>
    public Reward[] GetRewardsOfLoss() => GetState() == StageState.Completed
        ? LoadResourceController.GetCampaignLoseConfigCollection().GetStageCampaignWithStageId(stage)?.rewards ?? []
        : rewards;

    public StageState GetState()
    {
        var passed = DataPlayer.GetModule<PlayerCampaign>().GetLastStagePass();
        return stage < passed ? StageState.Completed : stage == passed ? StageState.Opening : StageState.Lock;
    }
}
