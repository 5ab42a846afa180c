using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;
using Umbervault.Server.World;

namespace Umbervault.Server.Net;

/// <summary>
/// The WebSocket way in for the game protocol. A browser always names the page that opens a socket in its
/// Origin header and the game never sends one, so any socket with an Origin is refused: no web page can play.
/// </summary>
public sealed class GameEndpoint(GameWorld world, int maxMessageBytes, CancellationToken stopping, ILogger logger)
{
    public async Task HandleAsync(HttpContext context)
    {
        if (!context.WebSockets.IsWebSocketRequest)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }
        if (context.Request.Headers.Origin.Count > 0)
        {
            logger.LogWarning("Refused a game connection opened by the web page {Origin}", context.Request.Headers.Origin.ToString());
            context.Response.StatusCode = StatusCodes.Status403Forbidden;
            return;
        }
        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        using var ending = CancellationTokenSource.CreateLinkedTokenSource(context.RequestAborted, stopping);
        await new Session(socket, world, maxMessageBytes, logger).RunAsync(ending.Token);
    }
}
