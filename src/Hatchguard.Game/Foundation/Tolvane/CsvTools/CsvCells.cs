using System.Globalization;

namespace Tolvane.CsvTools;

/// <summary>Turns the text of one cell into a field's value, the same way in every culture.</summary>
internal static class CsvCells
{
    private static readonly char[] ArraySeparators = [',', '~'];

    /// <summary>
    /// Whether one cell holds a value of this type: a string, enumeration, number or bool, or an array of them.
    /// </summary>
    public static bool IsPrimitive(Type type) =>
        type.IsArray ? IsPrimitive(type.GetElementType()!) : type.IsPrimitive || type.IsEnum || type == typeof(string);

    public static object Read(string cell, Type type)
    {
        if (cell.Length == 0)
            cell = StandInForEmpty(type);
        if (type.GetElementType() is not { } elementType)
            return ReadSingle(cell, type);

        var parts = cell.Split(ArraySeparators);
        var array = Array.CreateInstance(elementType, parts.Length);
        for (var i = 0; i < parts.Length; i++)
            array.SetValue(ReadSingle(parts[i], elementType), i);
        return array;
    }

    private static string StandInForEmpty(Type type)
    {
        if (type == typeof(string))
            return "";
        if (type == typeof(int) || type == typeof(float) || type == typeof(double))
            return "0";
        return type == typeof(bool) ? "FALSE" : throw new NilValueException();
    }

    private static object ReadSingle(string text, Type type)
    {
        var culture = CultureInfo.InvariantCulture;
        if (type.IsEnum)
            return Enum.Parse(type, text);

        // The default styles allow thousands separators, which would read a decimal comma's "1,5" as 15.
        if (type == typeof(float))
            return float.Parse(text, NumberStyles.Float, culture);
        if (type == typeof(double))
            return double.Parse(text, NumberStyles.Float, culture);

        var needsRounding = text.Contains('.') && (type == typeof(int) || type == typeof(long) || type == typeof(short));
        return Convert.ChangeType(needsRounding ? float.Parse(text, NumberStyles.Float, culture) : text, type, culture);
    }

    /// <summary>An empty cell in a field whose type has no stand-in for it.</summary>
    public sealed class NilValueException() : FormatException("value is nil");
}
