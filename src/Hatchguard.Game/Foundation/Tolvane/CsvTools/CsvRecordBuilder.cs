using System.Reflection;

namespace Tolvane.CsvTools;

/// <summary>
/// Fills records from the rows of a sheet, field by field; child records continue on the rows below their parent.
/// </summary>
internal sealed class CsvRecordBuilder(CsvSheet sheet, CsvDialect dialect)
{
    private const int HeaderRow = 0;

    private readonly Dictionary<string, int> columns = [];
    private readonly Dictionary<Type, FieldInfo[]> fieldsByType = [];

    /// <summary>One record for each row below the header whose first cell is filled.</summary>
    public Array CreateArray(Type type)
    {
        if (sheet.Rows.Count > 0)
            ReadHeader();
        return CreateAll(type, [.. sheet.RowsFilledIn(0)], 0);
    }

    /// <summary>One record whose fields are named in one column and given in another.</summary>
    public object CreateIdValue(Type type, int idColumn, int valueColumn)
    {
        var rowsByKey = new Dictionary<string, int>();
        foreach (var row in sheet.RowsFilledIn(idColumn))
        {
            var key = sheet.Rows[row][idColumn].TrimEnd(' ');
            if (!rowsByKey.TryAdd(key, row))
                throw sheet.Error(row, "Key is duplicate: " + key);
        }

        var record = New(type);
        foreach (var field in FieldsOf(type))
        {
            if (rowsByKey.TryGetValue(field.Name, out var row))
                SetValue(record, field, row, valueColumn);
            else
                Log.Info("Miss " + field.Name);
        }

        return record;
    }

    private void ReadHeader()
    {
        var seen = new HashSet<string>();
        foreach (var (column, key) in sheet.Rows[HeaderRow].Index())
        {
            if (!CsvReader.IsValidKeyFormat(key))
                throw sheet.Error(HeaderRow, "Key is not valid: " + key);
            var name = dialect.FieldNameOf(key);
            if (!seen.Add(dialect.IsLenient ? key : name))
                throw sheet.Error(HeaderRow, "Key is duplicate: " + key);
            columns[name] = column;
        }
    }

    private Array CreateAll(Type type, List<int> startRows, int firstColumn)
    {
        var records = Array.CreateInstance(type, startRows.Count);
        for (var i = 0; i < startRows.Count; i++)
            records.SetValue(Create(type, startRows[i], firstColumn), i);
        return records;
    }

    private object Create(Type type, int row, int parentColumn)
    {
        var record = New(type);
        sheet.NoteRecord(record, row);
        foreach (var field in FieldsOf(type))
        {
            if (CsvCells.IsPrimitive(field.FieldType))
            {
                SetValue(record, field, row, ColumnOf(field));
                continue;
            }

            var childType = GetElementTypeFromFieldInfo(field);
            var childColumn = GetObjectIndex(childType);
            field.SetValue(record, field.FieldType.IsArray
                ? CreateAll(childType, ChildRows(row, parentColumn, childColumn), childColumn)
                : Create(childType, row, childColumn));
        }

        return record;
    }

    private List<int> ChildRows(int startRow, int parentColumn, int childColumn)
    {
        var childRows = new List<int>();
        for (var row = startRow; row < sheet.Rows.Count; row++)
        {
            if (!sheet.IsFilled(row, childColumn))
                continue;
            if (row > startRow && sheet.IsFilled(row, parentColumn))
                break;
            childRows.Add(row);
        }

        return childRows;
    }

    /// <summary>The leftmost column of a record type: a filled cell there starts a new record.</summary>
    private int GetObjectIndex(Type type)
    {
        var fields = FieldsOf(type);
        var ownColumns = fields.Where(field => CsvCells.IsPrimitive(field.FieldType)).Select(ColumnOf).ToList();
        return ownColumns.Count > 0 ? ownColumns.Min() : fields.Min(field => GetObjectIndex(GetElementTypeFromFieldInfo(field)));
    }

    private int ColumnOf(FieldInfo field) =>
        columns.TryGetValue(field.Name, out var column)
            ? column
            : throw sheet.Error(HeaderRow, "Key is not exist: " + field.Name);

    /// <remarks>
    /// A row cut short before the field's column is a fault where an empty cell is not: it is how a value gets lost,
    /// and its field would be read as if the designer had left it empty.
    /// </remarks>
    private void SetValue(object record, FieldInfo field, int row, int column)
    {
        if (sheet.Cell(row, column) is not { } cell)
        {
            if (dialect.IsLenient)
                return;
            var cells = sheet.Rows[row].Length;
            throw sheet.Error(row, $"the row has {cells} of the header's {sheet.Rows[HeaderRow].Length} cells, and none for {field.Name}");
        }

        if (cell.Length == 0 && dialect.IsLenient)
            return;
        try
        {
            field.SetValue(record, CsvCells.Read(cell, field.FieldType));
        }
        catch (CsvCells.NilValueException nil)
        {
            throw sheet.Error(row, nil.Message);
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            throw sheet.Error(row, $"'{cell}' is no {field.FieldType.Name} for {field.Name}", error);
        }
    }

    private static Type GetElementTypeFromFieldInfo(FieldInfo field) => field.FieldType.GetElementType() ?? field.FieldType;

    private static object New(Type type) => Activator.CreateInstance(type, nonPublic: true)!;

    /// <summary>The fields in declaration order, a base type's first. A field marked [NonSerialized] has no column.</summary>
    private FieldInfo[] FieldsOf(Type? type)
    {
        if (type is null)
            return [];
        if (fieldsByType.TryGetValue(type, out var known))
            return known;

        var declared = type.GetFields(dialect.Visibility | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
            .OrderBy(field => field.MetadataToken);
        return fieldsByType[type] = [.. FieldsOf(type.BaseType), .. declared];
    }
}
