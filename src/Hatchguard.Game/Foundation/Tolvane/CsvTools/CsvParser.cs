/*
 * Walks the text once, collecting characters into a cell, cells into a row and rows into the
 * sheet. Parse handles plain text and hands over to ReadQuoted from an opening quote to its
 * closing one. Both work on the same fields, which are not reset at the end, so an instance serves
 * for one call of Parse.
 */
using System.Text;

namespace Tolvane.CsvTools;

/// <summary>Cuts CSV text into rows of cells, remembering the line on which each row begins.</summary>
internal sealed class CsvParser(string text, char separator)
{
    private const char Quote = '"';

    private readonly List<string[]> rows = [];
    private readonly List<int> lines = [];
    private readonly List<string> row = [];
    private readonly StringBuilder cell = new();
    private int position;
    private int line = 1;
    private int rowLine = 1;

    /// <summary>A separator ended the last cell, so another follows it, if only an empty one: "a,b," has three.</summary>
    private bool cellFollows;

    public CsvSheet Parse(string? file)
    {
        while (position < text.Length)
        {
            var character = Take();
            if (character is '\r' or '\n')
                EndRow();
            else if (character == separator)
                EndCellBeforeAnother();
            else if (character == Quote)
                ReadQuoted();
            else
                cell.Append(character);
        }

        EndRow();
        return new CsvSheet(rows, file, lines);
    }

    private void ReadQuoted()
    {
        while (position < text.Length)
        {
            var character = Take();
            // Inside quotes, "" and \" both give one quote, so "a""b" reads as a"b; a backslash
            // before anything but a quote or n stays as it is.
            if (character is '\\' or Quote && Skip(Quote))
                cell.Append(Quote);
            else if (character == '\\' && Skip('n'))
                cell.Append('\n');
            else if (character != Quote)
                cell.Append(character);
            else
            {
                if (Skip(separator))
                    EndCellBeforeAnother();
                else
                    EndCell();
                return;
            }
        }
    }

    private char Take()
    {
        // Breaks inside quoted cells count too, which keeps the line numbers of later rows right.
        if (text[position] == '\n')
            line++;
        return text[position++];
    }

    private bool Skip(char expected)
    {
        if (position == text.Length || text[position] != expected)
            return false;
        position++;
        return true;
    }

    private void EndCell()
    {
        row.Add(cell.ToString());
        cell.Clear();
        cellFollows = false;
    }

    private void EndCellBeforeAnother()
    {
        EndCell();
        cellFollows = true;
    }

    private void EndRow()
    {
        // A blank line has no cell and adds no row, so the '\n' of a "\r\n" only moves rowLine on.
        // A quoted empty cell was already added by ReadQuoted and does make a row.
        if (cell.Length > 0 || cellFollows)
            EndCell();
        if (row.Count > 0)
        {
            rows.Add([.. row]);
            lines.Add(rowLine);
            row.Clear();
        }

        rowLine = line;
    }
}
