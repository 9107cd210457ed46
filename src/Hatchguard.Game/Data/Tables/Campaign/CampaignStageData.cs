namespace Hatchguard.Game.Data;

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

    /// <summary>The stage's place in its map, counted from 1.</summary>
    public static int GetStageIndex(int stage) => stage % CampaignMapConfig.StageIdsPerMap;

    public StageState GetState()
    {
        var passed = DataPlayer.GetModule<PlayerCampaign>().GetLastStagePass();
        return stage < passed ? StageState.Completed : stage == passed ? StageState.Opening : StageState.Lock;
    }
}
