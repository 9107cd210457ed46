namespace Hatchguard.Platform.Storage;

/// <summary>Saves that last as long as this object, for runs without a data folder.</summary>
public sealed class MemorySaveStore : ISaveStore
{
    private IReadOnlyDictionary<string, string> latest = new Dictionary<string, string>();
    private IReadOnlyDictionary<string, string> backup = new Dictionary<string, string>();

    /// <summary>Raised with every snapshot that is saved.</summary>
    public event Action<IReadOnlyDictionary<string, string>>? Saved;

    /// <summary>Set to show what the player sees while the saves are not being kept; they are kept all the same.</summary>
    public SaveTrouble Trouble { get; set; }

    public IReadOnlyDictionary<string, string> Load() => latest;

    public IReadOnlyDictionary<string, string> LoadBackup() => backup;

    public void Save(IReadOnlyDictionary<string, string> snapshot)
    {
        (backup, latest) = (latest, snapshot);
        Saved?.Invoke(snapshot);
    }

    public void Flush()
    {
    }
}
