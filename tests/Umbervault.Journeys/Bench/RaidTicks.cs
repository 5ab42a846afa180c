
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
        // An answer that outlasted the harness's wait reaches the game a frame late, and the raid plays otherwise
        // with no change to the battle's code: then the machine was too busy to tell.
        string late = played.LateWaits == 0 ? ""
            : $" after {played.LateWaits} frames whose answers outlasted the wait, so not a replay of the same raid";
        Assert.True(Expected == SeededRaid.Hash(played.Fingerprint), $"The raid ended otherwise ({SeededRaid.Hash(played.Fingerprint)}){late}:\n{played.Fingerprint}");
    });

    const string Expected = "2B82D94BE7803D0A";
}
