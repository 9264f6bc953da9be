namespace Zephrel;

/// <summary>Rows of text cells; the rows may differ in length.</summary>
public sealed class TableData(IEnumerable<IReadOnlyList<string>> rows)
{
    readonly List<IReadOnlyList<string>> lines = [.. rows];

    public int RowCount => lines.Count;

    /// <summary>Of the first row.</summary>
    public int ColumnCount => lines.FirstOrDefault()?.Count ?? 0;

    public int LineCount => RowCount;

    public int IndexCount => ColumnCount;

    public List<string> this[int row] => [.. lines[row]];

    public string this[int row, int column] => lines[row][column];

    /// <summary>No cell is trimmed or unquoted.</summary>
    public static TableData CreateFromTsv(string text)
    {
        var table = new TableData([]);
        using var reader = new StringReader(text);
        while (reader.ReadLine() is { } line)
        {
            table.lines.Add(line.Split('\t'));
        }

        return table;
    }

    public override string ToString() => string.Concat(lines.Select(cells => string.Join(',', cells) + '\n'));
}
