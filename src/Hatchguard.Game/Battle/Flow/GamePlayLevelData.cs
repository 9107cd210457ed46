namespace Hatchguard.Game.Battle;

/// <summary>What a battle needs to know of the level that it is fought on.</summary>
public sealed class GamePlayLevelData : Component
{
    public required BezierPath[] paths;

    /// <summary>The slots of the battlefield.</summary>
    public required RollSlotList rollSlotList;

    public required CompanionBuffSlotList companionBuffSlotList;

    /// <summary>The nest.</summary>
    public required Ally target;
}
