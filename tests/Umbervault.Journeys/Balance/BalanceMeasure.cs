namespace Umbervault.Journeys.Balance;

/// <summary>
/// The balance measurements play tens of raids, about ten minutes in all, so they run only when
/// <c>UMBERVAULT_BALANCE=1</c> asks for them (after a change to the tables), not in every test run.
/// </summary>
static class BalanceMeasure
{
    public const string Variable = "UMBERVAULT_BALANCE";

    public static string? SkipUnlessAsked =>
        Environment.GetEnvironmentVariable(Variable) == "1" ? null : $"a balance measurement: set {Variable}=1 to play it";
}
