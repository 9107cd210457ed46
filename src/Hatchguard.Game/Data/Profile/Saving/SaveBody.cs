namespace Hatchguard.Game.Data;

/// <summary>What one profile module saves: its public fields are the members of the document.</summary>
public interface ISaveBody
{
    /// <summary>Whether the game could have written these values; a body that was read and fails this is damaged.</summary>
    bool IsSound();
}

/// <summary>Bounds for saved numbers: far beyond what play reaches, and far enough from overflow to compute with.</summary>
internal static class Plausible
{
    // Not round numbers: a row of nines that loads must have room to grow, or the next save would not load.
    private const long MaxAmount = 1L << 50;
    private const int MaxCount = 1 << 30;
    private const int MaxLevel = 1000;
    private const long Year3000 = 32_503_680_000;

    public static bool Amount(long amount) => amount is >= 0 and <= MaxAmount;

    public static bool Count(int count) => count is >= 0 and <= MaxCount;

    public static bool Time(long timestamp) => timestamp is >= 0 and <= Year3000;

    public static bool Resource(Resource? resource) => resource switch
    {
        null => false,
        CharacterResource hero => Is(hero, ResourceType.CharacterType) && hero.level is >= 1 and <= MaxLevel,
        ItemResource item => Is(item, ResourceType.ItemType) && item.level is >= 0 and <= MaxLevel && Count(item.inventoryId),
        _ => Is(resource, ResourceType.MoneyType),
    };

    private static bool Is(Resource resource, ResourceType type) => resource.type == (int)type && Amount(resource.number);
}
