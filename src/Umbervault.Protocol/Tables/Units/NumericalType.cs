namespace Umbervault.Protocol.Tables.Units;

/// <summary>Whether buff amounts are the amounts themselves or percentages of the carrier's base values.</summary>
public enum NumericalType
{
    Constant = 0,
    Percent = 1,
}
