/*
 * Switches the game into editing, attack, revenge, replay, visit, invasion or guild war. The
 * battle entries build their model through the replaceable BattleLinks delegates, store it in
 * MainGameModel and pass through EnterBattle, which finds the map and calls ChangeToState; editing
 * and visiting call that directly. Models are stored before the switch, so the start state can
 * read them on entry. The object array carries the start state's arguments by position.
 */
using Umbervault.Game.Battle;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.Links;
using Umbervault.Game.Flow.States;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Protocol.Tables.Invasion;

namespace Umbervault.Game.Flow;

// The ways into each mode: each builds the new mode's models, then switches to their map.
public partial class MainGameController
{
    public void ChangeToEdit(MapModel mapModel) => ChangeToState(mapModel, GameState.Editoring, StateID.EditoringInitState, []);

    public void ChangeToFight(SearchBattleOpponentACK ack) => EnterAttack(ack, GameState.Fighting, StateID.FightDetectState);

    public void ChangeToRevenge(SearchBattleOpponentACK ack) => EnterAttack(ack, GameState.Rervenge, StateID.RevengeDetectState);

    /// <summary>
    /// Attack and revenge differ only in mode and start state. Each gets a fresh RecordModel, so
    /// the new battle does not add to the previous one's record.
    /// </summary>
    void EnterAttack(SearchBattleOpponentACK ack, GameState state, StateID start)
    {
        if (BattleLinks.newBattle is not { } newBattle) return;
        var battle = MainGameModel.battleModel = newBattle(ack);
        MainGameModel.recordModel = new RecordModel();
        EnterBattle(battle, state, start, []);
    }

    public void ChangeToReplay(RecordModel rm) => EnterReplay(rm, false);

    public void ChangeToGuildFightReplay(RecordModel rm) => EnterReplay(rm, true);

    void EnterReplay(RecordModel rm, bool isGuildWar)
    {
        // The three delegates are checked before anything is stored, so a missing one leaves the
        // current models and mode untouched.
        if (BattleLinks.initLoad is not { } initLoad || BattleLinks.mapOfRecord is not { } mapOfRecord
            || BattleLinks.newBattleOfMap is not { } newBattle) return;
        // Must run before mapOfRecord: it takes the map and decorations out of the record's first
        // action, and the next line reads them from rm.
        MainGameModel.recordModel = initLoad(rm);
        var (map, decorations) = mapOfRecord(rm);
        var battle = MainGameModel.battleModel = newBattle(map, decorations);
        // Both kinds of replay share one mode and state; only this flag tells the state which it
        // is.
        EnterBattle(battle, GameState.RePlaying, StateID.RePlayingState, [isGuildWar]);
    }

    public void ChangeToVisit(VisitACK ack)
    {
        if (model is null) return;
        var visit = model.visitModel = new VisitModel(ack);
        ChangeToState(visit.mapModel, GameState.Visiting, StateID.VisitInitState, []);
    }

    /// <summary>A challenger invasion of the home dungeon: its built buildings and decorations.</summary>
    public void ChangeToBrave(ChallengerInvasionLevelSetting value)
    {
        if (BattleLinks.newBattleOfMap is not { } newBattle || MainGameModel.GetUserMapModel() is not { } home) return;
        var battle = MainGameModel.battleModel = newBattle(home.CreateBraveMap(), home.GetDecoration());
        EnterBattle(battle, GameState.ChallengerInvasionFighting, StateID.BraveInvasionInitState, [value]);
    }

    /// <summary>
    /// The message starts with the GuildFightType, and only Detect has three more values after it,
    /// so a reader must check the first element before taking the others.
    /// </summary>
    public void ChangeToGuildDetect(DefenderInfo value, List<GuildBattleDefendSituation> defenders, int attackTime, bool isTeam) =>
        EnterGuildBattle(value, defenders, attackTime, isTeam, [GuildFightType.Detect, defenders, attackTime, isTeam]);

    /// <summary>
    /// Null defenders make the default newGuildBattle build its data from the defender alone, so
    /// the 0 and false are not read there.
    /// </summary>
    public void ChangeToGuildFight(DefenderInfo value) => EnterGuildBattle(value, null, 0, false, [GuildFightType.Fight]);

    void EnterGuildBattle(DefenderInfo value, List<GuildBattleDefendSituation>? defenders, int attackTime, bool isTeam, object[] message)
    {
        if (BattleLinks.newGuildBattle is not { } newBattle) return;
        var battle = MainGameModel.battleModel = newBattle(value, defenders, attackTime, isTeam);
        MainGameModel.recordModel = new RecordModel();
        EnterBattle(battle, GameState.GuildFight, StateID.GuildFightInitState, message);
    }

    void EnterBattle(BattleModel battle, GameState state, StateID start, object[] message)
    {
        // A battle without a map, or no mapOf delegate, means no mode switch.
        if (BattleLinks.MapOf(battle) is { } map) ChangeToState(map, state, start, message);
    }
}
