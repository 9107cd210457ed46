namespace Hatchguard.Game.Data;

/// <summary>The hero cards of the shop: for each area, the sets of which one is on offer each day.</summary>
public sealed class DailyCardCollection : RowTable<DailyCardDataContainer>
{
    public DailyCardDataContainer? GetDailyCardDataContainer(int id) => dataGroups.FirstWith(id, static pool => pool.id);
}

/// <summary>The card sets of one area.</summary>
public sealed class DailyCardDataContainer
{
    public int id;
    public DailyCardSubDataContainer[] dataCards = [];

    public DailyCardSubDataContainer? GetDailyCardSubDataContainer(int subId) => dataCards.ElementAtOrDefault(subId);
}

/// <summary>One day's cards; a card's index is its slot.</summary>
public sealed class DailyCardSubDataContainer
{
    public int subId;
    public DailyCardData[] dataCards = [];

    public DailyCardData? GetDailyCardData(int id) => dataCards.ElementAtOrDefault(id);
}

/// <summary>Pieces of a hero and their price.</summary>
public sealed class DailyCardData
{
    public Reward reward = new();
    public int typeRequire;
    public int idRequire;
    public long numberRequire;

    public Resource GetRequire() => new(typeRequire, idRequire, numberRequire);
}
