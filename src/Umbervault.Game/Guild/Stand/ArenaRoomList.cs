using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Guild.Controller;

namespace Umbervault.Game.Guild.Stand;

/// <summary>The screen of the guild arena's teams, opened through <see cref="GuildPages.arenaRoomList"/>.</summary>
[StateClass(GuildStatePrefixes.Stand)]
public sealed class ArenaRoomList(GuildMainController controller, int state) : GuildPageState(controller, state)
{
    protected override GuildPages.Open? Opener => GuildPages.arenaRoomList;
}
