using Umbervault.Game.Core.UI;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;

namespace Umbervault.Game.Guild.Controller;

/// <summary>A guild request with an answer: the wait overlay shows while it is out and goes first in its answer.</summary>
public static class GuildRequests
{
    public static void Send(CMD_ID command, object? body, Action<Command> answered)
    {
        NetworkLoading.instance?.Show(true);
        NetworkManager.instance.SendRequest(command, body, cmd =>
        {
            NetworkLoading.instance?.Show(false);
            answered(cmd);
        });
    }
}
