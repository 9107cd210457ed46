namespace Hatchguard.Game.Data;

/// <summary>What the maps of saved bodies have in common.</summary>
internal static class SavedMaps
{
    /// <summary>An id that is asked for the first time is entered with its starting value.</summary>
    public static TValue GetOrAdd<TValue>(this Dictionary<int, TValue> map, int id, TValue startingValue) =>
        map.TryAdd(id, startingValue) ? startingValue : map[id];
}
