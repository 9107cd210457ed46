namespace Hatchguard.Tools;

/// <summary>Counts the frames that wrote the save, which are those in which something that the player owns may have changed.</summary>
internal sealed class SaveWatch(ISaveStore store) : ISaveStore
{
    public int Writes { get; private set; }

    public IReadOnlyDictionary<string, string> Load() => store.Load();

    public IReadOnlyDictionary<string, string> LoadBackup() => store.LoadBackup();

    public void Save(IReadOnlyDictionary<string, string> snapshot)
    {
        Writes++;
        store.Save(snapshot);
    }

    public void Flush() => store.Flush();

    public SaveTrouble Trouble => store.Trouble;
}
