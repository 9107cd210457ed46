namespace Hatchguard.Game.Data;

/// <summary>The rounds of each stage and the enemies of each round.</summary>
public sealed class LevelGamePlayCollection : RowTable<LevelGamePlayData>
{
    /// <summary>A stage without a row plays the table's last.</summary>
    public LevelGamePlayData GetGamePlayData(int stage) => dataGroups.FirstWith(stage, static row => row.stage) ?? dataGroups[^1];
}

/// <summary>The rounds of one stage.</summary>
public sealed class LevelGamePlayData
{
    public int stage;
    public DataARound[] dataRounds = [];

    /// <summary>A round without a record repeats the stage's last.</summary>
    public DataARound GetDataRound(int round) => dataRounds.FirstWith(round, static row => row.round) ?? dataRounds[^1];
}

/// <summary>The enemies of one round.</summary>
public sealed class DataARound
{
    public int round;
    public EnemyData[] enemies = [];
}

/// <summary>One kind of enemy in a round.</summary>
public sealed class EnemyData
{
    public int count;
    public int star;
    public int level;
    public int characterId;
    public bool isBoss;

    /// <summary>Seconds of pause after each of these enemies.</summary>
    public float timeInterval;

    public int faction;

    /// <summary>An enemy of this entry's level, at star 1.</summary>
    public EnemyResource GetEnemyResource() => new((int)ResourceType.CharacterType, characterId, number: 1, level);
}
