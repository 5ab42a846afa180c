using System.Diagnostics;
using Umbervault.Desktop.Hosting;
using Umbervault.Desktop.Rendering;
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
/// a returning player's launch, raids of 100 and 200 attackers on top-level dungeons, the live heap over 29 raids,
/// the peak memory, and the bare floor of a raid of 100's meshes. The raids' figures are medians of three rounds,
/// each a raid of 100 with its floor and a raid of 200, so that on a shared machine a spell of other load stretches
/// the floor and the raid alike and their ratio holds. Each wall-clock figure has the processor time beside it: a
/// frame's counts every thread of the process (the software renderer's included), a tick's the game's thread alone.
/// Not a test: <c>./bench</c> runs it by name, and it prints one <c>name value unit</c> line a figure.
/// </summary>
public sealed class GameBench
{
    const int MeasuredFrames = 300;
    const int Raids = 29;
    // The heap is read after each of the five raids from the 5th on and after each of the last five, and the growth
    // is from the median of the first five to the median of the last: twenty raids apart, as from the 5th to the 25th.
    const int FirstRead = 5, Readings = 5;
    const int Rounds = 3;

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
        // A raid of each size before anything is measured: the code on the way is compiled to its final form, and
        // the peak memory below holds the biggest raids as a player's afternoon would.
        Raid(game, 100, measureFloor: false);
        Raid(game, 200, measureFloor: false);

        var early = new List<long>();
        var late = new List<long>();
        for (int raid = 1; raid <= Raids; raid++)
        {
            Raid(game, 5, measureFloor: false, frames: 60);
            if (raid >= FirstRead && raid < FirstRead + Readings) early.Add(SettledHeap(game));
            else if (raid > Raids - Readings) late.Add(SettledHeap(game));
        }
        long heapAtFifth = Median(early), heapAtLast = Median(late);
        using var process = Process.GetCurrentProcess();
        process.Refresh();
        // Read before any floor is drawn: drawing by the window library alone makes the driver keep buffers of its
        // own (over a hundred megabytes with the software renderer), which belong to the measurement, not to the game.
        double growth = 100.0 * (heapAtLast - heapAtFifth) / heapAtFifth, peak = process.PeakWorkingSet64 / (1024.0 * 1024.0);

