namespace Umbervault.Protocol.Tables;

/// <summary>A table file that cannot be read, with every mistake found in it.</summary>
public sealed class TableCsvException : Exception
{
    public TableCsvException(IReadOnlyList<TableCsvError> errors)
        : base(string.Join(Environment.NewLine, errors))
    {
        Errors = errors;
    }

    public IReadOnlyList<TableCsvError> Errors { get; }
}
