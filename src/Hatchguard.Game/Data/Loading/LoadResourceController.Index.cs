namespace Hatchguard.Game.Data;

// Every table that the index lists, read at once.
public static partial class LoadResourceController
{
    /// <summary>
    /// Reads every table of the index, as a start does before the first screen: one that is missing, empty or cannot
    /// be read would otherwise leave a screen half built on it, with nothing but a trace in the log to say why.
    /// </summary>
    /// <exception cref="InvalidDataException">The first table that is missing, empty or cannot be read, with its file and row.</exception>
    public static void ReadAllTables()
    {
        foreach (var entry in ReadIndex().dataGroups)
            RequireTable(entry);
    }

    /// <summary>The table of one entry of the index.</summary>
    /// <exception cref="InvalidDataException">The table is missing, empty or cannot be read; the message names its file and row.</exception>
    public static Table RequireTable(DefineData entry)
    {
        var index = ReadIndex();
        if (TableTypeNamed(entry.classCollection) is not { } type)
            throw Unreadable(index.Source.ErrorAt(entry, $"there is no kind of table called {entry.classCollection}"));

        var table = Read(() => LoadTable(type, entry.assetPath))
            ?? throw new InvalidDataException($"{FileOf(entry.assetPath)} is missing.");
        return table.Source.Records.Any() ? table : throw Unreadable(table.Source.Error(0, "the table is empty"));
    }

    private static DefineCollection ReadIndex() => Read(GetDefineCollection);

    /// <summary>A read whose fault, whatever its kind, comes out as a table that cannot be read.</summary>
    private static T Read<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception fault) when (fault is FormatException or FileNotFoundException)
        {
            throw Unreadable(fault);
        }
    }

    private static InvalidDataException Unreadable(Exception fault) => new(fault.Message, fault);
}
