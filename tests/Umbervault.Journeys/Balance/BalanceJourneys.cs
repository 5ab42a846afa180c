using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Fight;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Startup.Login;
using Umbervault.Protocol.Messages.Player;
using static Umbervault.Journeys.Battle.Raids;
using Action = Umbervault.Game.Core.Events.NormalEventArgs.Action;

namespace Umbervault.Journeys.Balance;

/// <summary>
/// The tables' balance, measured by the real battle on the seeded clock: a raid with an army of the raider's throne
/// level against the computer players the search finds at that level, and a weak army against the strongest. The
/// army of a level is the one the server gives a computer player of that level, taken from the last defender met.
/// </summary>
public sealed class BalanceJourneys
{
    const int RaidsPerLevel = 5, StrongRaids = 4, WeakLevel = 2, StrongThrone = 8;

    sealed record Army(List<UserHybrid> Troops, UserDevil? Devil);

    sealed record Outcome(int RaiderLevel, int DefenderLevel, int Stars, int Destruction);

    [BalanceTheory]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(6)]
    public void An_army_of_the_raider_s_level_beats_an_equal_dungeon_more_often_than_not(int level) => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        string user = AccountService.GetSavedUserID();
        var army = ArmyOfLevel(game, user, level);
        var results = new List<Outcome>();
        for (int raid = 0; raid < RaidsPerLevel; raid++)
        {
            (army, var outcome) = Raid(game, user, army, level);
            results.Add(outcome);
            Note(results);
        }
        Assert.True(results.Count(r => r.Stars > 0) * 2 > results.Count, Table(results));
    }, level);

    [BalanceFact]
    public void An_army_of_a_low_level_loses_to_the_strongest_dungeons() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        string user = AccountService.GetSavedUserID();
        var army = ArmyOfLevel(game, user, WeakLevel);
        game.Operator.RaiseThroneAsync(user, StrongThrone).GetAwaiter().GetResult();
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        var results = new List<Outcome>();
        for (int raid = 0; raid < StrongRaids; raid++)
        {
            results.Add(Raid(game, user, army, WeakLevel).Outcome);
            Note(results);
        }
        Assert.True(results.Count(r => r.Stars > 0) * 4 <= results.Count, Table(results));
    });

    static string Table(List<Outcome> results) =>
        string.Join("; ", results.Select(r => $"{r.RaiderLevel} vs {r.DefenderLevel}: {r.Stars} stars {r.Destruction}%"));

    // Kept beside the run while it lasts, for whoever tunes the tables.
    static void Note(List<Outcome> results) =>
        File.AppendAllText(Path.Combine(Path.GetTempPath(), "umbervault-balance.txt"), Table(results[^1..]) + "\n");

    /// <summary>The raider's throne raised to the level, and the army of a defender of that level met by a search.</summary>
    static Army ArmyOfLevel(Journey game, string user, int level)
    {
        if (level > 1) game.Operator.RaiseThroneAsync(user, level).GetAwaiter().GetResult();
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        return Scout(game, user, null);
    }

    /// <summary>A search at the raider's level and a retreat from the scouting: the army of the defender met.</summary>
    static Army Scout(Journey game, string user, Army? army)
    {
        Search(game, user, army ?? new Army([new UserHybrid { hybridId = 130307, level = 1, count = 1 }], null));
        var met = DefendersArmy();
        Raise(Action.FightRetreatConfirm);
        game.UntilHomeReady();
        return met;
    }

    static void Search(Journey game, string user, Army army)
    {
        game.Operator.GrantAsync(user, Resource.ResourceType.Gold, 1_000_000).GetAwaiter().GetResult();
        game.Skip(TimeSpan.FromSeconds(35)).Settle();
        UserData.instance.SetUserBattleHybridData(army.Troops.Select(t => new UserHybrid { hybridId = t.hybridId, level = t.level, count = t.count }).ToList());
        UserData.instance.SetUserDevilData(army.Devil is { } devil ? [new UserDevil { devilId = devil.devilId, level = devil.level, status = DevilStatus.ATTACK }] : []);
        Controller.fsm!.PerformTransition((int)StateID.FightSearchOpponentState, []);
        var detect = (FightDetectState)Controller.fsm.GetState((int)StateID.FightDetectState)!;
        game.Until(() => Current == (int)StateID.FightDetectState && detect.checkRoadFinish, "the scouting of an opponent").Settle();
    }

    static Army DefendersArmy()
    {
        var defender = MainGameModel.GetBattleModel()!.GetDefPlayer()!;
        var info = defender.defInfo ?? defender.data!.battleOpponent!;
        return new Army(info.userHybrids.ToList(), info.userDevils.FirstOrDefault());
    }

    static (Army Next, Outcome Outcome) Raid(Journey game, string user, Army army, int level)
    {
        Search(game, user, army);
        var next = DefendersArmy();
        int defender = MainGameModel.GetBattleModel()!.GetDefPlayer()!.dungeonThreonLevel;
        Deploy(game);
        Play(game, () => Current == (int)StateID.FightResultState, "the battle's result");
        game.Settle();
        var result = MainGameModel.GetBattleModel()!.resultData;
        var outcome = new Outcome(level, defender, result.starCount, result.destructionRate);
        var state = (FightResultState)Controller.fsm!.GetState((int)StateID.FightResultState)!;
        game.Until(() => state.battleRoomId.Length > 0, "the battle's end to be answered").Settle();
        Raise(Action.FightResultBackToMain);
        game.UntilHomeReady();
        return (next.Troops.Count > 0 ? next : army, outcome);
    }
}
