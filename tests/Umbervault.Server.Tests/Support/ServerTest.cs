namespace Umbervault.Server.Tests.Support;

/// <summary>A test class with a fresh server for each test.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    protected TestServer Host { get; set; } = null!;

    public virtual async Task InitializeAsync() => Host = await TestServer.StartAsync();

    public virtual async Task DisposeAsync() => await Host.DisposeAsync();
}
