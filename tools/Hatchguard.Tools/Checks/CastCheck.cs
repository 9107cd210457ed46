/*
 * Goes through the hero, enemy and item tables, one method for each, and asks that ids are unique
 * and that each row finds what is looked up by its values. ExpectGrowth is the step the three
 * share: it takes a lookup from the caller and demands a growth row and an icon for each stat. The
 * list of real heroes also serves the companion and economy checks.
 */
using static Hatchguard.Game.Data.LoadResourceController;

namespace Hatchguard.Tools;

/// <summary>Every hero, enemy and item has its growth rows, pictures and names.</summary>
public sealed class CastCheck : IContentCheck
{
    /// <summary>The rows of real heroes, without the egg, the nest and the companions' units.</summary>
    public static IEnumerable<CharacterStatData> Heroes => GetCharacterStat().dataGroups.Where(row => row.IsHero);

    public void Run(Findings findings)
    {
        CheckHeroes(findings);
        CheckEnemies(findings);
        CheckItems(findings);
    }

    private static void CheckHeroes(Findings findings)
    {
        var (table, growth) = (GetCharacterStat(), GetCharacterConfigCollection());
        findings.Unique(table, table.dataGroups, row => row.id);
        // Growth is asked of all rows, including those that Heroes leaves out, while the pictures,
        // names and price below are asked only of real heroes.
        foreach (var row in table.dataGroups)
            ExpectGrowth(findings.At(table, row), row.statTypes, type => growth.GetStatConfigData(row.id, type));

        foreach (var hero in Heroes)
        {
            findings.At(table, hero)
                .NeedsIcon(PathUtils.iconCharacters, hero.id)
                .NeedsIcon(PathUtils.iconFrames, hero.rarity)
                .NeedsIcon(PathUtils.iconRoleHeros, hero.role)
                .NeedsIcon(PathUtils.iconFactions, UtilityExtension.GetFaction(hero.id))
                .NeedsText("hero_name", $"hero_{hero.id}")
                .NeedsText("hero_skill", $"hero_{hero.id}")
                .Expect(hero.manaMax > 0 && hero.target > 0, "mana_max and target must be above 0")
                .Expect(GetCharacterLevelCollection().GetCharacterLevelData(2, hero.rarity) is not null, "no level has a price");
        }
    }

    private static void CheckEnemies(Findings findings)
    {
        var (table, growth) = (GetEnemyStat(), GetEnemyConfigCollection());
        findings.Unique(table, table.dataGroups, row => row.id);
        // Enemies need only growth rows and stat icons here; their templates are demanded in
        // BattleCheck.
        foreach (var row in table.dataGroups)
            ExpectGrowth(findings.At(table, row), row.statTypes, type => growth.GetStatConfigData(row.id, type));
    }

    private static void CheckItems(Findings findings)
    {
        var table = GetItemStat();
        findings.Unique(table, table.dataGroups, row => row.id);
        foreach (var row in table.dataGroups)
        {
            // An actual item is made from the row, because its priority and its starting stats are
            // checked below and the row alone does not give them.
            var item = ItemResource.New(row.id);
            // An item merges into the one whose id is 1 higher. That row may be absent only when
            // the item's priority has reached MAX_ITEM_UPGRADE.
            var mergesInto = table.GetItemStatDataWithItemId(row.id + 1);
            // Item growth is looked up by stat type alone, whereas heroes and enemies need their
            // id as well.
            ExpectGrowth(findings.At(table, row), row.statTypes, GetStatConfigCollection().GetStatConfigData);
            findings.At(table, row)
                .NeedsIcon(PathUtils.iconItems, row.id)
                .NeedsIcon(PathUtils.iconFrames, row.rarity)
                .NeedsIcon(PathUtils.iconFrameToolTipItems, row.rarity)
                .NeedsText("item", $"item_{row.id}")
                .Expect(GetSellItemCollection().GetSellData(row.rarity) is not null, $"rarity {row.rarity} has no selling price")
                .Expect(mergesInto is not null || item.GetPriority() >= GameConstant.MAX_ITEM_UPGRADE, "the next tier has no row")
                .Expect(item.itemStats.All(stat => stat.baseStat.Value > 0), "a stat of the new item is not above 0");
        }
    }

    /// <summary>
    /// A row without stat types passes, as there is nothing to look up.
    /// </summary>
    private static void ExpectGrowth(RowFindings row, int[] statTypes, Func<int, StatConfigData?> growthOf)
    {
        foreach (var type in statTypes)
            row.Expect(growthOf(type) is not null, $"stat {type} has no growth row").NeedsIcon(PathUtils.iconStats, type);
    }
}
