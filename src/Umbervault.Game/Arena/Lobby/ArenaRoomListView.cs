/*
 * Shows the team rows and turns button presses into events for the list state. SetRoomList
 * rebuilds the rows from scratch: ClearRoom gives the old ones back to the pool, then
 * CreateRoomItem takes one per team and subscribes OnJoin to it. The rooms list holds the rows now
 * on show and is what ClearRoom works from, so a row must be added to it to be given back later.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Messages.Notices;

namespace Umbervault.Game.Arena.Lobby;

/// <summary>The panel of the guild's arena teams: a row per team, create and refresh, and the ways to the barracks and hatchery.</summary>
public sealed class ArenaRoomListView : BaseComponet
{
    public const string PrefabPath = "UI/Guild/Panel_ArenaList";

    public Button? closeButton, barrackButton, hatcheryButton, arenaRecordButton, refreshButton, createRoomButton;
    public UIGrayView? createRoomButtonGray;
    public Label? honor, refreshCountDownTime;
    public SceneObject? noRoomTip;
    public Transform? roomGrid;
    public SceneObject? roomItemTemplate;

    [NonSerialized] public readonly List<ArenaRoomListRoomItemView> rooms = [];

    public event Action? close, barrack, hatchery, arenaRecord, refresh, createRoom;
    public event Action<Team>? joinRoom;

    protected override void OnCreate()
    {
        // The close button leads back to the guild's page through the state, not by hiding the window itself.
        closeButton?.OnClick.Clear();
        closeButton?.OnClick.Add(Close);
        barrackButton?.OnClick.Add(() => barrack?.Invoke());
        hatcheryButton?.OnClick.Add(() => hatchery?.Invoke());
        arenaRecordButton?.OnClick.Add(() => arenaRecord?.Invoke());
        refreshButton?.OnClick.Add(() => refresh?.Invoke());
        createRoomButton?.OnClick.Add(() => createRoom?.Invoke());
    }

    /// <summary>
    /// Null and an empty list are treated alike: no rows, and the no-room tip is shown.
    /// </summary>
    public void SetRoomList(List<Team>? teams, bool hasAttackDevil)
    {
        ClearRoom();
        noRoomTip?.SetActive(teams is not { Count: > 0 });
        if (teams is { Count: > 0 }) CreateRoomItem(teams, hasAttackDevil);
    }

    public void ClearRoom()
    {
        foreach (var row in rooms)
        {
            // Unsubscribed before the row goes back, because rows are reused; a handler left
            // behind would raise joinRoom twice for one click once the row is subscribed again.
            row.joinRoomEvent -= OnJoin;
            PoolManager.Instance?.Delete(row.SceneObject);
        }
        rooms.Clear();
    }

    public void CreateRoomItem(List<Team> teams, bool hasAttackDevil)
    {
        foreach (var team in teams) CreateRoomItem(team, hasAttackDevil);
    }

    public void CreateRoomItem(Team team, bool hasAttackDevil)
    {
        // Without a pool, a clone or the row component, this team is skipped and the others still
        // get their rows.
        if (PoolManager.Instance?.Create(roomItemTemplate, true) is not { } clone || clone.GetComponent<ArenaRoomListRoomItemView>() is not { } row) return;
        UIMgr.AddViewToUIChild(clone, roomGrid);
        clone.SetActive(true);
        row.Set(team, hasAttackDevil);
        row.joinRoomEvent += OnJoin;
        rooms.Add(row);
    }

    void OnJoin(Team team) => joinRoom?.Invoke(team);

    public void SetCreateRoomButtonEnable(bool enable) => createRoomButtonGray?.SetGray(!enable);

    public void SetHonor(string text)
    {
        if (honor is not null) honor.Text = text;
    }

    /// <summary>Clears the rows, then tells the state the panel is closing.</summary>
    public void Close()
    {
        ClearRoom();
        // ArenaRoomList.OnExit also calls this method, but removes its own handler first, so
        // leaving the state does not start a second transition.
        close?.Invoke();
    }
}
