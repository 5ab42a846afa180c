using Umbervault.Game.Data.Player;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Server;
using GameSerializer = Umbervault.Game.Core.Serialization.Serializer;

namespace Umbervault.Game.Tests.Net.Support;

/// <summary>A test against the real local server, started in this process on a free loopback port.</summary>
public abstract class LiveServerTest : NetTest, IAsyncLifetime
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "umbervault-game-tests", Guid.NewGuid().ToString("N"));

    protected GameServer Server { get; private set; } = null!;

    public async Task InitializeAsync() =>
        Server = await GameServer.StartAsync(new GameServerOptions { DataFolder = Path.Combine(folder, "data") });

    /// <summary>Connects and signs a new account in, as the login sequence does; gives its user id.</summary>
    protected string ConnectAndLogin()
    {
        Connect(Server.Addresses.GameUrl);
        LoginACK? answer = null;
        Net.SendRequest(CMD_ID.Login, new LoginREQ
        {
            userAccountInfo = new UserAccountInfo { deviceUID = "test-device" },
            Version = "1.0.0",
            DeviceOS = "test",
            lang = "EN",
        }, cmd => answer = GameSerializer.Deserialize<LoginACK>(cmd.Data ?? []));
        RunUntilAnswered(() => answer is not null);
        UserData.instance.SetServerTimeStamp(answer!.serverTimeStamp);
        UserData.instance.SetUserAccountInfo(answer.userAccountInfo!);
        return answer.userAccountInfo!.userID;
    }

    public async Task DisposeAsync()
    {
        // Closing the client first keeps its farewell out of the next test.
        Umbervault.Engine.Runtime.EngineRuntime.Reset(Clock);
        await Server.StopAsync();
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
    }
}
