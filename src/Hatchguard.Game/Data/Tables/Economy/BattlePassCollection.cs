namespace Hatchguard.Game.Data;

/// <summary>The two tracks of the battle pass.</summary>
public enum BattlePassType
{
    Basic = 1,
    Premium = 2,
}

/// <summary>The tiers of a battle-pass season, in order.</summary>
public sealed class BattlePassCollection : RowTable<BattlePassData>
{
    private const long DefaultSeasonLength = 2 * TimeSpan.SecondsPerDay;

    /// <summary>The length of a season in seconds.</summary>
    public long GetBattlePassTimeRemain() => dataGroups is [var first, ..] ? first.timeRemain : DefaultSeasonLength;
}

/// <summary>One tier with its rewards on both tracks.</summary>
public sealed class BattlePassData
{
    public int id;

    /// <summary>The points this tier needs on top of the tiers before it.</summary>
    public int pointRequired;

    public BattlePassSubData[] battlePassSubData = [];

    /// <summary>The length of a season in seconds; only the first tier's counts.</summary>
    public long timeRemain;

    public Reward[]? GetRewards(BattlePassType battlePassType) =>
        battlePassSubData.FirstWith((int)battlePassType, static track => track.type)?.rerwards;
}

/// <summary>A tier's rewards on one track.</summary>
public sealed class BattlePassSubData
{
    /// <summary>A <see cref="BattlePassType"/> value.</summary>
    public int type;

    public Reward[] rerwards = [];
}
