/*
 * Starts, wires and stops the whole server. StartAsync loads the tables, opens the save, builds
 * the shared services, pipeline and world around it, and binds the port before the private
 * constructor starts the background loops. Requests reach the world through the endpoints that
 * Build maps, while the loops work on the same world beside them. StopAsync undoes this in order:
 * loops, web host, then the world they both use.
 */
using System.Globalization;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Umbervault.Protocol;
using Umbervault.Server.Accounts;
using Umbervault.Server.ComputerPlayers;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Handlers;
using Umbervault.Server.Net;
using Umbervault.Server.Operator;
using Umbervault.Server.Save;
using Umbervault.Server.Storage;
using Umbervault.Server.Storage.Patches;
using Umbervault.Server.Tables;
using Umbervault.Server.World;

namespace Umbervault.Server;

/// <summary>
/// The local game server: storage files over HTTP and the game protocol over a WebSocket, on 127.0.0.1 only.
/// The client executable and the journeys start it in their own process; <c>serve</c> runs it alone.
/// </summary>
public sealed class GameServer : IAsyncDisposable
{
    private readonly WebApplication _app;
    private readonly GameWorld _world;
    /// <summary>
    /// Ends the five background loops only; the game connections watch the web host's own stopping
    /// token, which Build hands to their endpoint.
    /// </summary>
    private readonly CancellationTokenSource _stopping = new();
    private readonly Task _turns;
    private readonly Task _chatter;
    private readonly Task _arena;
    private readonly Task _war;
    private readonly Task _guildAnswers;
    /// <summary>
    /// An int rather than a bool so that Interlocked can swap it: 0 while running, 1 once a stop
    /// has begun.
    /// </summary>
    private int _stopped;

    /// <summary>
    /// Constructing the server starts its loops, so this comes last in StartAsync: a failure in an
    /// earlier step leaves no loop running on a save that is being disposed. The tasks are kept so
    /// that StopAsync can wait for them.
    /// </summary>
    private GameServer(WebApplication app, GameWorld world, ServerAddresses addresses, PatchPublisher patches, TimeProvider time, ILogger logger)
    {
        _app = app;
        _world = world;
        Addresses = addresses;
        Operator = new ServerOperator(world, patches);
        _turns = ComputerPlayerTurns.RunAsync(world, time, logger, _stopping.Token);
        _chatter = Chat.ComputerChatter.RunAsync(world, time, logger, _stopping.Token);
        _arena = Arena.Teams.ArenaTeamTicks.RunAsync(world, time, logger, _stopping.Token);
        _war = GuildWar.WarClock.RunAsync(world, time, logger, _stopping.Token);
        _guildAnswers = Guild.ComputerGuildAnswers.RunAsync(world, time, logger, _stopping.Token);
    }

    public ServerAddresses Addresses { get; }

    public ServerOperator Operator { get; }

    /// <summary>
    /// Reads the game tables, opens the save (refusing one in use or unreadable, see <see cref="SaveFileException"/>),
    /// makes the computer players of a new save (and lays the guild-war plans an older save lacks) and starts listening.
    /// </summary>
    public static async Task<GameServer> StartAsync(GameServerOptions options, CancellationToken cancellation = default)
    {
        var logs = options.LoggerFactory ?? NullLoggerFactory.Instance;
        var logger = logs.CreateLogger("Umbervault.Server");
        var tables = ServerTables.Load(options.ContentFolder);
        // What every new account is made from must be there before the save is touched.
        MineLayout.Assign(tables);
        // The results of this call and the one above are dropped; they run so that an exception
        // from either ends the start while the save is still unopened.
        tables.RankFor(0);
        var save = SaveFile.Open(options.DataFolder);
        try
        {
            var services = new WorldServices(new ServerClock(options.TimeProvider), AccountFactory.FromAssembly(typeof(GameServer).Assembly), tables)
            {
                DevelopmentMode = options.DevelopmentMode,
            };
            // One instance goes to both the pipeline and the world, so a status set through one is
            // seen by the other.
            var forced = new ForcedStatuses();
            var pipeline = new RequestPipeline(save, HandlerRegistry.FromAssembly(typeof(GameServer).Assembly), services, forced, logger);
            var world = new GameWorld(save, pipeline, services, forced);
            // Runs before the steps below so that they work with the restored clock skip, not the
            // bare time provider.
            await Restore(world);
            var made = await world.RunAsync(transaction => ComputerPlayerRoster.CreateOnce(transaction, services, options.ComputerPlayerSeed, options.ComputerPlayerCount));
            var laid = await world.RunAsync(transaction => ComputerPlayerRoster.LayMissingGuildWarPlans(transaction, services));
            var patches = new PatchPublisher(new StorageFolder(options.StorageFolder),
                new StorageFolder(Path.Combine(options.DataFolder, PatchPublisher.FolderName)));
            var app = Build(options, world, patches, logs, logger);
            await Listen(app, options.Port, cancellation);
            // The port is known only after listening has begun, since option 0 lets the system
            // choose it.
            services.Addresses = new ServerAddresses(BoundPort(app));
            logger.LogInformation("Serving {Storage} from {Save} with the tables of {Tables}", services.Addresses.StorageUrl, save.Path, tables.Source);
            if (made > 0)
                logger.LogInformation("Made {Count} computer players", made);
            if (laid > 0)
                logger.LogInformation("Laid the guild-war plans of {Count} computer players", laid);
            return new GameServer(app, world, services.Addresses, patches, options.TimeProvider, logger);
        }
        catch
        {
            // Releases the save when any step after its opening fails, so that a new attempt can
            // open it; the exception passes on unchanged.
            save.Dispose();
            throw;
        }
    }

