using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Guild.Controller;

namespace Umbervault.Game.Guild.Stand;

/// <summary>The screen of one guild arena team, opened through <see cref="GuildPages.arenaRoom"/>.</summary>
[StateClass(GuildStatePrefixes.Stand)]
public sealed class ArenaRoom(GuildMainController controller, int state) : GuildPageState(controller, state)
{
    protected override GuildPages.Open? Opener => GuildPages.arenaRoom;

    protected override StateID Back => StateID.ArenaRoomList;
}
