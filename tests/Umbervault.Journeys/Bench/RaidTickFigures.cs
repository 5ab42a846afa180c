
namespace Umbervault.Journeys.Bench;

/// <summary>
/// Not a test: the battle logic's figures of a seeded raid, headless, for comparing a change on a busy machine by
/// repeated runs (run by name with the number of attackers). Prints the tick's median and 99th percentile by the wall
/// clock, its median processor time on the game's thread (which other processes' load hardly stretches), the bytes a
/// tick allocates and the raid's fingerprint.
/// </summary>
public sealed class RaidTickFigures
{
    public void Measure(int attackers)
    {
        using var game = Journey.AtHome();
        var played = SeededRaid.Play(game, attackers, RaidTicks.FightFrames);
        var sorted = played.Ticks.Order().ToArray();
        var processor = played.TickProcessor.Order().ToArray();
        Console.WriteLine(FormattableString.Invariant(
            $"attackers {attackers} ticks {sorted.Length} p50 {sorted[sorted.Length / 2]:0.00} ms p99 {sorted[sorted.Length * 99 / 100]:0.00} ms mean {sorted.Average():0.00} ms cpu p50 {processor[processor.Length / 2]:0.00} ms mean {processor.Average():0.00} ms alloc {played.Allocated.Average():0} B/tick late waits {played.LateWaits} fingerprint {SeededRaid.Hash(played.Fingerprint)}"));
        if (Environment.GetEnvironmentVariable("UMBERVAULT_RAID_FINGERPRINT") is { Length: > 0 } file) File.WriteAllText(file, played.Fingerprint);
    }
}
