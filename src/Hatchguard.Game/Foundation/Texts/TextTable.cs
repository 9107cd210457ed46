using Tolvane.CsvTools;

namespace Hatchguard.Game.Foundation;

/// <summary>One category of texts as a designer writes it: a column of keys, then a column for each culture.</summary>
public static class TextTable
{
    public const string Folder = "text";
    public const int KeyColumn = 0;

    /// <summary>English comes first; it also serves every culture that has no column.</summary>
    public const int EnglishColumn = 1;

    /// <summary>The languages that have a column.</summary>
    public static IReadOnlyList<DeviceLanguage> Languages { get; } = [DeviceLanguage.English, DeviceLanguage.Indonesian];

    /// <summary>Lets the store serve "Localization/culture/category" from "text/category.csv".</summary>
    public static void Register(AssetStore assets) => assets.AddLoader(path =>
        path.Split('/') is [LocalizeProvider.Folder, var culture, var category]
        && Read(assets.Files, $"{Folder}/{category}.csv") is { Rows.Count: > 0 } sheet
            ? TextsOf(sheet, culture)
            : null);

    public static CsvSheet? Read(IContentFiles files, string file) =>
        files.ReadText(file) is { } text ? CsvSheet.Parse(text, file: file) : null;

    private static LanguageData TextsOf(CsvSheet sheet, string culture)
    {
        var column = Math.Max(Array.IndexOf(sheet.Rows[0], culture), EnglishColumn);
        var texts = new LanguageData();
        for (var row = 1; row < sheet.Rows.Count; row++)
            texts.data[sheet.Rows[row][KeyColumn]] = sheet.Cell(row, column) ?? sheet.Cell(row, EnglishColumn) ?? "";
        return texts;
    }
}
