/*
 * Holds one team's state between OnEnter and OnExit and drives the room panel from it. OnEnter
 * takes the team and members from the transition message, fills the panel, then subscribes to the
 * panel's events and the server pushes; OnExit undoes each of these. Update only redraws the
 * countdown. Leaving by button or back key ends in ExitTeam, which is refused during a search and
 * otherwise waits for the server's answer. CheckCanStartBattle must run after any change to the
 * team, its members or searching.
 */
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Guild;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.Net;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Notices;

namespace Umbervault.Game.Arena.Lobby;

/// <summary>
/// Guild window state 14, one arena team as its members see it while they wait: the members kept current from the server's pushes,
/// leaving, the leader's opponent search with its countdown, and the hand-over of a match to the game flow.
/// </summary>
[StateClass(StatePrefixes.Guild)]
public sealed partial class ArenaRoom(GuildMainController controller, int stateID) : GuildFSMState(controller, stateID)
{
    public const string SearchTimeConstant = "ArenaSearchTime";

    [NonSerialized] public Team? team;
    [NonSerialized] public List<TeamMember>? teamMembers;
    [NonSerialized] public int countDownSeconds = 30;
    [NonSerialized] public bool searching;
    [NonSerialized] public float searchEndTime;
    [NonSerialized] bool backRegistered;

    /// <summary>
    /// A window being destroyed is asked for madeArenaRoomView instead of arenaRoomView. The result
    /// can be null, so callers test it or use the null-conditional operator.
    /// </summary>
    ArenaRoomView? Panel => controller.view is { destroying: false } window ? window.arenaRoomView : controller.view?.madeArenaRoomView;

    public override void OnEnter(FSMState<GuildMainController>? preState, object[]? message)
    {
        // The message is read by position: the team first, the member list second. A null message
        // or another shape gives a null team and an empty list.
        team = message is [Team given, ..] ? given : null;
        // The list is kept by reference, so later joins and leaves change the very list that the
        // sender passed in.
        teamMembers = message is [_, List<TeamMember> members, ..] ? members : [];
        countDownSeconds = StaticTableData.instance.GetConstantValue<int>(SearchTimeConstant);
        searching = false;
        if (Panel is { } view)
        {
            view.close += Close;
            view.voiceChat += VoiceChat;
            view.startBattle += StartBattle;
            view.Show(true);
            if (team is not null) view.SetLeftTeam(team, teamMembers);
            view.SetStartBattleButtonVisible(IAmTeamLeader());
            view.CountDownVisible(false);
        }
        CheckCanStartBattle();
        GuildService.pushJoinTeam += PushJoinTeam;
        GuildService.pushleaveTeam += PushLeaveTeam;
        GuildService.pushStartToMatch += PushStartToMatch;
        GuildService.pushMatchingResult += PushMatchingResult;
        RegisterBack();
    }

    public override void OnExit()
    {
        GuildService.pushJoinTeam -= PushJoinTeam;
        GuildService.pushleaveTeam -= PushLeaveTeam;
        GuildService.pushStartToMatch -= PushStartToMatch;
        GuildService.pushMatchingResult -= PushMatchingResult;
        if (Panel is { } view)
        {
            view.close -= Close;
            view.voiceChat -= VoiceChat;
            view.startBattle -= StartBattle;
            // The rows must go back to the pool here, because SetLeftTeam only appends and the
            // next entry would otherwise show the old members above the new ones.
            view.RecycleObejct();
            view.Show(false);
        }
        team = null;
        teamMembers = null;
        BackButtonManager.Instance?.RemoveActon(BackKey);
        backRegistered = false;
    }

    public override void Update()
    {
        if (!searching) return;
        // Rounds to whole seconds and stops at zero: 17.6 seconds left shows as 18, and a passed
        // end time as 0. Zero does not end the search; that waits for PushMatchingResult.
        long remaining = Math.Max(0, (long)Math.Round(searchEndTime - Time.RealtimeSinceStartup));
        Panel?.UpdateCountDownTime(CommonFunction.TimeToString(remaining));
    }

    void RegisterBack()
    {
        if (backRegistered) return;
        BackButtonManager.Instance?.AddBackAction(BackKey);
        backRegistered = true;
    }

    /// <summary>The back key leaves as the close button does; while the room stays, its back action stays too, once.</summary>
    void BackKey()
    {
        // Cleared first, because RegisterBack returns at once while the flag is set. The state
        // check below keeps a room that has already been left from adding its action again.
        backRegistered = false;
        Close();
        if (controller.fsm?.currentState == this) RegisterBack();
    }

    void Close() => ExitTeam();

    void ExitTeam()
    {
        if (searching)
        {
            ShowMatchingTip();
            return;
        }
        NetworkLoading.instance?.Show(true);
        NetworkManager.instance.SendRequest(CMD_ID.LeaveTeam, new LeaveTeamREQ { teamId = team?.teamId ?? "" }, cmd =>
        {
            NetworkLoading.instance?.Show(false);
            // The answer comes later, and a leader's leave push may have changed the state by
            // then, so the move to the list happens only if this room is still current.
            if (Serializer.Deserialize<LeaveTeamACK>(cmd.Data ?? []).responsedCode != LeaveTeamACK.ResponseCode.Success) ShowMatchingTip();
            else if (controller.fsm?.currentState == this) Go(StateID.ArenaRoomList, []);
        });
    }

    void VoiceChat() => Log.Info("語音聊天");

    public bool IAmTeamLeader() => IsTeamLeader(UserData.instance.userAccountInfo?.userID ?? "");

    public bool IsTeamLeader(string userID) => string.Equals(team?.leaderId, userID, StringComparison.Ordinal);

    /// <summary>
    /// Compares for equality with the limit ArenaRoomList read at its last entry: with a limit of
    /// 3, two members give false and three give true. A null list gives false.
    /// </summary>
    public bool IsFull() => teamMembers?.Count == ArenaRoomList.arenaTeamMaxCount;

    /// <summary>
    /// This only sets the button's look; StartBattle tests the same three conditions itself.
    /// </summary>
    public void CheckCanStartBattle() => Panel?.SetCanStartBattle(IAmTeamLeader() && IsFull() && !searching);

    // Back, back and close during a search say the same thing: one tip says it once.
    static void ShowMatchingTip() => MessageService.ShowTipOnce(Localization.Get(Text.ArenaSearchBusy));
}
