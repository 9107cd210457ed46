/*
 * Checks each companion's row against the heroes that exist, the size of a zone and the other
 * companions, then its tunables. The factions and roles of the real heroes are gathered once,
 * before the rows. CheckKind ends the work on each row: it loads the tunables of that kind and
 * lists the faults that they report about themselves.
 */
using Hatchguard.Content;
using static Hatchguard.Game.Data.LoadResourceController;

namespace Hatchguard.Tools;

/// <summary>Every companion can be formed and shown, and has what it needs to act.</summary>
public sealed class CompanionCheck : IContentCheck
{
    public void Run(Findings findings)
    {
        var table = GetCompanionBuffCollection();
        var factions = CastCheck.Heroes.Select(hero => UtilityExtension.GetFaction(hero.id)).ToHashSet();
        var roles = CastCheck.Heroes.Select(hero => hero.role).ToHashSet();
        findings.Unique(table, table.dataGroups, row => row.id);
        foreach (var row in table.dataGroups)
        {
            // Sorting makes the order of factions irrelevant but keeps repeats: 2, 1 equals 1, 2
            // but not 1, 1, 2. The search finds at least the row itself, so First cannot fail, and
            // of several companions with the same factions only the earliest passes.
            var first = table.dataGroups.First(other => other.trueFactions.Order().SequenceEqual(row.trueFactions.Order()));
            var demands = findings.At(table, row)
                .NeedsText(CompanionBuffData.TextCategory, $"name_{row.id}")
                .NeedsText(CompanionBuffData.TextCategory, $"companion_{row.id}")
                .NeedsIcon(PathUtils.iconCompanions, row.id)
                .Expect(factions.IsSupersetOf(row.trueFactions), "it asks for a faction that no hero has")
                .Expect(roles.IsSupersetOf(row.trueRoles), "it asks for a role that no hero has")
                .Expect(first == row, $"companion {first.id} comes first with the same factions")
                .Expect(row.trueFactions.Length is > 0 and <= CompanionZones.Signs, "its factions don't fit a zone")
                .Expect(row.trueRoles.Length <= CompanionZones.Signs, "it asks for more roles than a zone has slots");
            findings.Guard(() => CheckKind(findings, demands, (CompanionBuff)row.id));
        }
    }

    /// <summary>The game itself refuses such tunables as the companion is formed, in the same words.</summary>
    private static void CheckKind(Findings findings, RowFindings row, CompanionBuff kind)
    {
        // A missing module and missing tunables both end up as null here, so they share one
        // message and nothing further can be checked.
        if (CompanionBuffContainer.GetModule(kind)?.LoadProperties() is not { } tunables)
        {
            row.Expect(false, $"there is no companion {kind}, or it has no tunables");
            return;
        }

        // These faults lie in the tunables' own file, so they are reported under its name and not
        // at the table's row.
        var file = FileOf(CompanionBuffPropertiesPath(kind));
        foreach (var fault in tunables.Faults())
            findings.Add($"{file}: {fault.Reason}");
    }
}
