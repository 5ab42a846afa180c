/*
 * Runs the attack itself, from the first placement until the battle is decided or the player
 * returns. OnEnter starts the replay clock, prepares the battle and its screen and tells the
 * server which defender is attacked. Each Update then has the battle work out its result and hands
 * over to the result state once that is no longer Fighting. Between updates, OnNotification turns
 * card picks and touches into placements, and OnExit stops the routines and lets go of the camera.
 */
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Fight;
using Umbervault.Game.Flow.Screens;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Hud;

namespace Umbervault.Game.GuildWar.Fight;

/// <summary>
/// The guild-war attack: it spends one of the player's attacks (12005) and runs until the battle decides, or the
/// player returns, which ends it with the damage done so far.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public sealed class GuildFightingState(MainGameController controller, int state) : BattleFlowState(controller, state)
{
    public readonly Transition toFightResult = new((int)StateID.GuildFightResultState);

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        base.OnEnter(preState, message);
        lastTouchBuildingUID = 0;
        touchBuildingTime = 0;
        MainGameModel.recordModel?.StartClock();
        var battle = MainGameModel.GetBattleModel();
        battle?.InitFight();
        var fight = GuildFightScreens.Fight;
        // A direct attack skipped scouting, which sets the guild part of the screen up.
        if (preState?.stateID == (int)StateID.GuildFightInitState && battle is not null) fight?.UpdateGuildDetect(battle, 0, 0, 0, false);
        fight?.UpdateGuildFight();
        // Without a known defender no start message is sent, yet the fight still runs locally.
        if (BattleModel.guildDefenderInfo?.defender.userId is { } defender) controller.netController?.SendGuildBattleStart(defender);
        PlayBattleBGM();
    }

    public override void Update()
    {
        base.Update();
        if (MainGameModel.GetBattleModel() is not { } battle) return;
        // The result is taken first but acted on last, so the pass that decides the battle still
        // refreshes the damage view, time and hit points before the state changes.
        var result = battle.UpdateResult();
        UpdateDestoryRate();
        UpdateFightingTime();
        battle.CalculateHp();
        battle.UpdateSkillCDTime();
        if (result != BattleResult.Fighting) controller.fsm?.PerformTransition(toFightResult);
    }

    public void UpdateDestoryRate()
    {
        if (MainGameModel.GetBattleModel()?.resultData is { } data) BattleScreens.Current.UpdateDamageView(data.destructionRate, data.starCount);
    }

    public override void OnExit()
    {
        controller.StopAllRoutines();
        BattleScreens.Current.ShowDetectAndBattle(false);
        controller.view?.SetFollowCamera(null);
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        CommonFinger(e);
        if (e is GuildFightEventArgs guild)
        {
            // A guild event ends here whatever its action, so it never reaches the placement
            // switch or DieEvent.
            if (guild.GetEnum<GuildFightEventArgs.GuildFightAction>() == GuildFightEventArgs.GuildFightAction.GuildReturn)
            {
                MainGameView.instance?.CloseChatroomUI();
                controller.fsm?.PerformTransition(toFightResult);
            }
            return;
        }
        if (e is not NormalEventArgs normal) return;
        var action = normal.GetAction();
        switch (action)
        {
            case NormalEventArgs.Action.ChatroomClick: MainGameView.instance?.ShowChatroomUI(); break;
            case NormalEventArgs.Action.FightSelectPutMonster:
                // The card must be element 1 of the model; a shorter model or another type gives
                // null, which is passed on to both the screen and the battle.
                var item = normal.model is [_, FightSoliderItem card, ..] ? card : null;
                BattleScreens.Current.SelectActor(item);
                MainGameModel.GetBattleModel()?.SelectPutMonster(item);
                if (item?.IsDevil() == true) SelectDevil();
                break;
            case NormalEventArgs.Action.OnTouchDown:
                // A touch places a unit only while putTime is below putTempTime. The break leaves
                // just the switch, so DieEvent still runs.
                if (putTime >= putTempTime) break;
                ResetPutTempTime();
                PutSolider(e, true);
                break;
            case NormalEventArgs.Action.OnTouchUp: GetTargetBuilding(e); break;
        }
        DieEvent(sender, action);
    }
}
