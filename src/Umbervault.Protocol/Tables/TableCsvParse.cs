using nietras.SeparatedValues;

namespace Umbervault.Protocol.Tables;

/// <summary>One reading of one table file: maps the header to fields, then fills a record from each row.</summary>
internal sealed class TableCsvParse
{
    private readonly TableShape _shape;
    private readonly string _fileName;
    private readonly List<TableCsvError> _errors = new();
    // Null marks a header cell that names no field; rows are read only when there is none.
    private readonly List<TableField?> _columns = new();

    public TableCsvParse(TableShape shape, string fileName)
    {
        _shape = shape;
        _fileName = fileName;
    }

    public IReadOnlyList<ProtoRecord> Run(string text)
    {
        var rows = new List<ProtoRecord>();
        using var reader = TableCsv.OpenReader(text);
        var headerRead = false;
        foreach (var line in reader)
        {
            // Checked on the raw row, before reading any cell unquotes the row in place.
            if (line.Span.Count('"') % 2 != 0)
            {
                // An unclosed quote runs to the end of the file; nothing after it can be trusted.
                Note(LineOf(line), 0, "", "a quote opened in this row is never closed");
                break;
            }

            // A blank line is spacing, except in a one-column table, where it is an empty value.
            if (line.Span.IsWhiteSpace() && (!headerRead || _columns.Count > 1))
            {
                continue;
            }

            if (!headerRead)
            {
                headerRead = true;
                ReadHeader(line);
                if (_errors.Count > 0)
                {
                    break;
                }

                continue;
            }

            var row = ReadRow(line);
            if (row is not null)
            {
                rows.Add(row);
            }
        }

        if (!headerRead)
        {
            NoteMissingColumns(1);
        }

        return _errors.Count == 0 ? rows : throw new TableCsvException(_errors);
    }

    // The reader numbers the first row from its end; every row after it is numbered from its start.
    private static int LineOf(SepReader.Row line) => line.RowIndex == 0 ? 1 : line.LineNumberFrom;

    private void ReadHeader(SepReader.Row line)
    {
        var lineNumber = LineOf(line);
        for (var i = 0; i < line.ColCount; i++)
        {
            var name = line[i].ToString();
            var field = _shape.Find(name);
            if (field is null)
            {
                Note(lineNumber, i, name, $"{_shape.RowType.Name} has no field of this name{Hint(name)}");
            }
            else if (_columns.Contains(field))
            {
                Note(lineNumber, i, name, "this column is named twice");
                field = null;
            }

            _columns.Add(field);
        }

        NoteMissingColumns(lineNumber);
    }

    private void NoteMissingColumns(int lineNumber)
    {
        foreach (var field in _shape.Fields.Where(field => field.IsRequired && !_columns.Contains(field)))
        {
            Note(lineNumber, 0, field.Name, "this required field has no column");
        }
    }

    private ProtoRecord? ReadRow(SepReader.Row line)
    {
        var lineNumber = LineOf(line);
        if (line.ColCount != _columns.Count)
        {
            var column = Math.Min(line.ColCount, _columns.Count);
            var field = column < _columns.Count ? _columns[column]!.Name : "";
            Note(lineNumber, column, field, $"the row has {line.ColCount} cells but the header names {_columns.Count}");
            return null;
        }

        var row = _shape.NewRow();
        var clean = true;
        for (var i = 0; i < line.ColCount; i++)
        {
            var problem = _columns[i]!.Read(row, line[i].ToString());
            if (problem is not null)
            {
                Note(lineNumber, i, _columns[i]!.Name, problem);
                clean = false;
            }
        }

        return clean ? row : null;
    }

    private string Hint(string name)
    {
        var near = _shape.Fields.FirstOrDefault(field => string.Equals(field.Name, name, StringComparison.OrdinalIgnoreCase));
        return near is null ? "" : $" (did you mean '{near.Name}'?)";
    }

    private void Note(int line, int columnIndex, string field, string problem) =>
        _errors.Add(new TableCsvError(_fileName, line, columnIndex + 1, field, problem));
}
