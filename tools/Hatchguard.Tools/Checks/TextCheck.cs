/*
 * Checks each text file for completeness on its own, then compares the numbered keys of four
 * categories with the ids in the game's tables. The second step works one way only: it finds a
 * text whose row is gone, not a row that lacks a text. FileOf and KeysOf also serve the demands
 * that other checks make through RowFindings.
 */
using System.Text.RegularExpressions;
using CsvSheet = Tolvane.CsvTools.CsvSheet;

namespace Hatchguard.Tools;

/// <summary>Every text stands once in every language, with the same placeholders, and none names an id that is gone.</summary>
public sealed partial class TextCheck : IContentCheck
{
    private const string Folder = TextTable.Folder;

    private static readonly string[] Header = ["key", "en", "id"];

    public static string FileOf(string category) => $"{Folder}/{category}.csv";

    /// <summary>
    /// Reads the file anew on each call and leaves out the header row.
    /// </summary>
    public static IEnumerable<string> KeysOf(string category) => Read(FileOf(category)).Rows.Skip(1).Select(cells => cells[0]);

    public void Run(Findings findings)
    {
        foreach (var file in AssetStore.Current.Files.List(Folder)) CheckComplete(findings, Read(file));

        var heroes = LoadResourceController.GetCharacterStat().dataGroups.Select(row => row.id).ToList();
        CheckUsed(findings, "hero_name", "hero_", heroes);
        CheckUsed(findings, "hero_skill", "hero_", heroes);
        CheckUsed(findings, "item", "item_", LoadResourceController.GetItemStat().dataGroups.Select(row => row.id));
        CheckUsed(findings, "companion_buff", "companion_",
            LoadResourceController.GetCompanionBuffCollection().dataGroups.Select(row => row.id));
    }

    private static CsvSheet Read(string file) => CsvSheet.Parse(AssetStore.Current.Files.ReadText(file) ?? "", file: file);

    private static void CheckComplete(Findings findings, CsvSheet sheet)
    {
        // Only the start is fixed: key,en,id,fr passes, while key,id,en fails.
        if (sheet.Rows is not [var header, ..] || !header.AsSpan().StartsWith(Header))
            findings.Add(sheet.Error(0, $"the header must begin with {string.Join(',', Header)}").Message);

        var keys = new HashSet<string>();
        // The header goes through the same tests as the texts, so its own first cell counts as a
        // key already taken.
        foreach (var (row, cells) in sheet.Rows.Index())
        {
            if (!keys.Add(cells[0])) findings.Add(sheet.Error(row, $"{cells[0]} is listed twice").Message);
            // The header's length sets how many cells each row must have; an empty cell fails even
            // when the count is right.
            if (cells.Length != sheet.Rows[0].Length || cells.Contains(""))
                findings.Add(sheet.Error(row, $"{cells[0]} needs exactly one text in each language").Message);
            if (cells.Skip(TextTable.EnglishColumn).Select(PlaceholdersOf).Distinct().Count() > 1)
                findings.Add(sheet.Error(row, $"{cells[0]} has different placeholders in its languages").Message);
        }
    }

    /// <summary>
    /// Order and repeats don't matter, as languages word things differently: "{1} of {0}, {0}"
    /// gives "{0}{1}". The text inside the braces does, so {0} and {0:N0} differ.
    /// </summary>
    private static string PlaceholdersOf(string text) =>
        string.Concat(Placeholder().Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal));

    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex Placeholder();

    private static void CheckUsed(Findings findings, string category, string prefix, IEnumerable<int> ids)
    {
        var sheet = Read(FileOf(category));
        foreach (var (row, key) in sheet.Rows.Select(cells => cells[0]).Index())
        {
            if (!key.StartsWith(prefix, StringComparison.Ordinal)) continue;
            // With the prefix "hero_", hero_7 is looked up as 7, while hero_x isn't a number and
            // is let through.
            if (int.TryParse(key[prefix.Length..], out var id) && !ids.Contains(id))
                findings.Add(sheet.Error(row, $"{key} is unused: no table has a row {id}").Message);
        }
    }
}
