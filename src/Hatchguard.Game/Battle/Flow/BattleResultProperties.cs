namespace Hatchguard.Game.Battle;

/// <summary>How a battle ended, for the result panel and the analytics; its numbers travel as decimal text.</summary>
public sealed class BattleResultProperties(
    bool isWin, CampaignStageData stagePlay, string round, string starMax, string remainingSp, string companionUsing)
    : PanelProperties
{
    public readonly bool isWin = isWin;
    public readonly CampaignStageData stagePlay = stagePlay;

    /// <summary>The round reached.</summary>
    public readonly string round = round;

    /// <summary>The highest star that was merged.</summary>
    public readonly string starMax = starMax;

    /// <summary>The summon points left.</summary>
    public readonly string remainingSp = remainingSp;

    /// <summary>The ids of the companions used, each followed by a comma.</summary>
    public readonly string companionUsing = companionUsing;
}
