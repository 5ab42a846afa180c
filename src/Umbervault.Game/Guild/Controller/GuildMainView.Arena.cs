using Umbervault.Engine;
using Umbervault.Game.Arena.Lobby;

namespace Umbervault.Game.Guild.Controller;

// The arena lobby's two panels, made on first use like the window's other panels and kept hidden between uses.
public sealed partial class GuildMainView
{
    [NonSerialized] ArenaRoomListView? _arenaRoomListView;
    [NonSerialized] ArenaRoomView? _arenaRoomView;

    public ArenaRoomListView? arenaRoomListView => Panel(ref _arenaRoomListView, ArenaRoomListView.PrefabPath);
    public ArenaRoomView? arenaRoomView => Panel(ref _arenaRoomView, ArenaRoomView.PrefabPath);

    /// <summary>The arena panels as far as they were made, without making any.</summary>
    public ArenaRoomListView? madeArenaRoomListView => EngineObject.IsAlive(_arenaRoomListView) ? _arenaRoomListView : null;
    public ArenaRoomView? madeArenaRoomView => EngineObject.IsAlive(_arenaRoomView) ? _arenaRoomView : null;
}
