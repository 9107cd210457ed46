namespace Hatchguard.Game.Data;

/// <summary>What one profile module saves: its public fields are the members of the document.</summary>
public interface ISaveBody
{
    /// <summary>Whether the game could have written these values; a body that was read and fails this is damaged.</summary>
    bool IsSound();

    /// <summary>
    /// Takes out the entries that the game could not have written, where each entry stands by itself (a balance, a
    /// hero, an item), so that the rest can be kept.
    /// </summary>
    /// <returns>How many entries were taken out.</returns>
    int SetAsideImplausible() => 0;
}

/// <summary>
/// Bounds for saved numbers: far beyond what play reaches, and far enough from overflow to compute with. What the game
/// writes stays within them, so that what it writes it reads back.
/// </summary>
internal static class Plausible
{
    // Not round numbers: a row of nines that loads must have room to grow, or the next save would not load.
    public const long MaxAmount = 1L << 50;
    public const int MaxCount = 1 << 30;
    public const int MaxLevel = 1000;
    private const long Year3000 = 32_503_680_000;

    /// <summary>How far past the clock's time the game dates what it saves: a season's end, an offer's.</summary>
    private const long DatesAhead = 366L * TimeSpan.SecondsPerDay;

    /// <summary>A clock that reads less than a day past 1970 was never set.</summary>
    private const long EarliestClock = TimeSpan.SecondsPerDay;

    public static bool Amount(long amount) => amount is >= 0 and <= MaxAmount;

    public static bool Count(int count) => count is >= 0 and <= MaxCount;

    public static bool Time(long timestamp) => timestamp is >= 0 and <= Year3000;

    /// <summary>Whether the clock may read this: then every date that the game reckons from it loads.</summary>
    public static bool ClockTime(long timestamp) => timestamp is >= EarliestClock and <= Year3000 - DatesAhead;

    /// <summary>An amount after a gain, which stops at the bound.</summary>
    public static long AmountAfter(long amount, long gain) =>
        gain >= MaxAmount - amount ? Math.Max(amount, MaxAmount) : amount + gain;

    /// <summary>A count after a gain, which stops at the bound.</summary>
    public static int CountAfter(int count, int gain) => (int)Math.Min((long)count + gain, Math.Max(count, MaxCount));

    /// <summary>A level after a gain, which stops at the bound.</summary>
    public static int LevelAfter(int level, int gain) => (int)Math.Min((long)level + gain, Math.Max(level, MaxLevel));

    public static bool Resource(Resource? resource) => resource switch
    {
        null => false,
        CharacterResource hero => Is(hero, ResourceType.CharacterType) && hero.level is >= 1 and <= MaxLevel,
        ItemResource item => Is(item, ResourceType.ItemType) && item.level is >= 0 and <= MaxLevel && Count(item.inventoryId),
        _ => Is(resource, ResourceType.MoneyType),
    };

    private static bool Is(Resource resource, ResourceType type) => resource.type == (int)type && Amount(resource.number);
}
