namespace Hatchguard.Game.Data;

/// <summary>Who each hero is; the egg, the nest and the companions' units have a row too.</summary>
public sealed class CharacterStatCollection : RowTable<CharacterStatData>
{
    public CharacterStatData? GetItemStatDataWithItemId(int id) => dataGroups.FirstWith(id, static row => row.id);
}

/// <summary>One hero: its role, rarity and reach, and the numbers of its attack, skill and passive.</summary>
public sealed class CharacterStatData
{
    /// <summary>The first digit of the five in a hero's id.</summary>
    private const int HeroKind = 2;

    public int id;

    /// <summary>The mana that a skill needs.</summary>
    public float manaMax;

    /// <summary>The mana that a basic attack brings.</summary>
    public int manaRegen;

    /// <summary>The stats that grow with level and star.</summary>
    public int[] statTypes = [];

    public float rangeAttack;
    public int role;

    /// <summary>How many enemies the hero attacks at once.</summary>
    public int target;

    public int rarity;
    public int basicAtk;
    public int effectAtk;
    public int skill;
    public int effectSkill;
    public int passive;
    public int effectPassive;

    [NonSerialized] private CharacterStatConfigCollection? statConfigCollection;

    /// <summary>Whether a player can own this one.</summary>
    public bool IsHero => id / GameConstant.CHARACTER_ID_CONSTANT == HeroKind;

    public void SetStatConfigCollection(CharacterStatConfigCollection growth) => statConfigCollection = growth;

    /// <summary>Gives the stats their base values for a level and star, adding those that are missing.</summary>
    public void UpdateCharacterStats(Dictionary<int, ItemStat> stats, int level, int star)
    {
        statConfigCollection ??= LoadResourceController.GetCharacterConfigCollection();
        stats.TryAdd((int)StatType.Range, new ItemStat(rangeAttack, StatType.Range));
        stats.TryAdd((int)StatType.ManaRegen, new ItemStat(manaRegen, StatType.ManaRegen));
        foreach (var type in statTypes)
        {
            var value = statConfigCollection.GetStatConfigData(id, type)?.GetBaseValue(level, star) ?? 0;
            if (stats.TryGetValue(type, out var stat))
                stat.baseStat.baseValue = value;
            else
                stats[type] = new ItemStat(value, type);
        }
    }
}
