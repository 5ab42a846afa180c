using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Core.Utilities;

namespace Umbervault.Journeys.Soundness;

/// <summary>
/// The two lives of a killed game, each run in a process of its own by <see cref="KillJourneys"/>: the one that is
/// killed while it plays, and the one started again on its data folder.
/// </summary>
public sealed class KilledGame
{
    public const string LedgerVariable = "UMBERVAULT_KILL_LEDGER";
    const string Sent = "sent";
    const string Settled = "settled ";

    static string Ledger => Environment.GetEnvironmentVariable(LedgerVariable)!;

    /// <summary>The killed game: random play, writing down what the save holds whenever nothing is on its way.</summary>
    public void Plays_until_killed(int kill)
    {
        using var game = Journey.AtHome();
        using var ledger = new StreamWriter(Ledger, append: true) { AutoFlush = true };
        ledger.WriteLine(Settled + string.Join(";", Agreement.ServerLines(game)));
        DebugService.ShowLog = true;
        Log.Written += (_, text) =>
        {
            if (text.StartsWith("Send REQ: ", StringComparison.Ordinal)) ledger.WriteLine(Sent);
        };
        var player = new RandomPlayer(game, kill) { AfterEach = () => ledger.WriteLine(Settled + string.Join(";", Agreement.ServerLines(game))) };
        player.Play(100_000);
    }

    /// <summary>The game started again: home, agreeing with the save, which lost nothing that was answered.</summary>
    public void Comes_back_after_the_kill(int kill)
    {
        var lines = File.ReadAllLines(Ledger);
        using var game = Journey.FromLaunch();
        new RandomPlayer(game, kill).AwaitHome();
        RandomPlayJourneys.ComeHome(game);
        Agreement.Check(game, $"after kill {kill}");
        // With nothing sent since the last settled moment, the save must be exactly as it was then.
        if (lines.LastOrDefault(l => l.StartsWith(Settled, StringComparison.Ordinal) || l == Sent) is { } last && last != Sent)
            Assert.Equal(last[Settled.Length..], string.Join(";", Agreement.ServerLines(game)));
    }
}
