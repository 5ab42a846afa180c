using Umbervault.Engine.Runtime;

namespace Umbervault.Journeys.Bench;

/// <summary>
/// The battle's logic held to what it did before a change made for speed: a seeded raid of a hundred attackers on a
/// top-level dungeon must end with the same fingerprint. A change meant to alter how units fight changes the
/// fingerprint too; then the new one printed on failure is written in here.
/// </summary>
public sealed class RaidTicks
{
    internal const int FightFrames = 30 * 40;

    [Fact]
    public void A_seeded_raid_of_a_hundred_ends_as_it_always_has() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var played = SeededRaid.Play(game, 100, FightFrames);
        Assert.True(Expected == SeededRaid.Hash(played.Fingerprint), $"The raid ended otherwise ({SeededRaid.Hash(played.Fingerprint)}){Late(played)}:\n{played.Fingerprint}");
    });

    /// <summary>
    /// While the search waits on its answer the home's own units still walk, drawing numbers as they turn; how many
    /// depends on where each stood when the home came, which differs with the window and the language. The raid
    /// played after them is the same raid.
    /// </summary>
    [Fact]
    public void Numbers_the_home_draws_during_the_search_leave_the_raid_as_it_was() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var played = SeededRaid.Play(game, 100, FightFrames, whileSearching: () => GameRandom.Range(0, 100));
        Assert.True(Expected == SeededRaid.Hash(played.Fingerprint), $"The raid after the home's draws ended otherwise ({SeededRaid.Hash(played.Fingerprint)}){Late(played)}");
    });

    const string Expected = "CE18B4C55360B27F";

    // An answer that outlasted the harness's wait reaches the game a frame late, and the raid plays otherwise with no
    // change to the battle's code: then the machine was too busy to tell.
    static string Late(SeededRaid.Played played) => played.LateWaits == 0 ? ""
        : $" after {played.LateWaits} frames whose answers outlasted the wait, so not a replay of the same raid";
}
