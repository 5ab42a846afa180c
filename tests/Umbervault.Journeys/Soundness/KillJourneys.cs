using System.Diagnostics;
using System.Reflection;
using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Core.Utilities;

namespace Umbervault.Journeys.Soundness;

/// <summary>
/// The game is killed at a random moment of random play, then started again on the same data folder: it comes
/// home, agrees with the server's save, and the save holds everything that had been answered before the kill.
/// </summary>
public sealed class KillJourneys
{
    static readonly System.Text.StringBuilder Said = new();

    static string Output()
    {
        lock (Said) return Said.ToString();
    }

    public static TheoryData<int> Kills()
    {
        var kills = new TheoryData<int>();
        foreach (var kill in SoundnessForm.KillNumbers) kills.Add(kill);
        return kills;
    }

    [Theory]
    [MemberData(nameof(Kills))]
    public void A_game_killed_at_a_random_moment_starts_again_with_everything_that_had_been_answered(int kill)
    {
        var folder = Directory.CreateTempSubdirectory("umbervault-killed-").FullName;
        var ledger = Path.Combine(folder, "ledger.txt");
        try
        {
            // The ledger is ready only once the player is home; the kill comes some seconds into the play after that.
            lock (Said) Said.Clear();
            using (var playing = Start(nameof(KilledGame.Plays_until_killed), folder, ledger, kill))
            {
                var deadline = Stopwatch.StartNew();
                while (!File.Exists(ledger) && !playing.HasExited && deadline.Elapsed < TimeSpan.FromMinutes(4)) Thread.Sleep(50);
                Assert.False(playing.HasExited, $"The game ended before it was killed:\n{Output()}");
                Thread.Sleep(TimeSpan.FromMilliseconds(500 + new Random(kill).Next(8000)));
                playing.Kill(entireProcessTree: true);
                playing.WaitForExit();
            }
            using var again = Start(nameof(KilledGame.Comes_back_after_the_kill), folder, ledger, kill);
            Assert.True(again.WaitForExit(TimeSpan.FromMinutes(4)), "The game started again never came home");
            Assert.True(again.ExitCode == 0, $"Kill {kill}: the game started again failed:\n{Output()}");
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
        }
    }

    static Process Start(string journey, string folder, string ledger, int kill)
    {
        var method = typeof(KilledGame).GetMethod(journey, BindingFlags.Instance | BindingFlags.Public)!;
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(typeof(KillJourneys).Assembly.Location);
        start.ArgumentList.Add(JourneyProcess.FullName(method));
        start.ArgumentList.Add(kill.ToString(System.Globalization.CultureInfo.InvariantCulture));
        start.Environment[JourneyProcess.NameVariable] = JourneyProcess.FullName(method);
        start.Environment[Journey.DataVariable] = folder;
        start.Environment[KilledGame.LedgerVariable] = ledger;
        var process = Process.Start(start) ?? throw new InvalidOperationException("Could not start the game");
        // Both streams are drained as they come, so a chatty game never blocks on a full pipe.
        process.OutputDataReceived += (_, e) => { if (e.Data is not null) lock (Said) Said.AppendLine(e.Data); };
        process.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (Said) Said.AppendLine(e.Data); };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }
}
