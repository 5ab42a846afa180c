namespace Umbervault.Server.Arena.Battle;

/// <summary>
/// Starts the arena battle server beside the game server where it is wanted; a port already taken is reported in
/// one line and the game goes on without it, since only the arena's test tools talk to it.
/// </summary>
public static class ArenaBattleListener
{
    public static async Task<IAsyncDisposable> StartAsync(TextWriter complaints, int port = Protocol.Messages.MPMessage.ArenaBattleEndpoint.Port)
    {
        try
        {
            return await ArenaBattleServer.StartAsync(port);
        }
        catch (IOException e)
        {
            await complaints.WriteLineAsync(e.Message);
            return new Nothing();
        }
    }

    sealed class Nothing : IAsyncDisposable
    {
        public ValueTask DisposeAsync() => ValueTask.CompletedTask;
    }
}
