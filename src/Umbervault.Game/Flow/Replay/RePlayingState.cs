using Umbervault.Engine.Runtime;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.Fight;
using Umbervault.Game.Flow.Screens;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Units;

namespace Umbervault.Game.Flow.Replay;

/// <summary>
/// Plays a recorded battle back on its own map: every unit and building replays what it recorded, the flow's own
/// recorder replays the placements and the result, and the player may change the speed, follow a unit, let the
/// camera choose, or leave. An ordinary report and a guild-war report are replayed alike.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public sealed partial class RePlayingState(MainGameController controller, int state) : BattleFlowState(controller, state)
{
    public int index;

    /// <summary>Game time, in seconds, at which the replayed battle's clock reaches zero.</summary>
    public float detectEndTimeMillisecond;

    /// <summary>The replay screen this replay drives: the main view's, taken when the replay starts, let go on leaving.</summary>
    public Hud.Battle.ReplayUIView? replayView;

    public bool isGuild;
    public float timeToChangeFollowCameraTarget = 10;
    public float lastToChangeFollowCameraTargetTime = 10;
    public List<ActorController> actorList = [];
    public bool isActorView;

    /// <summary>The automatic camera is on: it steps with every frame of the replay until it is turned off.</summary>
    bool autoCamera;

    /// <summary>The road check is done and the replay runs.</summary>
    bool playing;

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        playing = false;
        CheckMapWalkManager.Instance.CheckIsRoadOpen(() => StartReplay(message));
    }

    void StartReplay(object[]? message)
    {
        isGuild = message is [bool guild, ..] && guild;
        replayView = controller.view?.replayView;
        index = 0;
        isActorView = false;
        actorList.Clear();
        if (MainGameModel.GetBattleModel() is not { } battle || MainGameModel.recordModel is not { } record) return;
        if (record.resultData is { } recorded) battle.resultData = recorded;
        var map = MainGameModel.GetCurrentMapModel();
        battle.resultData.InitBuilding(map?.buildingArray ?? []);
        if (isGuild) BattleScreens.Current.UpdateReplaying(battle, RecordModel.GuildReport);
        else BattleScreens.Current.UpdateReplaying(battle, RecordModel.Report);
        ActorService.SetHurtObjectId();
        foreach (var unit in MainGameModel.instance?.preloadList ?? [])
        {
            actorList.Add(unit);
            unit.actorState = ActorState.Replay;
            var actions = record.GetActionList(unit.GetObjectID());
            var moves = actions.FindAll(a => a.command == (int)Record.Command.Move);
            unit.AddRecordComponent(actions.FindAll(a => a.command != (int)Record.Command.Move), moves);
        }
        foreach (var building in map?.buildingArray ?? []) building.AddRecordComponent(record.GetActionList(building.GetObjectID()));
        PlayBattleBGM();
        ControllerRecord.Of(controller)?.replayed.Clear();
        if (controller.record is Record flow) flow.listAction = record.GetActionList(0);
        record.StartClock();
        detectEndTimeMillisecond = Time.GameSeconds + battle.GetFightSecond();
        playing = true;
    }

    public override void Update()
    {
        if (!playing || controller.record is not Record flow || MainGameModel.GetBattleModel() is not { } battle) return;
        battle.UpdateResult();
        BattleScreens.Current.UpdateReplayCountDown(CommonFunction.TimeToString((long)Math.Max(0, detectEndTimeMillisecond - Time.GameSeconds)));
        battle.resultData.UpdateDestoryRate();
        BattleScreens.Current.UpdateReplayDamage(battle.resultData);
        index = flow.UpdateAction(index);
        if (autoCamera) UpdateReplayCamera(true);
        UpdateViewSwitch();
    }

    public override void OnExit()
    {
        playing = false;
        StopFollowing();
        replayView = null;
        autoCamera = false;
        UpdateReplayCamera(false);
    }
}
