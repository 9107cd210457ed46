/*
 * Checks how a stat folds its modifiers into one value, when its cached value is renewed, how an
 * item grows by level, and how a hero's stats are rebuilt. The first three need only a BaseStat or
 * a StatConfigData, while the rebuild plays a game on edited tables, so that its sums rest on
 * known numbers.
 */
using static Hatchguard.Game.Data.StatModType;

namespace Hatchguard.Game.Tests.Data;

public sealed class StatTests
{
    private const int Cinder = 21001;

    [Fact]
    public void Modifiers_apply_in_order_and_only_neighbouring_percentages_are_summed()
    {
        // The type sets the order, not the order of adding: 100 + 20 = 120, times 1.3 for the
        // summed 10 and 20 percent is 156, times 1.5 is 234.
        Assert.Equal(234, Stat(100, new(0.5f, PercentMult), new(10, PercentAdd), new(20, Flat), new(20, PercentAdd)).Value);
        // Explicit orders put the flat 5 between the percentages, which then apply one by one:
        // 110, 115, 126.5.
        Assert.Equal(126.5f, Stat(100, new(10, PercentAdd, 170), new(10, PercentAdd, 150), new(5, Flat, 160)).Value);
        // 10 - 50 stops at zero.
        Assert.Equal(0, Stat(10, new StatModifier(-50, Flat)).Value);
        Assert.Equal(0.062f, Stat(0.0625f).Value);
    }

    [Fact]
    public void The_cached_value_follows_the_base_at_once_and_a_changed_modifier_after_a_refresh()
    {
        var bonus = new StatModifier(5, Flat);
        var stat = Stat(10, bonus);
        Assert.Equal(15, stat.Value);
        stat.baseValue = 20;
        Assert.Equal(25, stat.Value);

        bonus.IsDirty = true;
        bonus.SetValue(7);
        // Only the first SetValue after IsDirty takes hold, so MaxValue is 20 + 7 and the 99 is
        // ignored. Value keeps its cached 25 until RefreshStat.
        bonus.SetValue(99);
        Assert.Equal((25, 27), (stat.Value, stat.MaxValue));
        stat.RefreshStat(true);
        Assert.Equal(27, stat.Value);
    }

    /// <summary>
    /// Up to level 5 the item gains 5 a level, 5 + 5 × 5 = 30. At that pace level 10 would give 55,
    /// not 100.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 10)]
    [InlineData(5, 30)]
    [InlineData(10, 100)]
    public void An_item_grows_twice_as_fast_from_level_ten(int level, float expected) =>
        Assert.Equal(expected, new StatConfigData { baseValue = 10, option1 = 2, option2 = 1 }.GetBaseValueWithRarity(level, 3));

    [Fact]
    public void A_rebuild_follows_level_and_star_counts_worn_items_once_and_keeps_running_effects()
    {
        using var game = new EditedContent()
            .WithTable(PathUtils.characterConfig, "id,stat_type,base_value,option1,option2\n21001,0,100,10,50")
            .WithTable(PathUtils.itemStats, "id,rarity,stat_types\n1001,1,0~100~200~2")
            .WithTable(PathUtils.statConfig, "stat_type,base_value,option1,option2\n0,30,0,0\n100,1,0,0\n200,2,0,0\n2,9,0,0")
            .Play();
        var hero = CharacterResource.CreateInstance((int)ResourceType.CharacterType, Cinder, 1, level: 3);
        var (range, mana) = (hero.GetStatValue(StatType.Range), hero.GetStatValue(StatType.ManaRegen));
        var item = ItemResource.New(1001);
        Profile.Bag.AddEquipmentItem(Cinder, item);
        hero.GetStatWithType(StatType.Atk)!.baseStat.AddModifier(new StatModifier(100, PercentAdd));

        hero.star = 2;
        hero.ReloadCharacterStat();
        // The second rebuild would add the item's 30 again if worn items piled up.
        hero.ReloadCharacterStat();

        // 170 is 100 plus two levels of 10 and one star of 50; the item adds 30, and the running
        // 100 percent doubles the sum.
        Assert.Equal((170 + 30) * 2, hero.GetStatValue(StatType.Atk));
        Assert.Equal((range + 1, mana + 2), (hero.GetStatValue(StatType.Range), hero.GetStatValue(StatType.ManaRegen)));

        hero.UnEquip(item);
        Assert.Equal((170 * 2, range), (hero.GetStatValue(StatType.Atk), hero.GetStatValue(StatType.Range)));
    }

    private static BaseStat Stat(float baseValue, params StatModifier[] modifiers)
    {
        var stat = new BaseStat(baseValue);
        foreach (var modifier in modifiers)
            stat.AddModifier(modifier);
        return stat;
    }
}
