/*
 * Hosts arena battles on a loopback WebSocket listener and drives their rooms with a steady frame
 * tick. StartAsync starts the web app first and only then constructs the server, because the
 * constructor reads the bound port and launches the tick loop. Each accepted socket gets its own
 * ArenaBattleConnection over the same ArenaBattleRooms that the loop ticks. StopAsync ends the
 * loop before the web app, and disposal goes through it.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Umbervault.Protocol.Messages.MPMessage;

namespace Umbervault.Server.Arena.Battle;

/// <summary>
/// The local arena battle server: its own WebSocket listener on 127.0.0.1, apart from the game server, with battle
/// rooms and frame ticks that relay every test action to the whole room.
/// </summary>
public sealed class ArenaBattleServer : IAsyncDisposable
{
    readonly WebApplication app;
    readonly CancellationTokenSource stopping = new();
    readonly Task ticks;
    int stopped;

    ArenaBattleServer(WebApplication app, ArenaBattleRooms rooms, TimeProvider time)
    {
        this.app = app;
        Rooms = rooms;
        // Reads the address Kestrel really bound, so a requested port 0 shows up here as the free
        // port chosen; before the app has started there is no such address to read.
        Port = new Uri(app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First()).Port;
        ticks = TickAsync(time, stopping.Token);
    }

    public int Port { get; }

    public ArenaBattleRooms Rooms { get; }

    public string Url => ArenaBattleEndpoint.Url(port: Port);

    /// <summary>Starts listening; a port in use fails with an <see cref="IOException"/>. Port 0 takes a free one.</summary>
    public static async Task<ArenaBattleServer> StartAsync(int port = ArenaBattleEndpoint.Port, ILoggerFactory? logs = null, TimeProvider? time = null)
    {
        time ??= TimeProvider.System;
        var logger = (logs ?? NullLoggerFactory.Instance).CreateLogger("Umbervault.Server.Arena");
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { Args = [], ApplicationName = "Umbervault.Server.Arena" });
        builder.Logging.ClearProviders();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(2));
        builder.WebHost.UseKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Listen(IPAddress.Loopback, port, listen => listen.Protocols = HttpProtocols.Http1);
        });
        var app = builder.Build();
        var rooms = new ArenaBattleRooms(time, logger);
        var ending = app.Services.GetRequiredService<IHostApplicationLifetime>().ApplicationStopping;
        app.UseWebSockets();
        // Map rejects a path that ends in a slash, hence the trim.
        app.Map(ArenaBattleEndpoint.Path.TrimEnd('/'), branch => branch.Run(context => Accept(context, rooms, logger, ending)));
        // A failed start leaves no server object to own the app, so it is disposed here; only an
        // IOException is rewrapped, to name the port.
        try
        {
            await app.StartAsync();
        }
        catch (Exception e)
        {
            await app.DisposeAsync();
            if (e is IOException) throw new IOException($"The arena battle server cannot listen on 127.0.0.1 port {port}: {e.Message}", e);
            throw;
        }
        return new ArenaBattleServer(app, rooms, time);
    }

    static async Task Accept(HttpContext context, ArenaBattleRooms rooms, ILogger logger, CancellationToken ending)
    {
        // No web page may play: browsers always send an Origin, the game never does.
        if (!context.WebSockets.IsWebSocketRequest || context.Request.Headers.Origin.Count > 0)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }
        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        // Ends the connection when either the request aborts or the host begins to stop; without
        // the second token an open battle could hold up shutdown until the two-second timeout.
        using var end = CancellationTokenSource.CreateLinkedTokenSource(context.RequestAborted, ending);
        await new ArenaBattleConnection(socket, rooms, logger).RunAsync(end.Token);
    }

    async Task TickAsync(TimeProvider time, CancellationToken cancellation)
    {
        // Ticks that fall due while a round still runs collapse into one, so rounds never overlap
        // and a slow one brings no burst.
        using var timer = new PeriodicTimer(ArenaBattleRooms.FrameStepInterval, time);
        try
        {
            while (await timer.WaitForNextTickAsync(cancellation)) Rooms.Tick();
        }
        catch (OperationCanceledException)
        {
            // The server is stopping.
        }
    }

    /// <summary>
    /// Only the first call does the work; a later or concurrent one returns at once, perhaps before
    /// the first has finished. The loop is awaited before its token source is disposed.
    /// </summary>
    public async Task StopAsync()
    {
        if (Interlocked.Exchange(ref stopped, 1) == 1) return;
        await stopping.CancelAsync();
        await ticks;
        stopping.Dispose();
        await app.StopAsync();
        await app.DisposeAsync();
    }

    public async ValueTask DisposeAsync() => await StopAsync();
}
