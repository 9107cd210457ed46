namespace Tolvane.CsvTools;

/// <summary>The rows of one CSV text and where they came from, so that an error can point a designer at its line.</summary>
public sealed class CsvSheet(List<string[]> rows, string? file = null, IReadOnlyList<int>? lines = null)
{
    private readonly OrderedDictionary<object, int> rowsOfRecords = new(ReferenceEqualityComparer.Instance);

    public List<string[]> Rows => rows;

    /// <summary>Every record read from the rows so far, nested ones included, in the order of the text.</summary>
    public IEnumerable<object> Records => rowsOfRecords.Keys;

    public static CsvSheet Parse(string text, char separator = ',', string? file = null) =>
        new CsvParser(text, separator).Parse(file);

    /// <summary>The cell, or null where the row is too short to have it.</summary>
    public string? Cell(int row, int column) => column < rows[row].Length ? rows[row][column] : null;

    public bool IsFilled(int row, int column) => !string.IsNullOrEmpty(Cell(row, column));

    /// <summary>The rows below the header that have something in the column.</summary>
    public IEnumerable<int> RowsFilledIn(int column) =>
        Enumerable.Range(0, rows.Count).Skip(1).Where(row => IsFilled(row, column));

    /// <summary>The line of the text on which a row begins, counted from 1.</summary>
    public int LineOf(int row) => lines is not null && row < lines.Count ? lines[row] : row + 1;

    public CsvFormatException Error(int row, string reason, Exception? cause = null) => new(reason, file, LineOf(row), cause);

    /// <summary>An error on the line from which a record of this sheet was read.</summary>
    public CsvFormatException ErrorAt(object record, string reason) => Error(rowsOfRecords.GetValueOrDefault(record), reason);

    internal void NoteRecord(object record, int row) => rowsOfRecords[record] = row;
}