    /// <summary>Closes every connection and the save; later calls do nothing.</summary>
    public async Task StopAsync()
    {
        // The exchange returns the old value, so just one caller sees 0 and does the work. Another
        // call returns at once, even while the first is still closing.
        if (Interlocked.Exchange(ref _stopped, 1) == 1)
            return;
        // The loops are cancelled and awaited before the token source and the world they hold are
        // disposed.
        await _stopping.CancelAsync();
        await _turns;
        await _chatter;
        await _arena;
        await _war;
        await _guildAnswers;
        _stopping.Dispose();
        await _app.StopAsync();
        await _app.DisposeAsync();
        // Last, because requests still ending during the host's shutdown use the world.
        _world.Dispose();
    }

    public async ValueTask DisposeAsync() => await StopAsync();

    private static WebApplication Build(GameServerOptions options, GameWorld world, PatchPublisher patches, ILoggerFactory logs, ILogger logger)
    {
        // Empty arguments keep the command line of the hosting process out of this host's
        // configuration.
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { Args = [], ApplicationName = "Umbervault.Server" });
        builder.Logging.ClearProviders();
        // Registered after the builder's own logger factory, so this one is resolved; without a
        // factory in the options it is the null one and the host stays silent.
        builder.Services.AddSingleton(logs);
        // Bounds how long StopAsync waits for open requests before the host drops them.
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(5));
        builder.WebHost.UseKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            // HTTP/1.1 alone suffices, as the WebSocket handshake is an upgrade of such a request.
            kestrel.Listen(IPAddress.Loopback, options.Port, listen => listen.Protocols = HttpProtocols.Http1);
        });
        var app = builder.Build();
        var stopping = app.Services.GetRequiredService<IHostApplicationLifetime>().ApplicationStopping;
        var game = new GameEndpoint(world, options.MaxMessageBytes, stopping, logger);
        // The services are passed as an object whose Addresses is not yet set; StartAsync fills it
        // once the port is bound.
        var storage = new StorageEndpoint(new StorageFolder(options.StorageFolder), patches.Published, world.Services,
            options.ApplicationName, options.MinimumClientVersion, logger);
        // Must precede the mapped branches, or their handlers could not accept a WebSocket.
        app.UseWebSockets(new WebSocketOptions { KeepAliveInterval = TimeSpan.FromSeconds(30) });
        app.Map(ServerAddresses.GamePath, branch => branch.Run(game.HandleAsync));
        app.Map(Chat.TranslationStandIn.Path, branch => branch.Run(Chat.TranslationStandIn.HandleAsync));
        // The fallback: a request that matches neither mapped path ends here.
        app.Run(storage.HandleAsync);
        return app;
    }

    private static async Task Listen(WebApplication app, int port, CancellationToken cancellation)
    {
        try
        {
            await app.StartAsync(cancellation);
        }
        catch (Exception e)
        {
            // The caller's cleanup covers only the save, so the unstarted application is disposed
            // here. An IOException, which Kestrel throws for a port in use, is wrapped to name the
            // port; others keep their type and stack.
            await app.DisposeAsync();
            if (e is IOException)
                throw new IOException($"Cannot listen on 127.0.0.1 port {port}: {e.Message} Choose another port, or none for a free one.", e);
            throw;
        }
    }

    /// <summary>
    /// Reads the address Kestrel reports after its start, so it must follow Listen. Build binds one
    /// endpoint, so the first address is the right one.
    /// </summary>
    private static int BoundPort(WebApplication app) =>
        new Uri(app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First()).Port;

    /// <summary>Brings back the operator's clock skip, maintenance, patch version and required version from the save.</summary>
    private static Task Restore(GameWorld world) => world.RunAsync(save =>
    {
        // A missing or unreadable number leaves the clock as it was; the patch version below is
        // treated alike.
        if (long.TryParse(save.ServerState.Get(ServerStateKeys.SkippedSeconds), CultureInfo.InvariantCulture, out var skipped))
            world.Services.Clock.Skipped = TimeSpan.FromSeconds(skipped);
        world.Services.Maintenance = MaintenanceWindow.Parse(save.ServerState.Get(ServerStateKeys.Maintenance));
        if (int.TryParse(save.ServerState.Get(ServerStateKeys.PatchVersion), CultureInfo.InvariantCulture, out var patchVersion))
            world.Services.PatchVersion = patchVersion;
        world.Services.RequiredVersion = save.ServerState.Get(ServerStateKeys.RequiredVersion);
        return true;
    });
}
