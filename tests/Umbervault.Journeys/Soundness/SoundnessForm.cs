namespace Umbervault.Journeys.Soundness;

/// <summary>
/// How much the soundness suites do. CI plays the short form; <c>UMBERVAULT_SOUNDNESS=long</c> plays the long form
/// (many seeds, many actions, many kills), which takes the better part of an hour.
/// </summary>
internal static class SoundnessForm
{
    public const string Variable = "UMBERVAULT_SOUNDNESS";

    public static bool Long => Environment.GetEnvironmentVariable(Variable) == "long";

    /// <summary>The seeds each starting point is played with.</summary>
    public static IEnumerable<int> Seeds => Enumerable.Range(1, Long ? 20 : 1);

    /// <summary>The random actions of one seed at one starting point: 100,000 in all in the long form.</summary>
    public static int Actions => Long ? 1000 : 40;

    /// <summary>How often a playing game is killed.</summary>
    public static int Kills => Long ? 50 : 3;
}
