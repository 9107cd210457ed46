using System.Globalization;

namespace Hatchguard.Game.Data;

/// <summary>One stat of a hero, an enemy or an item: a <see cref="BaseStat"/> tagged with its type.</summary>
public class ItemStat(float _baseStat, int _statType)
{
    public readonly BaseStat baseStat = new(_baseStat);

    /// <summary>A <see cref="StatType"/> value.</summary>
    public readonly int statType = _statType;

    private StatConfigCollection? statConfigCollection;

    public ItemStat() : this(0, 0)
    {
    }

    public ItemStat(float _baseStat, StatType _statType) : this(_baseStat, (int)_statType)
    {
    }

    /// <summary>This stat on an item of the given rarity that is one level above <paramref name="level"/>.</summary>
    public virtual ItemStat GetStatNextLevel(int level, int rarity)
    {
        statConfigCollection ??= LoadResourceController.GetStatConfigCollection();
        var growth = statConfigCollection.GetStatConfigData(statType);
        return new ItemStat(growth?.GetBaseValueWithRarity(level + 1, rarity) ?? baseStat.baseValue, statType);
    }

    public string GetLocalize(string optionPlus = "") => baseStat.Value.ToString("G7", CultureInfo.CurrentCulture);

    /// <summary>The stat's name and value, such as "Attack: 12".</summary>
    public string GetLocalizeItemView() => $"{GetLocalizeName()}: {GetLocalize()}";

    public string GetLocalizeName() => Localization.Current.Get("stats", ((StatType)statType).ToString().ToLowerInvariant());

    public List<StatModifier> GetStatModifiers() => baseStat.GetStatModifierList();
}
