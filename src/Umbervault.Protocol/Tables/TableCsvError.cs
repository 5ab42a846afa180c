namespace Umbervault.Protocol.Tables;

/// <summary>
/// One mistake in a table file, placed where a designer can find it: line and column count from 1, and
/// <paramref name="Field"/> is the column's name (empty for a cell past the last column).
/// </summary>
public sealed record TableCsvError(string File, int Line, int Column, string Field, string Problem)
{
    public override string ToString() =>
        Field.Length == 0 ? $"{File}:{Line}:{Column}: {Problem}" : $"{File}:{Line}:{Column}: {Field}: {Problem}";
}
