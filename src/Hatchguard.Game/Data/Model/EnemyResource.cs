namespace Hatchguard.Game.Data;

/// <summary>An enemy on the battlefield, whose stats come from the enemy tables.</summary>
public sealed class EnemyResource(int type, int id, long number, int level) : CharacterResource(type, id, number, level)
{
    /// <summary>Makes the stats anew, without any modifier.</summary>
    public override void ReloadCharacterStat() =>
        characterStats = LoadResourceController.GetEnemyStat().GetItemStatDataWithItemId(id)?.CreateStats(level, star) ?? [];
}
