namespace Hatchguard.Platform.Storage;

/// <summary>The key-value store that outlives the run. What one frame wrote is saved together or not at all.</summary>
public sealed class Preferences
{
    private readonly ISaveStore store;
    private readonly Dictionary<string, string> values;
    private bool hasChanges;

    public Preferences(ISaveStore store)
    {
        this.store = store;
        values = new Dictionary<string, string>(store.Load());
        WasSavedBefore = values.Count > 0;
    }

    public static Preferences Current => Engine.Current.Preferences;

    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>Whether the save held anything when the run began: a store that was empty then is a new player's.</summary>
    public bool WasSavedBefore { get; }

    public string? Get(string key) => values.GetValueOrDefault(key);

    /// <summary>The value that the key had in the save before the last one.</summary>
    public string? GetBackup(string key) => store.LoadBackup().GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        hasChanges |= Get(key) != value;
        values[key] = value;
    }

    public void Remove(string key) => hasChanges |= values.Remove(key);

    internal void Commit()
    {
        if (!hasChanges)
            return;
        hasChanges = false;
        store.Save(new Dictionary<string, string>(values));
    }
}
