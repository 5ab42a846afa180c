namespace Umbervault.Journeys.Soundness;

/// <summary>
/// How much the soundness suites do. CI plays the short form; <c>UMBERVAULT_SOUNDNESS=long</c> plays the long form
/// (many seeds, many actions, many kills), which takes the better part of an hour.
/// </summary>
internal static class SoundnessForm
{
    public const string Variable = "UMBERVAULT_SOUNDNESS";

    /// <summary><c>UMBERVAULT_SOUNDNESS_CASE=start:seed</c> plays that one case again (in either form).</summary>
    public const string CaseVariable = "UMBERVAULT_SOUNDNESS_CASE";

    /// <summary>Whether the case of this start and seed is to be played.</summary>
    public static bool Plays(string start, int seed) =>
        Environment.GetEnvironmentVariable(CaseVariable) is not { Length: > 0 } only || only == $"{start}:{seed}";

    /// <summary><c>UMBERVAULT_SOUNDNESS_SEEDS=3,4</c> plays only those seeds, so the long form can be shared among processes.</summary>
    public const string SeedsVariable = "UMBERVAULT_SOUNDNESS_SEEDS";

    public static bool Long => Environment.GetEnvironmentVariable(Variable) == "long";

    /// <summary>The seeds each starting point is played with.</summary>
    public static IEnumerable<int> Seeds =>
        Environment.GetEnvironmentVariable(SeedsVariable) is { Length: > 0 } seeds
            ? seeds.Split(',').Select(s => int.Parse(s, System.Globalization.CultureInfo.InvariantCulture))
            : Long ? Enumerable.Range(1, 20) : [ShortSeed];

    /// <summary>The short form's seed, one whose whole long run passed from every start.</summary>
    const int ShortSeed = 4;

    /// <summary>The random actions of one seed at one starting point: 100,000 in all in the long form.</summary>
    public static int Actions => Long ? 1000 : 40;

    /// <summary>How often a playing game is killed.</summary>
    public static int Kills => Long ? 50 : 2;

    /// <summary>The numbers (and seeds) of the kills; <c>UMBERVAULT_SOUNDNESS_SEEDS</c> shares them out as it does the seeds.</summary>
    public static IEnumerable<int> KillNumbers =>
        Environment.GetEnvironmentVariable(SeedsVariable) is { Length: > 0 } ? Seeds : Enumerable.Range(1, Kills);
}
