using Umbervault.Engine;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.Net;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Notices;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Arena.Lobby;

/// <summary>
/// Guild window state 13, the arena team list: the guild's teams from the server, creating or joining one, and the
/// barracks and hatchery to prepare the demon and troops that go along. Its close and its back key both lead back
/// to the guild's page (after a team room the state before is the room, which must not be entered again).
/// </summary>
[StateClass(StatePrefixes.Guild)]
public sealed partial class ArenaRoomList(GuildMainController controller, int stateID) : GuildFSMState(controller, stateID)
{
    public const string TeamSizeConstant = "ArenaTeamMemberMax";

    /// <summary>The member count that makes a team full, read again at every entry.</summary>
    public static int arenaTeamMaxCount { get; set; } = 3;

    [NonSerialized] public List<Team>? teams;
    [NonSerialized] SceneObject? barrack;
    [NonSerialized] SceneObject? hatchery;

    ArenaRoomListView? Panel => controller.view is { destroying: false } window ? window.arenaRoomListView : controller.view?.madeArenaRoomListView;

    public override void OnEnter(FSMState<GuildMainController>? preState, object[]? message)
    {
        arenaTeamMaxCount = StaticTableData.instance.GetConstantValue<int>(TeamSizeConstant);
        GetArenaRoomList();
        if (Panel is { } view)
        {
            view.close += Close;
            view.barrack += Barrack;
            view.hatchery += Hatchery;
            view.arenaRecord += ArenaRecord;
            view.refresh += Refresh;
            view.joinRoom += JoinRoom;
            view.createRoom += CreateRoom;
            view.Show(true);
        }
        CheckCreateAndJoinRoom(null);
        Panel?.SetHonor(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}", 0, 100));
        BackButtonManager.Instance?.AddBackAction(Close);
    }

    public override void OnExit()
    {
        teams?.Clear();
        if (Panel is { } view)
        {
            view.close -= Close;
            view.barrack -= Barrack;
            view.hatchery -= Hatchery;
            view.arenaRecord -= ArenaRecord;
            view.refresh -= Refresh;
            view.joinRoom -= JoinRoom;
            view.createRoom -= CreateRoom;
            view.Close();
            view.Show(false);
        }
        if (EngineObject.IsAlive(barrack)) SceneObject.Destroy(barrack!);
        if (EngineObject.IsAlive(hatchery)) SceneObject.Destroy(hatchery!);
        barrack = hatchery = null;
        BackButtonManager.Instance?.RemoveActon(Close);
    }

    /// <summary>Back to the guild's page; the back key does the same, whatever screen came before.</summary>
    void Close() => Go(StateID.InfoMain);

    public void GetArenaRoomList()
    {
        NetworkLoading.instance?.Show(true);
        NetworkManager.instance.SendRequest(CMD_ID.GetTeamList, null, cmd =>
        {
            NetworkLoading.instance?.Show(false);
            teams = Serializer.Deserialize<GetTeamListACK>(cmd.Data ?? []).team;
            if (controller.fsm?.currentState == this) Panel?.SetRoomList(teams, HasAttackDevil());
        });
    }

    void Refresh() => GetArenaRoomList();

    void ArenaRecord() => Log.Info("ArenaRecord");

    void Barrack() => barrack = MainGameView.instance?.CreateBarrackUI(CloseBarrack);

    void CloseBarrack()
    {
        if (EngineObject.IsAlive(barrack)) SceneObject.Destroy(barrack!);
        barrack = null;
    }

    void Hatchery() => hatchery = MainGameView.instance?.CreateHatcheryUI(CloseHatchery);

    // The hatchery's own close only plays its way out, so the list takes away the window it opened (or it would
    // stay over the list), then follows the attack demon now chosen.
    void CloseHatchery()
    {
        if (EngineObject.IsAlive(hatchery)) SceneObject.Destroy(hatchery!);
        hatchery = null;
        CheckCreateAndJoinRoom(null);
    }

    /// <summary>The create button and the rows follow whether the player has an attack demon; the argument is not read.</summary>
    public void CheckCreateAndJoinRoom(UserDevil? devil)
    {
        bool has = HasAttackDevil();
        Panel?.SetCreateRoomButtonEnable(has);
        if (teams is not null) Panel?.SetRoomList(teams, has);
    }

    public static bool HasAttackDevil() => UserData.instance.GetAttackDevil() is not null;

    public static bool IsTeamFull(Team team) => team.memberCount == arenaTeamMaxCount;

    public static bool IsTeamFighting(Team team) => team.status == Team.Status.Battle;
}
