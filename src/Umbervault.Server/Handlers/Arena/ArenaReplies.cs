using Umbervault.Server.Arena.Teams;

namespace Umbervault.Server.Handlers.Arena;

/// <summary>Sends the lobby's pushes after the answer, to the players they name.</summary>
internal static class ArenaReplies
{
    public static void Push(RequestContext context, IEnumerable<ArenaPush> pushes)
    {
        foreach (var push in pushes) push.Send(context);
    }

    public static ArenaLobby Lobby(RequestContext context) => ArenaLobby.Open(context.Save);
}
