namespace Hatchguard.Game.Data;

/// <summary>An enemy on the battlefield, whose stats come from the enemy tables.</summary>
public sealed class EnemyResource(int type, int id, long number, int level) : CharacterResource(type, id, number, level)
{
    /// <summary>Sets the stats afresh for the level and the star, without any modifier.</summary>
    public override void ReloadCharacterStat()
    {
        if (LoadResourceController.GetEnemyStat().GetItemStatDataWithItemId(id) is { } row)
            row.UpdateStats(characterStats, level, star);
        else
            characterStats.Clear();
    }
}
