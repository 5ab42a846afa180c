using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text;
using Umbervault.Desktop.Hosting;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Web;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Fight;
using Umbervault.Game.Flow.Links;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Startup.Login;
using Umbervault.Game.Units;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Server.ComputerPlayers;
using static Umbervault.Journeys.Battle.Raids;

namespace Umbervault.Journeys.Bench;

/// <summary>
/// A raid of a set size on a top-level dungeon, played headless on the seeded clock for a set time, each tick timed
/// and its allocations counted. Its fingerprint (destruction, stars, plunder, and every battle object's health and
/// place) tells whether a change to the battle's code kept what the battle does.
/// </summary>
internal static class SeededRaid
{
    const int Seed = 14, StartFrame = 1500, ScoutingFrames = 900, FightStartFrame = StartFrame + 60;

    /// <summary>What a raid played; <paramref name="LateWaits"/> counts its frames from the seeding on whose answers outlasted the wait.</summary>
    public sealed record Played(string Fingerprint, List<double> Ticks, List<double> TickProcessor, List<long> Allocated, int LateWaits);

    public static Played Play(Journey game, int attackers, int fightFrames, System.Action? whileSearching = null)
    {
        string me = AccountService.GetSavedUserID();
        game.Operator.SetThroneLevelAsync(me, ComputerPlayerRoster.MaxThroneLevel).GetAwaiter().GetResult();
        if (game.Operator.MatchTopComputerPlayerAsync(me).GetAwaiter().GetResult() is null) throw new JourneyFailedException("No computer player to raid");
        GiveArmy(attackers);
        int lateBefore = Journey.LateWaits;
        Scout(game, whileSearching);
        UntilFightStart(game);
        Run(game, 30);
        var cards = Deploy(game, framesPerUnit: 1);

        var played = new Played("", [], [], [], 0);
        for (int frame = 0; frame < fightFrames && Current == (int)StateID.FightingState; frame++)
        {
            game.Clock.Advance(Frame);
            var (milliseconds, processor, allocated) = FightTick(game);
            played.Ticks.Add(milliseconds);
            played.TickProcessor.Add(processor);
            played.Allocated.Add(allocated);
            Journey.AwaitAnswers();
        }
        var fingerprint = Fingerprint();
        foreach (var card in cards) SceneObject.Destroy(card.SceneObject);
        return played with { Fingerprint = fingerprint, LateWaits = Journey.LateWaits - lateBefore };
    }

    /// <summary>
    /// Starts the search for an opponent on the raid's set frame and plays until the scouting has found its way. The
    /// frames spent waiting on the server so far vary from run to run, and so does the home's own time to come (its
    /// screen slides in, its loading page runs out). The game clock and the physics steps follow the frame count, and
    /// the numbers drawn follow the frames too: a raid begun on another frame plays otherwise, so the raid starts from
    /// the same frame, and from there on every frame waits for the server's answers it expects.
    /// The numbers are drawn from the raid's seed from the moment the opponent's dungeon is made, not from the start
    /// of the search: until the answer comes the home's own units go on walking behind the loading page, and how many
    /// numbers they draw depends on where each stood when the home came, which differs with the window and the
    /// language; <paramref name="whileSearching"/> runs after each frame of the search, as their draws would.
    /// </summary>
    public static void Scout(Journey game, System.Action? whileSearching = null)
    {
        if (Time.FrameCount > StartFrame) throw new JourneyFailedException($"The home came {Time.FrameCount} frames in, later than frame {StartFrame}");
        while (Time.FrameCount < StartFrame) game.Tick();
        var makeBattle = BattleLinks.newBattle ?? throw new JourneyFailedException("No battle to make of a search's answer");
        BattleLinks.newBattle = answer =>
        {
            GameRandom.InitState(Seed);
            return makeBattle(answer);
        };
        try
        {
            Controller.fsm!.PerformTransition((int)StateID.FightSearchOpponentState, []);
            var detect = (FightDetectState)Controller.fsm.GetState((int)StateID.FightDetectState)!;
            for (int frame = 0; !(Current == (int)StateID.FightDetectState && detect.checkRoadFinish); frame++)
            {
                if (frame == ScoutingFrames) throw new JourneyFailedException($"Waited {ScoutingFrames} frames for the scouting of an opponent");
                game.Tick();
                Journey.AwaitAnswers();
                if (Current == (int)StateID.FightSearchOpponentState) whileSearching?.Invoke();
            }
        }
        finally
        {
            BattleLinks.newBattle = makeBattle;
        }
    }

    /// <summary>
    /// Plays on from the scouting to the frame its fight starts on. The wait for an answer has a limit, so on a busy
    /// machine the scouting can end a frame or two later, and a look taken at the scouting plays frames of its own; the
    /// fight still starts on one frame, since from there the physics steps and the game clock follow the frame count,
    /// and a fight begun a frame later plays otherwise.
    /// </summary>
    public static void UntilFightStart(Journey game)
    {
        if (Time.FrameCount > FightStartFrame) throw new JourneyFailedException($"The scouting ended {Time.FrameCount} frames in, later than frame {FightStartFrame}");
        while (Time.FrameCount < FightStartFrame)
        {
            game.Tick();
            Journey.AwaitAnswers();
        }
    }

    /// <summary>The attackers shared out evenly over the trainable troop kinds, at level 1, without a demon.</summary>
    public static void GiveArmy(int attackers)
    {
        var kinds = TroopKinds();
        int each = (attackers + kinds.Count - 1) / kinds.Count;
        var army = new List<UserHybrid>();
        for (int left = attackers, i = 0; left > 0; left -= each, i++)
            army.Add(new UserHybrid { hybridId = kinds[i].hybridId, level = 1, count = Math.Min(each, left) });
        UserData.instance.SetUserBattleHybridData(army);
        UserData.instance.SetUserDevilData([]);
    }

    /// <summary>
    /// One tick of the fight, timed by the wall clock and by this thread's processor time, with the bytes it
    /// allocated; kept apart so that a profile can tell these ticks from the rest.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static (double Milliseconds, double Processor, long Allocated) FightTick(Journey game)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        double processor = ProcessorClock.Thread();
        var started = Stopwatch.GetTimestamp();
        game.Tick();
        var elapsed = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        return (elapsed, ProcessorClock.Thread() - processor, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>A short name for a fingerprint.</summary>
    public static string Hash(string fingerprint) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(fingerprint)))[..16];

    /// <summary>One line for the result, then one for each building, attacker and defender.</summary>
    static string Fingerprint()
    {
        var battle = MainGameModel.GetBattleModel()!;
        var result = battle.resultData;
        var text = new StringBuilder();
        text.AppendLine(CultureInfo.InvariantCulture, $"destruction {result.destructionRate} stars {result.starCount} heart {result.isDestoryHeart} " +
            $"plunder {result.plunderGold}/{result.plunderStones}/{result.plunderSouls} placed {battle.putAttackList.Count}");
        IEnumerable<IHurtObject> things = [.. MainGameModel.GetCurrentMapModel()?.buildingArray ?? [], .. battle.putAttackList, .. battle.listDef ?? []];
        foreach (var thing in things)
        {
            var at = thing.GetGameObject() is null ? new Vector3(float.NaN) : thing.GetTransform()?.Position ?? new Vector3(float.NaN);
            text.AppendLine(CultureInfo.InvariantCulture,
                $"{thing.GetObjectID()} {thing.GetDataID()} hp {thing.GetHp()} {(thing.IsDie() ? "dead" : "up")} at {at.X:0.000} {at.Z:0.000}");
        }
        return text.ToString();
    }
}
