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
        KeysAtStart = values.Keys.ToHashSet();
    }

    public static Preferences Current => Engine.Current.Preferences;

    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>The keys that the save held when the run began: none for a new player's.</summary>
    public IReadOnlySet<string> KeysAtStart { get; }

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
