namespace Hatchguard.Desktop.Tests;

/// <summary>Tests of the save file, each with a data folder of its own and a log of what the save store reports.</summary>
public abstract class SaveFolderTests : IDisposable
{
    private protected readonly ScratchFolder data = new();
    private protected readonly ListLog log = [];

    private protected string SavePath => data["profile.json"];

    public void Dispose()
    {
        data.Dispose();
        GC.SuppressFinalize(this);
    }
}
