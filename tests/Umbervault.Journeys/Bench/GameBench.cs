using System.Diagnostics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Web;
using Umbervault.Game;
using Umbervault.Game.Data;
using Umbervault.Game.Flow.Fight;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Startup.Login;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Server.ComputerPlayers;
using static Umbervault.Journeys.Battle.Raids;
using Action = Umbervault.Game.Core.Events.NormalEventArgs.Action;

namespace Umbervault.Journeys.Bench;

/// <summary>
/// The whole game's figures for <c>./bench</c>, measured in the real window with the local server in this process:
/// a returning player's launch, raids of 100 and 200 attackers on top-level dungeons, the live heap over 25 raids,
/// the peak memory, and last the bare floor of a raid of 100's meshes. Not a test: <c>./bench</c> runs it by name, and it prints
/// one <c>name value unit</c> line a figure.
/// </summary>
public sealed class GameBench
{
    const int MeasuredFrames = 300;
    const int Raids = 25;

    public void Measure()
    {
        var runtimeStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
        using var game = Journey.AtHome();
        if (!game.Windowed) throw new InvalidOperationException("The benchmark measures the real window; set UMBERVAULT_SCREENS");

        // A returning player: the client starts again in this process, on the server that knows the account.
        var launch = Stopwatch.StartNew();
        game.Relaunch().Until(() => game.HomeReady, "the home dungeon to be ready for touches");
        launch.Stop();
        game.UntilHomeReady();
        Print("launch.home", (runtimeStart + launch.Elapsed).TotalSeconds, "s");

        game.Operator.SetThroneLevelAsync(AccountService.GetSavedUserID(), ComputerPlayerRoster.MaxThroneLevel).GetAwaiter().GetResult();
        var hundred = Raid(game, 100, measureFloor: false);
        Print("battle100.frame.p50", Percentile(hundred.Frames, 50), "ms");
        Print("battle100.frame.p99", Percentile(hundred.Frames, 99), "ms");
        PrintSlowest("battle100", hundred);
        Print("battle100.tick.p50", Percentile(hundred.Ticks, 50), "ms");
        Print("battle100.tick.cpu.p50", Percentile(hundred.TickProcessor, 50), "ms");
        var twoHundred = Raid(game, 200, measureFloor: false);
        Print("battle200.tick.p50", Percentile(twoHundred.Ticks, 50), "ms");
        Print("battle200.tick.cpu.p50", Percentile(twoHundred.TickProcessor, 50), "ms");

        long heapAtFifth = 0;
        for (int raid = 1; raid <= Raids; raid++)
        {
            Raid(game, 5, measureFloor: false, frames: 60);
            if (raid == 5) heapAtFifth = GC.GetTotalMemory(forceFullCollection: true);
        }
        long heapAtLast = GC.GetTotalMemory(forceFullCollection: true);
        Print("memory.growth", 100.0 * (heapAtLast - heapAtFifth) / heapAtFifth, "%");
        using var process = Process.GetCurrentProcess();
        Print("memory.peak", process.PeakWorkingSet64 / (1024.0 * 1024.0), "MB");

        // The floor comes last: drawing by the window library alone makes the driver keep buffers of its own (over a
        // hundred megabytes with the software renderer), which belong to the measurement, not to the game.
        Print("bare.frame.p50", Percentile(Raid(game, 100, measureFloor: true).Bare, 50), "ms");
    }

    sealed record Timings(
        List<double> Frames, List<double> Ticks, List<double> TickProcessor, List<double> Bare, List<Held> Held);

    /// <summary>What a frame held for the renderer: visible renderers, live particles, lights and garbage collections.</summary>
    readonly record struct Held(int Renderers, int Particles, int Lights, int Collections)
    {
        public static Held Now(int collectionsBefore)
        {
            int renderers = 0, particles = 0;
            foreach (var renderer in Renderer.Active)
            {
                if (!renderer.IsVisible) continue;
                renderers++;
                if (renderer is ParticleSystem system) particles += system.ParticleCount;
            }
            return new Held(renderers, particles, Light.Active.Count, GC.CollectionCount(0) - collectionsBefore);
        }
    }

    /// <summary>
    /// Searches an opponent, puts the whole army down on one mine, then times frames while the fight goes on (and,
    /// asked for, the bare floor of the same view), gives up by the back key and goes home from the result.
    /// </summary>
    static Timings Raid(Journey game, int attackers, bool measureFloor, int frames = MeasuredFrames)
    {
        SeededRaid.GiveArmy(attackers);

        Controller.fsm!.PerformTransition((int)StateID.FightSearchOpponentState, []);
        var detect = (FightDetectState)Controller.fsm.GetState((int)StateID.FightDetectState)!;
        game.Until(() => Current == (int)StateID.FightDetectState && detect.checkRoadFinish, "the scouting of an opponent").Settle();
        var cards = Deploy(game, framesPerUnit: 1);

        var timings = new Timings([], [], [], [], []);
        for (int frame = 0; frame < frames && Current == (int)StateID.FightingState; frame++)
        {
            game.Clock.Advance(Frame);
            var collections = GC.CollectionCount(0);
            var (tick, processor, draw) = game.TimedFrame();
            timings.Ticks.Add(tick);
            timings.TickProcessor.Add(processor);
            timings.Frames.Add(tick + draw);
            timings.Held.Add(Held.Now(collections));
            Journey.AwaitAnswers();
        }
        if (measureFloor)
            for (int frame = 0; frame < frames; frame++)
                timings.Bare.Add(game.BareFrame());

        if (Current == (int)StateID.FightingState)
        {
            string question = Localization.Get(Text.GiveUpQuestion);
            game.Back().UntilDisplays(question).Tap(Localization.Get(Text.Confirm));
        }
        game.Until(() => Current == (int)StateID.FightResultState, "the raid's result").Settle();
        Raise(Action.FightResultBackToMain);
        game.UntilHomeReady();
        // The stand-ins for the battle screen's troop cards go with the battle, as the screen's own do.
        foreach (var card in cards) SceneObject.Destroy(card.SceneObject);
        return timings;
    }

    static double Percentile(List<double> values, int percent)
    {
        if (values.Count == 0) return double.NaN;
        var sorted = values.Order().ToArray();
        return sorted[Math.Clamp((int)Math.Ceiling(sorted.Length * percent / 100.0) - 1, 0, sorted.Length - 1)];
    }

    /// <summary>
    /// The five slowest frames on the error stream, so that a p99 can be traced without changing the figures' lines:
    /// each frame's number in the fight, its time and the tick's share, and what it held.
    /// </summary>
    static void PrintSlowest(string name, Timings timings)
    {
        var slowest = Enumerable.Range(0, timings.Frames.Count).OrderByDescending(i => timings.Frames[i]).Take(5);
        foreach (var i in slowest)
        {
            var held = timings.Held[i];
            Console.Error.WriteLine(FormattableString.Invariant(
                $"{name}.slowest frame {i}: {timings.Frames[i]:0.#} ms, tick {timings.Ticks[i]:0.#} ms; {held.Renderers} renderers, {held.Particles} particles, {held.Lights} lights{(held.Collections > 0 ? $", {held.Collections} collections" : "")}"));
        }
    }

    static void Print(string name, double value, string unit) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##} {unit}"));
}
