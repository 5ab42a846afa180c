/*
 * Marks a test that runs only when UMBERVAULT_BALANCE is 1.
 */
namespace Umbervault.Journeys.Balance;

/// <summary>A single balance measurement.</summary>
public sealed class BalanceFactAttribute : FactAttribute
{
    public BalanceFactAttribute() => Skip = BalanceMeasure.SkipUnlessAsked;
}
