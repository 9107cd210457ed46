using System.Text.Json.Serialization;

namespace Hatchguard.Game.Data;

/// <summary>A hero, owned or on the battlefield: its pieces, level and star, and the stats that follow from them.</summary>
public class CharacterResource : Resource
{
    [JsonRequired] public int level;
    [JsonIgnore] public int rarity;

    /// <summary>Raised by merging, for the length of one battle.</summary>
    [JsonIgnore] public int star = 1;

    /// <summary>The stats by <see cref="StatType"/> value.</summary>
    [JsonIgnore] public Dictionary<int, ItemStat> characterStats = [];

    private readonly CharacterStatCollection characterStatCollection = LoadResourceController.GetCharacterStat();

    [JsonConstructor]
    public CharacterResource(int type, int id, long number, int level) : base(type, id, number)
    {
        this.level = level;
        ReloadCharacterStat();
    }

    public static CharacterResource CreateInstance(int type, int id, long number, int level) => new(type, id, number, level);

    public static CharacterResource CreateInstance(Resource resource) => new(resource.type, resource.id, resource.number, 1);

    public static CharacterResource CreateInstance(Reward resource) => CreateInstance(resource.GetResource());

    /// <summary>The caller rebuilds the stats and saves. The level stops at the highest that a save holds.</summary>
    public void AddLevel(int value) => level = Plausible.LevelAfter(level, value);

    public ItemStat? GetStatWithType(StatType type) => characterStats.GetValueOrDefault((int)type);

    /// <summary>The stat's final value, or 0 for a stat that this character lacks.</summary>
    public float GetStatValue(StatType type) => GetStatWithType(type)?.baseStat.Value ?? 0;

    /// <summary>Rebuilds the stats for the level, the star and the items worn. Running effects keep their modifiers.</summary>
    public virtual void ReloadCharacterStat()
    {
        if (characterStatCollection.GetItemStatDataWithItemId(id) is not { } row)
        {
            Log.Info($"item stats null: {id}");
            return;
        }

        rarity = row.rarity;
        row.UpdateCharacterStats(characterStats, level, star);

        foreach (var stat in characterStats.Values)
            stat.baseStat.RemoveAllModifiersFrom<ItemResource>();
        foreach (var item in DataPlayer.GetModule<PlayerInventory>().GetEquipmentItemWithIdCharacter(id))
            Equip(item);
    }

    /// <summary>Adds the item's stats to those of them that this hero has.</summary>
    public void Equip(ItemResource item)
    {
        foreach (var bonus in item.itemStats)
        {
            var modifier = new StatModifier(bonus.baseStat.Value, StatModType.Flat, item);
            GetStatWithType((StatType)bonus.statType)?.baseStat.AddModifier(modifier);
        }
    }

    public void UnEquip(ItemResource item)
    {
        foreach (var stat in characterStats.Values)
            stat.baseStat.RemoveAllModifiersFromSource(item);
    }
}
