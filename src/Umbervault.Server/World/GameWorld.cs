using Umbervault.Protocol.Messages;
using Umbervault.Server.Net;
using Umbervault.Server.Save;

namespace Umbervault.Server.World;

/// <summary>
/// The one place where requests and operator commands touch the save. They pass a single gate, one at a time,
/// which keeps every account's state consistent without locks of its own.
/// </summary>
public sealed class GameWorld : IDisposable
{
    private readonly SemaphoreSlim _gate = new(1, 1);
    private readonly SaveFile _save;
    private readonly RequestPipeline _pipeline;

    public GameWorld(SaveFile save, RequestPipeline pipeline, WorldServices services, ForcedStatuses forced)
    {
        _save = save;
        _pipeline = pipeline;
        Services = services;
        Forced = forced;
        services.Sessions = Sessions;
    }

    public WorldServices Services { get; }

    public ForcedStatuses Forced { get; }

    public SessionRegistry Sessions { get; } = new();

    public async Task HandleAsync(Session session, ProtocolMessageClient envelope)
    {
        await _gate.WaitAsync();
        try
        {
            var (answer, committed) = _pipeline.Handle(session, envelope);
            session.TrySend(answer);
            committed?.Committed(Sessions);
        }
        finally
        {
            _gate.Release();
        }
    }

    /// <summary>Runs operator work in its own transaction; what it tells connections happens after the commit.</summary>
    public async Task<T> RunAsync<T>(Func<SaveTransaction, T> work, Action<SessionRegistry, T>? afterCommit = null)
    {
        await _gate.WaitAsync();
        try
        {
            T result;
            using (var transaction = _save.Begin())
            {
                result = work(transaction);
                transaction.Commit();
            }
            afterCommit?.Invoke(Sessions, result);
            return result;
        }
        finally
        {
            _gate.Release();
        }
    }

    public async Task DisconnectAsync(Session session)
    {
        await _gate.WaitAsync();
        try
        {
            Sessions.SignOut(session);
        }
        finally
        {
            _gate.Release();
        }
    }

    public void Dispose()
    {
        _save.Dispose();
        _gate.Dispose();
    }
}
