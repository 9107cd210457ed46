using System.Reflection;

namespace Tolvane.CsvTools;

/// <summary>Reads the game's tables: CSV text under a header of keys, a column to a field, into records.</summary>
/// <remarks>
/// The header's rule is written for the designers, once, in content/tables/README.md. Every fault is a
/// <see cref="CsvFormatException"/>; pass <c>file</c> to have it named in the message.
/// </remarks>
public abstract class CsvReader
{
    private static readonly CsvDialect Dialect =
        new(ConvertSnakeCaseToCamelCase, BindingFlags.Public | BindingFlags.NonPublic, IsLenient: false);

    public static List<string[]> ParseCsv(string text, char separator = ',') => CsvSheet.Parse(text, separator).Rows;

    public static T[] Deserialize<T>(string text, char separator = ',', string? file = null) =>
        Deserialize<T>(CsvSheet.Parse(text, separator, file));

    public static T[] Deserialize<T>(List<string[]> rows) => Deserialize<T>(new CsvSheet(rows));

    public static T[] Deserialize<T>(CsvSheet sheet) => (T[])new CsvRecordBuilder(sheet, Dialect).CreateArray(typeof(T));

    /// <summary>Reads one record from rows of field name and value.</summary>
    public static T DeserializeIdValue<T>(string text, int id_col = 0, int value_col = 1, string? file = null) =>
        DeserializeIdValue<T>(CsvSheet.Parse(text, file: file), id_col, value_col);

    public static T DeserializeIdValue<T>(List<string[]> rows, int id_col = 0, int value_col = 1) =>
        DeserializeIdValue<T>(new CsvSheet(rows), id_col, value_col);

    public static T DeserializeIdValue<T>(CsvSheet sheet, int id_col = 0, int value_col = 1) =>
        (T)new CsvRecordBuilder(sheet, Dialect).CreateIdValue(typeof(T), id_col, value_col);

    /// <summary>How many records the rows hold at their top level.</summary>
    public static int CountNumberElement(List<string[]> rows) => new CsvSheet(rows).RowsFilledIn(0).Count();

    public static bool IsValidKeyFormat(string key) => key == key.ToLowerInvariant();

    public static string ConvertSnakeCaseToCamelCase(string snakeCase) => string.Concat(snakeCase
        .Split('_', StringSplitOptions.RemoveEmptyEntries)
        .Select((word, index) => index == 0 ? word : char.ToUpperInvariant(word[0]) + word[1..]));

    /// <summary>The record type of this full name, as a table of imports spells it.</summary>
    public static Type GetType(string? fullName) =>
        Type.GetType(fullName ?? throw new TypeLoadException("Full name is nil"))
        ?? throw new TypeLoadException("Type is null: " + fullName);
}
