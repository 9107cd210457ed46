using Tolvane.CsvTools;

namespace Hatchguard.Game.UI;

/// <summary>A storable map from names to numbers.</summary>
public sealed class StringIntDictionary : SerializableDictionary<string, int>;
