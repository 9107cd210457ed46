namespace Hatchguard.Game.Data;

/// <summary>The settings that hold in every battle.</summary>
public sealed class GamePlayCommonConfig : SingleRowTable<GamePlayCommonData>
{
    public GamePlayCommonData GetGamePlayCommonData() => dataGroups;
}

/// <summary>The limits of merging.</summary>
public sealed class GamePlayCommonData
{
    /// <summary>The highest star that a merge can produce.</summary>
    public int mergeMax;

    /// <summary>The last passed stage from which the auto-merge switch is offered.</summary>
    public int autoMerge;
}
