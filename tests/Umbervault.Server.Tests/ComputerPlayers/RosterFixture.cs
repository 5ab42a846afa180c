using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.ComputerPlayers;

/// <summary>One server with the full set of computer players, shared by the tests of a class.</summary>
public sealed class RosterFixture : IAsyncLifetime
{
    public const int Count = 60;

    public TestServer Host { get; private set; } = null!;

    public async Task InitializeAsync() => Host = await TestServer.StartAsync(computerPlayers: Count);

    public async Task DisposeAsync() => await Host.DisposeAsync();
}
