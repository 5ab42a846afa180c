namespace Umbervault.Journeys.Balance;

/// <summary>A balance measurement over several cases.</summary>
public sealed class BalanceTheoryAttribute : TheoryAttribute
{
    public BalanceTheoryAttribute() => Skip = BalanceMeasure.SkipUnlessAsked;
}
