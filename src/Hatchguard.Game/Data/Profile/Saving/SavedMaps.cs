namespace Hatchguard.Game.Data;

/// <summary>What the maps of saved bodies have in common.</summary>
internal static class SavedMaps
{
    /// <summary>An id that is asked for the first time is entered with its starting value.</summary>
    public static TValue GetOrAdd<TValue>(this Dictionary<int, TValue> map, int id, TValue startingValue) =>
        map.TryAdd(id, startingValue) ? startingValue : map[id];

    /// <summary>Takes out the entries that match, and tells how many they were.</summary>
    public static int RemoveWhere<TKey, TValue>(this Dictionary<TKey, TValue> map, Func<KeyValuePair<TKey, TValue>, bool> matches)
        where TKey : notnull
    {
        var removed = 0;
        foreach (var entry in map)
        {
            if (matches(entry) && map.Remove(entry.Key))
                removed++;
        }

        return removed;
    }
}
