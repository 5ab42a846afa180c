using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Shop;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Invasion;

namespace Umbervault.Game.Flow.Editing;

/// <summary>
/// One feature window open over the home dungeon. It opens the window its message names, returns to the state
/// before the first window when the window closes, and carries out what the windows hand back to the flow.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public sealed partial class EditoringOtherPanelState(MainGameController controller, int state) : FlowFSMState(controller, state)
{
    public const string NoGuildText = "310010";

    public readonly Transition toEdit = new((int)StateID.EditoringState);
    public readonly Transition toFight = new((int)StateID.FightSearchOpponentState);

    public SceneObject? gbPanel;
    public OtherPanel value = OtherPanel.None;

    /// <summary>The frame at which a garrison choice returns; 0 when none is pending.</summary>
    public int tmpWaitDevilStationEndFrame;

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        // Switching windows keeps the state before the first one as where to return.
        if (preState != this) this.preState = preState;
        value = message is [OtherPanel panel, ..] ? panel : OtherPanel.None;
        gbPanel = Open(value, message is [_, StoreEventArgs.ViewAction page, ..] ? page : StoreEventArgs.ViewAction.None);
        // The window covers the home: the home screen slides out of its way, and back in when no window opened.
        ShowHomeScreen(gbPanel is null);
        MainGameView.instance?.CloseChatroomUI();
        BackButtonManager.Instance?.AddBackAction(returnPreState);
    }

    static SceneObject? Open(OtherPanel panel, StoreEventArgs.ViewAction page)
    {
        if (MainGameView.instance is not { } view) return null;
        switch (panel)
        {
            case OtherPanel.Barrack: return view.CreateBarrackUI();
            case OtherPanel.Hatchery or OtherPanel.HatcheryGarrison: return view.CreateHatcheryUI(null);
            case OtherPanel.Train: return view.CreateTrainingRoomUI();
            case OtherPanel.BattleSelect: return view.CreateBattleSelectUI();
            case OtherPanel.ChallengerInvasion: return view.CreateChallengerInvasionUI();
            case OtherPanel.Settings: return view.CreateSettingsUI();
            case OtherPanel.Mail: return view.CreateMailBoxUI();
            case OtherPanel.Mission: return view.CreateQuestUI();
            case OtherPanel.BackPack: return view.CreateBackpackUI();
            case OtherPanel.PlayerInfo: return view.CreatePlayerInfoUI();
            case OtherPanel.Guild: return view.CreateGuildGUI();
            case OtherPanel.GuildWar:
                Log.Warning("EditoringOtherPanelState::GuildWar");
                return view.CreateGuildWarUI();
            case OtherPanel.Rank: return view.CreateTrophyUI();
            case OtherPanel.Store: return view.CreateStoreUI(page);
            case OtherPanel.GuildSupport: return view.CreateGuildSupportUI();
            case OtherPanel.Chatroom:
                Log.Warning("請補上: " + panel);
                return null;
            default: return null;
        }
    }

    public override void OnExit()
    {
        // A garrison choice whose window closed by itself before the return frame must not close the next window.
        tmpWaitDevilStationEndFrame = 0;
        BackButtonManager.Instance?.RemoveActon(returnPreState);
        if (gbPanel is { IsDestroyed: false } open) SceneObject.DestroyImmediate(open);
        gbPanel = null;
        // Another window, the guild war or the announcement keeps the home screen out; anywhere else it slides back.
        if (controller.fsm?.nextState?.stateID is not ((int)StateID.EditoringOtherPanelState or (int)StateID.EditoringGuildFightState or (int)StateID.EditoringPostState))
            ShowHomeScreen(true);
    }

    /// <summary>A garrison choice returns one frame after it was made, so the window's own closing finishes first.</summary>
    public override void Update()
    {
        if (tmpWaitDevilStationEndFrame == 0 || Time.FrameCount < tmpWaitDevilStationEndFrame) return;
        tmpWaitDevilStationEndFrame = 0;
        returnPreState();
    }

    /// <summary>
    /// Back to the state before the window. A state that needs its entry message (a move, or the window state
    /// itself reached from the unit view) would enter without one, so those return to the idle state instead.
    /// </summary>
    public void returnPreState()
    {
        if (controller.fsm?.currentState != this) return;
        var back = preState ?? controller.fsm.preState;
        if (back is null || back == this || back.stateID == (int)StateID.EditoringMoveBuildState) controller.fsm.PerformTransition(toEdit);
        else controller.fsm.PerformTransition(back.stateID, null);
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not NormalEventArgs normal) return;
        var model = normal.model ?? [];
        object? first = model.Length > 0 ? model[0] : null;
        object? argument = model.Length > 1 ? model[1] : null;
        CommonFunc(e);
        // The quest links' own actions are not this state's.
        if (first is not NormalEventArgs.Action action) return;
        switch (action)
        {
            case NormalEventArgs.Action.RevengeClick:
                Revenge(model);
                break;
            case NormalEventArgs.Action.PostGuildRevengeClick:
                if (!UserData.instance.HasGuild()) MessageService.ShowTip(Localization.Get(NoGuildText));
                else PostGuildRevenge(argument);
                break;
            case NormalEventArgs.Action.ReplayClick:
                if (argument is Protocol.Messages.Replay.BattleReport replay) Replay(replay);
                break;
            case NormalEventArgs.Action.ReportShareClick:
                if (argument is Protocol.Messages.Replay.BattleReport shared) Share(shared);
                break;
            case NormalEventArgs.Action.ChallengerInvasionClick:
                // Without a stage the invasion's start state stops at once and the player would stand in an empty
                // battle mode, so a click that carries none stays in the window.
                if (argument is ChallengerInvasionLevelSetting level) ResourceService.ChangeToBraveInvasion(level);
                break;
            case NormalEventArgs.Action.FightSearchOpponent:
                controller.fsm?.PerformTransition(toFight);
                break;
            case NormalEventArgs.Action.BuildButtonClick:
                if (argument is BuildingData data) ToEditorAddState(data);
                break;
            case NormalEventArgs.Action.CloseClick:
                returnPreState();
                break;
            case NormalEventArgs.Action.CloseStationed:
                if (argument is UserDevil devil) DevilStation(devil);
                break;
            case NormalEventArgs.Action.GuildRevenge:
                GuildRevenge(argument);
                break;
        }
    }

    /// <summary>
    /// The hatchery's guard choice: the home's guard changes, and a hatchery that is this state's own window closes
    /// on the next frame. A hatchery opened from inside another window (the guild arena's team list) closes alone,
    /// and that window stays.
    /// </summary>
    public void DevilStation(UserDevil devil)
    {
        EditingLinks.ChangeGarrisonDevil(devil);
        if (value is OtherPanel.Hatchery or OtherPanel.HatcheryGarrison) tmpWaitDevilStationEndFrame = Time.FrameCount + 1;
    }

    /// <summary>A building bought in the shop stands on the map for placing: walls in state 6, the rest in state 5.</summary>
    public void ToEditorAddState(BuildingData data)
    {
        MainGameView.instance?.panel?.SceneObject.SetActive(true);
        controller.CloseSelectBuilding();
        if (MainGameModel.instance is { } model) model.addBuildingObject = BuildingService.CreateAddBuildObject(data, true);
        controller.fsm?.PerformTransition(data.IsWall() ? (int)StateID.EditoringAddWallState : (int)StateID.EditoringAddBuildState, [data]);
    }
}
