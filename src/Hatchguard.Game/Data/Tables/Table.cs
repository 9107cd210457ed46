using CsvSheet = Tolvane.CsvTools.CsvSheet;

namespace Hatchguard.Game.Data;

/// <summary>A read-only game table, filled from the CSV file at its asset path.</summary>
public abstract class Table
{
    /// <summary>The text the table was read from, which knows the line of each record.</summary>
    public CsvSheet Source { get; private set; } = new([]);

    public static Table Create(Type type, CsvSheet sheet)
    {
        var table = (Table)Activator.CreateInstance(type)!;
        table.Source = sheet;
        table.Read(sheet);
        return table;
    }

    protected abstract void Read(CsvSheet sheet);
}

/// <summary>A table of rows, which lookups scan from the top.</summary>
public abstract class RowTable<TRow> : Table
{
    public TRow[] dataGroups = [];

    /// <summary>Builds whatever the table derives from its rows.</summary>
    public virtual void Convert()
    {
    }

    protected sealed override void Read(CsvSheet sheet)
    {
        dataGroups = CsvReader.Deserialize<TRow>(sheet);
        Convert();
    }
}

/// <summary>A table of settings, which has exactly one row.</summary>
public abstract class SingleRowTable<TRow> : Table
    where TRow : new()
{
    public TRow dataGroups = new();

    protected sealed override void Read(CsvSheet sheet) =>
        dataGroups = CsvReader.Deserialize<TRow>(sheet) is [var row] ? row : throw sheet.Error(0, "expected exactly one record");
}
