using System.Reflection;
using Tolvane.CsvTools;

namespace Hatchguard.Game.Foundation;

/// <summary>
/// The lenient CSV reader: public fields only, empty cells skipped, and a lone record returned as itself. No table of
/// the game is read with it; they all go through <see cref="CsvReader"/>, under the header's rule of
/// content/tables/README.md.
/// </summary>
public static class CSVSerializer
{
    private static readonly CsvDialect Dialect = new(FieldNameOf, BindingFlags.Public, IsLenient: true);

    /// <summary>An array of <paramref name="type"/>, or the record itself when the text holds exactly one.</summary>
    public static object Deserialize(string text, Type type)
    {
        var records = new CsvRecordBuilder(CsvSheet.Parse(text), Dialect).CreateArray(type);
        return records.Length == 1 ? records.GetValue(0)! : records;
    }

    /// <summary>Only the letter after the first underscore is raised: max_hp_value names the field maxHpvalue.</summary>
    private static string FieldNameOf(string key)
    {
        var underscore = key.IndexOf('_');
        if (underscore >= 0 && underscore + 1 < key.Length)
        {
            var pair = key.Substring(underscore, 2);
            key = key.Replace(pair, pair.ToUpperInvariant());
        }

        return key.Replace("_", "");
    }
}
