namespace Tolvane.CsvTools;

/// <summary>A dictionary that can be stored as two parallel lists, for formats that hold lists but no maps.</summary>
public class SerializableDictionary<K, V> : Dictionary<K, V>
    where K : notnull
{
    public readonly List<K> keys = [];
    public readonly List<V> values = [];

    /// <summary>Refills the two lists from the map.</summary>
    public void OnBeforeSerialize()
    {
        keys.Clear();
        keys.AddRange(Keys);
        values.Clear();
        values.AddRange(Values);
    }

    /// <summary>Refills the map from the two lists; a later equal key wins and entries without a partner are ignored.</summary>
    public void OnAfterDeserialize()
    {
        Clear();
        foreach (var (key, value) in keys.Zip(values))
            this[key] = value;
    }
}

public sealed class StringStringDictionary : SerializableDictionary<string, string>;

public sealed class StringIntDictionary : SerializableDictionary<string, int>;

public sealed class SceneObjectFloatDictionary : SerializableDictionary<SceneObject, float>;
