using Umbervault.Engine.Runtime;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Flow.Screens;
using Umbervault.Game.Flow.States;
using Umbervault.Protocol.Messages.Items;

namespace Umbervault.Game.Flow.Fight;

/// <summary>
/// The end of an attack: everything stops, the last placements and the result are sent, the player's rewards
/// are applied at once (the server books the same and no answer corrects the screen), the result shows and, when
/// the rank changed, its panel opens after the score. The revenge result is this state with its own report.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public partial class FightResultState(MainGameController controller, int state) : BattleFlowState(controller, state)
{
    /// <summary>The last rank change was upward.</summary>
    public bool isRankUp;

    /// <summary>The room the server gave the last battle, its replay's key; empty until the end is answered.</summary>
    public string battleRoomId = "";

    /// <summary>
    /// The wait for the score before the rank panel. It outlives the state: a player who goes home before the score
    /// has finished counting still sees the rank change, over the home, once the result is gone.
    /// </summary>
    Routine? rankWait;

    /// <summary>
    /// The battle's record, kept until the end answer sends it up: the way home forgets the battle, and the answer
    /// may come after the player has left the result.
    /// </summary>
    RecordModel? pendingRecord;

    /// <summary>
    /// The result's camera cut while it plays. It ends with the state: left before it is over (the pass goes home at
    /// once), it would go on drawing over the home from the fallen unit's place and, at its end, put the home's view
    /// back on the scene's middle.
    /// </summary>
    Dungeon.Camera.CameraItem? cut;

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        BattleService.StopAll();
        Report();
    }

    protected void Report()
    {
        battleRoomId = "";
        if (MainGameModel.GetBattleModel() is not { } battle) return;
        pendingRecord = MainGameModel.recordModel;
        var screens = BattleScreens.Current;
        screens.ShowBonus(false);
        controller.netController?.Flush();
        if (MainGameModel.recordModel is { } record) ControllerRecord.Of(controller)?.RecordResult(record.GetCurrentTime());
        int oldRank = 0, newRank = 0;
        if (DebugService.BattlTest)
        {
            DebugService.BattlTest = false;
            MainGameModel.recordModel?.WriteToFile();
        }
        else
        {
            oldRank = UserData.instance.GetRank();
            newRank = UpdateUserDataAndSendResult(battle);
        }
        NotificationReadService.SetNotificationNotRead(NotificationType.AtkReport);
        cut = ShowResult(battle, oldRank);
        if (newRank == oldRank) return;
        isRankUp = newRank > oldRank;
        controller.StopRoutine(rankWait);
        rankWait = controller.StartRoutine(WaitForScore(newRank));
    }

    System.Collections.IEnumerator WaitForScore(int rank)
    {
        while (!BattleScreens.Current.GetScorePlayIsFinish()) yield return null;
        rankWait = null;
        if (StaticTableData.instance.GetRankSetting(rank) is { } row) BattleScreens.Current.OpenRankChange(isRankUp, row);
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        var action = NormalEventArgs.GetAction(e);
        if (action == NormalEventArgs.Action.FightResultBackToMain) BackToMain();
        DieEvent(sender, action);
    }

    public override void OnExit()
    {
        controller.netController?.Flush();
        BattleScreens.Current.ShowBattleResult(false);
        if (Engine.EngineObject.IsAlive(cut))
        {
            cut!.overCallback = null;
            cut.SceneObject.SetActive(false);
            Engine.Scene.SceneObject.Destroy(cut.SceneObject);
        }
        cut = null;
    }
}
