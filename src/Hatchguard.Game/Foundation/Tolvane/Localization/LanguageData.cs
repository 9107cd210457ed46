using Tolvane.CsvTools;

namespace Tolvane.Localization;

/// <summary>The texts of one category in one culture, by key.</summary>
public sealed class LanguageData
{
    public readonly StringStringDictionary data = [];
}
