using Microsoft.Extensions.Logging;
using Umbervault.Server.Logging;
using Umbervault.Server.Operator;
using Umbervault.Server.Save;

namespace Umbervault.Server;

/// <summary>
/// The server alone, for several clients on this machine: prints its storage address, then takes operator
/// commands from its input until "quit", the end of the input, Ctrl+C, a termination signal or the cancellation.
/// </summary>
public static class ServeCommand
{
    public const int Failed = 1;

    public static async Task<int> RunAsync(ServeOptions options, CancellationToken cancellation)
    {
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        using var signals = StopSignals.Register(stop);
        return await ServeAsync(options, stop.Token);
    }

    private static async Task<int> ServeAsync(ServeOptions options, CancellationToken cancellation)
    {
        using var logs = LoggerFactory.Create(logging => logging.AddProvider(new TextWriterLoggerProvider(options.Error, LogLevel.Warning)));
        GameServer server;
        try
        {
            server = await GameServer.StartAsync(new GameServerOptions
            {
                DataFolder = options.DataFolder,
                StorageFolder = options.StorageFolder,
                ContentFolder = options.ContentFolder,
                Port = options.Port,
                DevelopmentMode = options.DevelopmentMode,
                LoggerFactory = logs,
            }, cancellation);
        }
        catch (Exception e) when (e is SaveFileException or IOException or UnauthorizedAccessException)
        {
            await options.Error.WriteLineAsync(e.Message);
            return Failed;
        }
        catch (OperationCanceledException)
        {
            return 0;
        }

        await using (server)
        await using (await Arena.Battle.ArenaBattleListener.StartAsync(options.Error))
        {
            await options.Output.WriteLineAsync(server.Addresses.StorageUrl);
            await options.Output.FlushAsync(cancellation);
            try
            {
                await ReadCommandsAsync(new OperatorConsole(server.Operator), options, cancellation);
            }
            catch (OperationCanceledException)
            {
                // Stopped from outside, as by Ctrl+C.
            }
        }
        return 0;
    }

    private static async Task ReadCommandsAsync(OperatorConsole console, ServeOptions options, CancellationToken cancellation)
    {
        while (true)
        {
            // The console's reader blocks even in its asynchronous read, so it waits on another thread.
            var input = options.Input;
            var line = await Task.Run(() => input.ReadLineAsync(cancellation).AsTask(), cancellation).WaitAsync(cancellation);
            if (line is null || line.Trim() is "quit" or "exit")
                return;
            var answer = await console.ExecuteAsync(line);
            if (answer.Length > 0)
            {
                await options.Output.WriteLineAsync(answer);
                await options.Output.FlushAsync(cancellation);
            }
        }
    }
}
