namespace Tolvane.CSVSerializer.Dictionary;

/// <summary>The storable dictionary under the lenient reader's namespace.</summary>
public class SerializableDictionary<K, V> : CsvTools.SerializableDictionary<K, V>
    where K : notnull;

public sealed class StringIntDictionary : SerializableDictionary<string, int>;
