namespace Hatchguard.Game.Battle;

/// <summary>Holds a zone's heroes against the rows of the companion table.</summary>
public static class ZoneConditions
{
    /// <summary>The first row whose factions are covered, which is discovered by it; else the last whose roles are.</summary>
    public static CompanionBuffData? GetCompanionBuffData(this CompanionBuffCollection table, CompanionBuffSlot companionBuffSlot)
    {
        if (table.dataGroups.FirstOrDefault(row => row.IsTrueFaction(companionBuffSlot)) is not { } match)
            return table.dataGroups.LastOrDefault(row => row.IsTrueRoles(companionBuffSlot));
        match.Discover();
        return match;
    }

    public static bool IsTrueFaction(this CompanionBuffData row, CompanionBuffSlot? companionBuffSlot) =>
        companionBuffSlot is { } zone && Covers(zone.Heroes.Select(hero => hero.Faction), row.trueFactions, zone.factionsNeed);

    public static bool IsTrueRoles(this CompanionBuffData row, CompanionBuffSlot? companionBuffSlot) =>
        companionBuffSlot is { } zone && Covers(zone.Heroes.Select(hero => hero.Role), row.trueRoles, zone.roleNeed);

    /// <summary>Each hero answers for one entry at most; the entries that are answered for get their tick.</summary>
    private static bool Covers(IEnumerable<int> heroes, int[] entries, Image[] icons)
    {
        var spare = heroes.ToList();
        var isMatched = Array.ConvertAll(entries, spare.Remove);
        foreach (var (index, icon) in icons.Index())
        {
            if (icon.Owner.Children is [var tick, ..])
                tick.IsActive = isMatched.ElementAtOrDefault(index);
        }
        return entries.Length > 0 && !isMatched.Contains(false);
    }
}
