using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Arena.Lobby;

/// <summary>
/// The guild arena lobby inside the guild window: the team list and the team room as two states, their panels
/// made on first use and kept, and the way back to the guild's page. The guild window opens it by one call
/// (<see cref="Open"/>); a successful match hands over to the game flow's arena state and ends the lobby.
/// </summary>
public sealed class ArenaLobbyController : Component
{
    [NonSerialized] public FSMSystem<ArenaLobbyController>? fsm;
    [NonSerialized] Action? back;
    [NonSerialized] ArenaRoomListView? roomListView;
    [NonSerialized] ArenaRoomView? roomView;

    /// <summary>Opens the lobby on its team list under the window; <paramref name="back"/> leads back to the guild's page.</summary>
    public static SceneObject? Open(Transform window, object? message, Action back)
    {
        var holder = new SceneObject("ArenaLobby") { Layer = window.SceneObject.Layer };
        holder.Transform.SetParent(window, false);
        var lobby = holder.AddComponent<ArenaLobbyController>();
        lobby.back = back;
        lobby.fsm = new FSMSystem<ArenaLobbyController>();
        lobby.fsm.AddState(new ArenaRoomList(lobby, (int)ArenaLobbyStateID.ArenaRoomList));
        lobby.fsm.AddState(new ArenaRoom(lobby, (int)ArenaLobbyStateID.ArenaRoom));
        lobby.fsm.Start();
        return holder;
    }

    public ArenaRoomListView? arenaRoomListView => roomListView ??= Panel<ArenaRoomListView>(ArenaRoomListView.PrefabPath);

    public ArenaRoomView? arenaRoomView => roomView ??= Panel<ArenaRoomView>(ArenaRoomView.PrefabPath);

    public bool PerformTransition(ArenaLobbyStateID id, object[]? message = null) => fsm?.PerformTransition((int)id, message) ?? false;

    /// <summary>Back to the guild's page: the lobby ends and the guild window shows its information again.</summary>
    public void Close()
    {
        var leave = back;
        back = null;
        SceneObject.Destroy(SceneObject);
        leave?.Invoke();
    }

    /// <summary>The lobby ends without going back: the game flow takes over for the match.</summary>
    public void EndForMatch()
    {
        back = null;
        SceneObject.Destroy(SceneObject);
    }

    T? Panel<T>(string path) where T : Component
    {
        var panel = ResourceService.CreateSceneObject(path, Transform, true);
        panel?.SetActive(false);
        return panel?.GetComponent<T>();
    }

    protected override void OnUpdate() => fsm?.Update();

    /// <summary>The screen now shown lets go of its subscriptions and back action when the window goes with it.</summary>
    protected override void OnDestroy()
    {
        var current = fsm?.currentState;
        fsm = null;
        current?.OnExit();
    }

    public static bool IsAlive(ArenaLobbyController? lobby) => EngineObject.IsAlive(lobby) && lobby!.fsm is not null;
}