        var hundreds = new List<Timings>();
        var twoHundreds = new List<Timings>();
        for (int round = 0; round < Rounds; round++)
        {
            hundreds.Add(Raid(game, 100, measureFloor: true));
            twoHundreds.Add(Raid(game, 200, measureFloor: false));
        }
        PrintMedian("bare.frame.p50", hundreds, t => t.Bare, 50);
        PrintMedian("bare.frame.cpu.p50", hundreds, t => t.BareProcessor, 50);
        PrintMedian("battle100.frame.p50", hundreds, t => t.Frames, 50);
        PrintMedian("battle100.frame.cpu.p50", hundreds, t => t.FrameProcessor, 50);
        PrintMedian("battle100.frame.p99", hundreds, t => t.Frames, 99);
        PrintMedian("battle100.frame.cpu.p99", hundreds, t => t.FrameProcessor, 99);
        PrintSlowest("battle100", hundreds[^1]);
        PrintMedian("battle100.tick.p50", hundreds, t => t.Ticks, 50);
        PrintMedian("battle100.tick.cpu.p50", hundreds, t => t.TickProcessor, 50);
        PrintMedian("battle200.tick.p50", twoHundreds, t => t.Ticks, 50);
        PrintMedian("battle200.tick.cpu.p50", twoHundreds, t => t.TickProcessor, 50);
        Print("memory.growth", growth, "%");
        Print("memory.peak", peak, "MB");
    }

    /// <summary>
    /// The live heap at home once what the window lets go of by time has gone: the copies of the last raid's meshes
    /// stay until a sweep some hundreds of frames on, and pictures longer still, so a reading straight after the way
    /// home caught one raid's worth or two's by where the sweep stood. Whatever a raid leaves for good still shows.
    /// Settled, the heap still moves from one raid to the next by some hundreds of kilobytes either way (a few tenths
    /// of a per cent), with no trend over sixty raids, while readings a few frames apart at one stay within some tens:
    /// hence the medians of five raids' readings in <see cref="Measure"/>. A leak of so much a raid moves every reading
    /// alike and shows whole in the median.
    /// </summary>
    static long SettledHeap(Journey game)
    {
        game.Frames(SettleFrames);
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    static long Median(List<long> readings) => readings.Order().ElementAt(readings.Count / 2);

    const int SettleFrames = 720;

    sealed record Timings(
        List<double> Frames, List<double> FrameProcessor, List<double> Ticks, List<double> TickProcessor,
        List<double> Bare, List<double> BareProcessor, List<Held> Held);

    /// <summary>
    /// What a frame held for the renderer (visible renderers, live particles, lights) and the extra work it did: garbage
    /// collections and their pause, meshes uploaded with their corners, programs compiled, textures made and written.
    /// </summary>
    readonly record struct Held(int Renderers, int Particles, int Lights, int Collections, Work Work)
    {
        public static Held Now(int collectionsBefore, Work before)
        {
            int renderers = 0, particles = 0;
            foreach (var renderer in Renderer.Active)
            {
                if (!renderer.IsVisible) continue;
                renderers++;
                if (renderer is ParticleSystem system) particles += system.ParticleCount;
            }
            return new Held(renderers, particles, Light.Active.Count, GC.CollectionCount(0) - collectionsBefore, Work.Now() - before);
        }

        public override string ToString() => FormattableString.Invariant(
            $"{Renderers} renderers, {Particles} particles, {Lights} lights{(Collections > 0 ? $", {Collections} collections" : "")}{Work}");
    }

    /// <summary>Running counts of a frame's extra work, subtracted to give one frame's.</summary>
    readonly record struct Work(long Allocated, int Gen1, int Gen2, double PauseMs, int Uploads, int Vertices, int Programs, int Textures, int Written)
    {
        public static Work Now() => new(GC.GetTotalAllocatedBytes(), GC.CollectionCount(1), GC.CollectionCount(2), GC.GetTotalPauseDuration().TotalMilliseconds,
            DrawCounts.MeshUploads, DrawCounts.MeshVertices, DrawCounts.ProgramsCompiled, DrawCounts.TexturesMade, DrawCounts.TexturesWritten);

        public static Work operator -(Work a, Work b) => new(a.Allocated - b.Allocated, a.Gen1 - b.Gen1, a.Gen2 - b.Gen2, a.PauseMs - b.PauseMs,
            a.Uploads - b.Uploads, a.Vertices - b.Vertices, a.Programs - b.Programs, a.Textures - b.Textures, a.Written - b.Written);

        public override string ToString() => FormattableString.Invariant($", {Allocated / 1024.0:0} KB allocated{(Gen1 > 0 ? $" (gen1 {Gen1}, gen2 {Gen2})" : "")}{(PauseMs > 0 ? $", paused {PauseMs:0.#} ms" : "")}{(Uploads > 0 ? $", {Uploads} meshes ({Vertices} corners)" : "")}{(Programs > 0 ? $", {Programs} programs" : "")}{(Textures > 0 ? $", {Textures} textures" : "")}{(Written > 0 ? $", {Written} written" : "")}");
    }

    /// <summary>
    /// Searches an opponent, puts the whole army down on one mine, then times frames while the fight goes on (and,
    /// asked for, the bare floor of the same view straight after), gives up by the back key and goes home from the result.
    /// With <paramref name="countFight"/> a waiting perf counts the fight's frames; otherwise only the floor's.
    /// </summary>
    static Timings Raid(Journey game, int attackers, bool measureFloor, int frames = MeasuredFrames, bool countFight = false)
    {
        SeededRaid.GiveArmy(attackers);

        Controller.fsm!.PerformTransition((int)StateID.FightSearchOpponentState, []);
        var detect = (FightDetectState)Controller.fsm.GetState((int)StateID.FightDetectState)!;
        game.Until(() => Current == (int)StateID.FightDetectState && detect.checkRoadFinish, "the scouting of an opponent").Settle();
        var cards = Deploy(game, framesPerUnit: 1);

        var timings = new Timings([], [], [], [], [], [], []);
        if (countFight) PerfControl.Send("enable");
        for (int frame = 0; frame < frames && Current == (int)StateID.FightingState; frame++)
        {
            game.Clock.Advance(Frame);
            var collections = GC.CollectionCount(0);
            var work = Work.Now();
            var (tick, processor, draw, frameProcessor) = game.TimedFrame();
            timings.Ticks.Add(tick);
            timings.TickProcessor.Add(processor);
            timings.Frames.Add(tick + draw);
            timings.FrameProcessor.Add(frameProcessor);
            timings.Held.Add(Held.Now(collections, work));
            if (FrameLog.Enabled) FrameLog.Write(frame, tick, processor, draw, frameProcessor, timings.Held[^1]);
            Journey.AwaitAnswers();
        }
        if (countFight) PerfControl.Send("disable");
        if (measureFloor)
        {
            PerfControl.Send("enable");
            for (int frame = 0; frame < frames; frame++)
            {
                var (milliseconds, processor) = game.BareFrame();
                timings.Bare.Add(milliseconds);
                timings.BareProcessor.Add(processor);
            }
            PerfControl.Send("disable");
        }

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

    /// <summary>
    /// Not part of <c>./bench</c>'s figures: <paramref name="rounds"/> raids of <paramref name="attackers"/> alone after
    /// one to warm up, for holding a change to the drawing against the code before it on a busy machine. Prints each
    /// round's frame median and 99th percentile by the wall clock and by the process's processor time, and the tick's.
    /// Under <c>perf stat --delay=-1 --control fifo:CTL,ACK</c> (or <c>perf record</c>) with
    /// <see cref="PerfControl.Variable"/> set to <c>CTL,ACK</c>, perf counts the fights' frames alone, the one that
    /// warms up included.
    /// </summary>
    public void MeasureRaid(int attackers, int rounds)
    {
        using var game = Journey.AtHome();
        if (!game.Windowed) throw new InvalidOperationException("The benchmark measures the real window; set UMBERVAULT_SCREENS");
        game.Operator.SetThroneLevelAsync(AccountService.GetSavedUserID(), ComputerPlayerRoster.MaxThroneLevel).GetAwaiter().GetResult();
        Raid(game, attackers, measureFloor: false, countFight: true);
        for (int round = 0; round < rounds; round++)
        {
            var t = Raid(game, attackers, measureFloor: false, countFight: true);
            Console.WriteLine(FormattableString.Invariant(
                $"round {round} frame p50 {Percentile(t.Frames, 50):0.00} p99 {Percentile(t.Frames, 99):0.00} cpu p50 {Percentile(t.FrameProcessor, 50):0.00} p99 {Percentile(t.FrameProcessor, 99):0.00} cpu mean {t.FrameProcessor.Average():0.00} tick cpu p50 {Percentile(t.TickProcessor, 50):0.00} ms"));
            PrintSlowest($"round {round}", t);
        }
    }

    /// <summary>
    /// Not part of <c>./bench</c>'s figures: <paramref name="rounds"/> raids of 100 after one to warm up, each with a
    /// short fight and then the bare floor of its view, for holding a change to the floor against the code before it.
    /// Prints each round's floor and frame medians by the wall clock and the process's processor time. Under
    /// <c>perf stat --delay=-1 --control fifo:CTL,ACK</c> with <see cref="PerfControl.Variable"/> set to <c>CTL,ACK</c>,
    /// perf counts the floor's frames alone.
    /// </summary>
    public void MeasureFloor(int rounds)
    {
        using var game = Journey.AtHome();
        if (!game.Windowed) throw new InvalidOperationException("The benchmark measures the real window; set UMBERVAULT_SCREENS");
        game.Operator.SetThroneLevelAsync(AccountService.GetSavedUserID(), ComputerPlayerRoster.MaxThroneLevel).GetAwaiter().GetResult();
        Raid(game, 100, measureFloor: false, frames: FloorRoundFrames);
        for (int round = 0; round < rounds; round++)
        {
            var t = Raid(game, 100, measureFloor: true, frames: FloorRoundFrames);
            Console.WriteLine(FormattableString.Invariant(
                $"round {round} floor p50 {Percentile(t.Bare, 50):0.00} cpu p50 {Percentile(t.BareProcessor, 50):0.00} frame p50 {Percentile(t.Frames, 50):0.00} cpu p50 {Percentile(t.FrameProcessor, 50):0.00} ms"));
        }
    }

    /// <summary>
    /// Not part of <c>./bench</c>'s figures: <paramref name="relaunches"/> returning launches after a first start, each
    /// timed from the relaunch as <c>launch.home</c> times it, with each scene's frames on the way and their wall and
    /// processor time (the software renderer's threads included), for holding a change to the launch against the code
    /// before it on a busy machine.
    /// </summary>
    public void MeasureLaunch(int relaunches)
    {
        using var game = Journey.AtHome();
        if (!game.Windowed) throw new InvalidOperationException("The benchmark measures the real window; set UMBERVAULT_SCREENS");
        for (int round = 0; round < relaunches; round++)
        {
            var scenes = new List<(string Name, int Frames, double Wall, double Processor)>();
            double processor = ProcessorClock.Process();
            var launch = Stopwatch.StartNew();
            game.Relaunch();
            for (int frame = 0; !game.HomeReady; frame++)
            {
                if (frame >= LaunchFrames) throw new InvalidOperationException($"No home after {LaunchFrames} frames");
                double before = ProcessorClock.Process();
                var started = Stopwatch.GetTimestamp();
                game.Frames(1);
                Journey.AwaitServer();
                var name = game.SceneName;
                if (scenes.Count == 0 || scenes[^1].Name != name) scenes.Add((name, 0, 0, 0));
                var (_, frames, wall, time) = scenes[^1];
                scenes[^1] = (name, frames + 1, wall + Stopwatch.GetElapsedTime(started).TotalSeconds, time + (ProcessorClock.Process() - before) / 1000);
            }
            launch.Stop();
            Console.WriteLine(FormattableString.Invariant(
                $"launch {round} {launch.Elapsed.TotalSeconds:0.00} s cpu {(ProcessorClock.Process() - processor) / 1000:0.00} s; ")
                + string.Join("; ", scenes.Select(s => FormattableString.Invariant($"{s.Name} {s.Frames} frames {s.Wall:0.00} s cpu {s.Processor:0.00} s"))));
            game.UntilHomeReady();
        }
    }

    /// <summary>
    /// Not part of <c>./bench</c>'s figures: the two warming raids of <see cref="Measure"/>, then <paramref name="raids"/>
    /// raids of 5 with the settled heap after each as <c>memory.growth</c> reads it, and after every fifth the median of
    /// the last five and the live scene objects, renderers and lights: the trend over many raids, to tell what a raid
    /// leaves behind for good from the spread of the readings.
    /// </summary>
    public void MeasureGrowth(int raids)
    {
        using var game = Journey.AtHome();
        if (!game.Windowed) throw new InvalidOperationException("The benchmark measures the real window; set UMBERVAULT_SCREENS");
        game.Operator.SetThroneLevelAsync(AccountService.GetSavedUserID(), ComputerPlayerRoster.MaxThroneLevel).GetAwaiter().GetResult();
        Raid(game, 100, measureFloor: false);
        Raid(game, 200, measureFloor: false);
        var readings = new List<long>();
        for (int raid = 1; raid <= raids; raid++)
        {
            Raid(game, 5, measureFloor: false, frames: 60);
            readings.Add(SettledHeap(game));
            string window = raid % Readings == 0
                ? FormattableString.Invariant($" median of the last {Readings} {Median(readings[^Readings..]) / 1024.0:0} KB; {SceneLoader.AllLiveObjects(includeInactive: true).Count()} objects, {Renderer.Active.Count} renderers, {Light.Active.Count} lights")
                : "";
            Console.WriteLine(FormattableString.Invariant($"raid {raid} heap {readings[^1] / 1024.0:0} KB{window}"));
        }
    }

    const int LaunchFrames = 3000;

    /// <summary>
    /// With <see cref="Variable"/> set, every fight frame's line on the error stream: its time, the tick's, both in
    /// processor time too, and what it held and did, to find what the slow frames do that the others do not.
    /// </summary>
    static class FrameLog
    {
        public const string Variable = "UMBERVAULT_FRAME_LOG";
        public static readonly bool Enabled = Environment.GetEnvironmentVariable(Variable) == "1";

        public static void Write(int frame, double tick, double tickProcessor, double draw, double frameProcessor, Held held) =>
            Console.Error.WriteLine(FormattableString.Invariant(
                $"frame {frame}: {tick + draw:0.0} ms (cpu {frameProcessor:0.0}), tick {tick:0.0} ms (cpu {tickProcessor:0.0}); {held}"));
    }

    const int FloorRoundFrames = 40;

    /// <summary>Turns a waiting <c>perf</c>'s counting on and off through its control fifo, when one is named.</summary>
    static class PerfControl
    {
        public const string Variable = "UMBERVAULT_PERF_CONTROL";

        public static void Send(string command)
        {
            if (Environment.GetEnvironmentVariable(Variable)?.Split(',') is not [{ Length: > 0 } control, { Length: > 0 } ack]) return;
            File.WriteAllText(control, command + "\n");
            // perf answers each command once it has taken effect.
            using var answer = File.OpenRead(ack);
            while (answer.ReadByte() is not (-1 or '\n')) { }
        }
    }

    /// <summary>The median over the rounds of each round's percentile, in milliseconds.</summary>
    static void PrintMedian(string name, List<Timings> rounds, Func<Timings, List<double>> values, int percent)
    {
        var each = rounds.Select(round => Percentile(values(round), percent)).ToList();
        Print(name, Percentile(each, 50), "ms");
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
                $"{name}.slowest frame {i}: {timings.Frames[i]:0.#} ms, tick {timings.Ticks[i]:0.#} ms; {held}"));
        }
    }

    static void Print(string name, double value, string unit) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##} {unit}"));
}
