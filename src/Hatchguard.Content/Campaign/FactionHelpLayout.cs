/*
 * Builds the faction help panel out of the restraint table, so its text follows the data. Each row
 * becomes a card: Attacks searches all rows for entries that name the card's faction, and Defences
 * reads the card's own row. Both turn an entry into a Line.
 */
namespace Hatchguard.Content;

/// <summary>A card for each faction that says, from the faction table, whom it hurts and who hurts it.</summary>
public static class FactionHelpLayout
{
    private const float CardWidth = 530;
    /// <summary>
    /// Lines start 136 down and are 68 high with gaps of 8, so two end at 280 and a third would
    /// pass the edge.
    /// </summary>
    private const float CardHeight = 310;

    private static FactionRestrainData[] Table => LoadResourceController.GetFactionRestrainCollection().dataGroups;

    public static UIModuleFactionInfo Build()
    {
        var dialog = Dialog(Title(R.lineup.factions), 1720, 880, out var close).At(0, -20).With(
            Paragraph(R.lineup.factions_hint, 1560, 80).At(0, 312),
            Grid(columns: 3, CardWidth, CardHeight).With(Table.Select(FactionCard)).At(0, -70));
        return Page(Dim(), dialog).AsPanel(new UIModuleFactionInfo { buttonClose = close }, dialog);
    }

    private static Image FactionCard(FactionRestrainData row) =>
        Card(CardWidth, CardHeight).Named($"faction_{row.mainFaction}").With(
            Row(Sign(row.mainFaction, 104), Title(NameOf(row.mainFaction))).Pinned(Align.Top, 0, 20),
            Column(8, [.. Attacks(row.mainFaction), .. Defences(row)]).Pinned(Align.Top, 0, 136));

    /// <summary>
    /// Rates are stored with the defender, and a negative one means more damage. If faction 1's row
    /// holds -25 for faction 2, card 2 says in green that it deals 25 more to 1, and card 1 says in
    /// red that it takes 25 more from 2. Zero rates give no line.
    /// </summary>
    private static IEnumerable<Image> Attacks(int attacker) =>
        from defender in Table
        from entry in defender.factions
        where entry.faction == attacker && entry.dameRate != 0
        let isRaised = entry.dameRate < 0
        select Line(isRaised ? R.lineup.deals_more : R.lineup.deals_less, entry, defender.mainFaction, isGood: isRaised);

    private static IEnumerable<Image> Defences(FactionRestrainData defender) =>
        from entry in defender.factions
        where entry.dameRate != 0
        let isRaised = entry.dameRate < 0
        select Line(isRaised ? R.lineup.takes_more : R.lineup.takes_less, entry, entry.faction, isGood: !isRaised);

    /// <summary>
    /// The sign is dropped because the pattern already says more or less; colour and icon show
    /// whether that is good for the card's faction.
    /// </summary>
    private static Image Line(string pattern, FactionData entry, int other, bool isGood) =>
        Well(CardWidth - 40, 68).With(
            Icon(isGood ? "swords" : "skull", 48).Pinned(Align.Left, 12),
            Paragraph(string.Format(pattern, Math.Abs(entry.dameRate), NameOf(other)), 356, 62, Theme.Small)
                .Tinted(isGood ? Theme.Green : Theme.Red),
            Sign(other, 54).Pinned(Align.Right, 10));

    /// <summary>
    /// Negative ids have no icon number of their own and fall back to icon 0.
    /// </summary>
    private static Image Sign(int faction, float size) =>
        Icon(PathUtils.Fill(PathUtils.iconFactions, Math.Max(faction, 0)), size);

    private static string NameOf(int faction) =>
        faction == FactionData.AnyOther ? R.lineup.all_others : Localization.Current.Get("faction", $"faction_{faction}");
}
