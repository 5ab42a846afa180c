/*
 * Tests how the server treats its save across a restart, a stop, a folder already in use and a
 * file it can't read. Most tests start a TestServer and, where needed, a second GameServer on the
 * same options. The test of unreadable saves makes its own temporary folder, has Write plant a bad
 * file there and starts GameServer on it directly. A refused start is judged by its exception
 * type, the path in its message and equal file hashes before and after.
 */
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Server.Save;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Save;

public sealed class SaveFileTests
{
    [Fact]
    public async Task An_account_outlives_a_restart_of_the_server()
    {
        await using var server = await TestServer.StartAsync();
        string userId;
        // The client is gone before the restart and only the id is kept, so the later login
        // depends on what the server stored.
        await using (var client = await server.ConnectAsync())
            userId = await client.CreateAccountAsync();

        await server.RestartAsync();
        await using var again = await server.ConnectAsync();
        var answer = await again.LoginAsync(userId);
        var data = await again.CallAsync<GetUserGameDataACK>(CMD_ID.GetUserGameData);

        Assert.Equal(LoginACK.LoginResponseCode.Success, answer.loginResponseCode);
        Assert.Equal("Keeper " + userId, data.userGameData.userName);
    }

    [Fact]
    public async Task Stopping_closes_open_connections_at_once_and_frees_the_data_folder()
    {
        await using var server = await TestServer.StartAsync();
        await using var client = await server.ConnectAsync();
        await client.CreateAccountAsync();
        var watch = System.Diagnostics.Stopwatch.StartNew();

        // The client is still connected, so the stop has an open connection to end and must not
        // wait for it to leave.
        await server.Server.StopAsync();
        // This start succeeds only if the stop has let go of the folder; its time counts toward
        // the three seconds below.
        await using var next = await GameServer.StartAsync(server.Options());

        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(3), $"stopping took {watch.Elapsed}");
        // Any exception will do, since the test doesn't fix how a closed connection shows itself
        // to the client.
        await Assert.ThrowsAnyAsync<Exception>(() => client.ReceiveAsync());
    }

    [Fact]
    public async Task A_second_server_on_the_same_data_folder_is_refused_and_changes_nothing()
    {
        await using var server = await TestServer.StartAsync();
        await using (var client = await server.ConnectAsync())
            await client.CreateAccountAsync();
        // The first server is still running, so the comparison holds only if it writes nothing to
        // the file while the second start is refused.
        var before = Hash(Path.Combine(server.DataFolder, SaveFile.FileName));

        var refused = await Assert.ThrowsAsync<SaveFileInUseException>(() => GameServer.StartAsync(server.Options()));

        Assert.Contains(server.DataFolder, refused.Message);
        Assert.Equal(before, Hash(Path.Combine(server.DataFolder, SaveFile.FileName)));
        await using var still = await server.ConnectAsync();
        Assert.Equal(StatusCode.Success, (await still.RequestAsync(CMD_ID.PureTextNotify, new PureTextNotifyPush())).statusCode);
    }

    /// <summary>
    /// Each word selects a case in Write, where a word it doesn't know would fall through to the
    /// newer schema.
    /// </summary>
    public static TheoryData<string> UnreadableSaves => ["garbage", "foreign", "newer"];

    [Theory]
    [MemberData(nameof(UnreadableSaves))]
    public async Task An_unreadable_save_is_refused_and_left_as_it_is(string kind)
    {
        var folder = Path.Combine(Path.GetTempPath(), "umbervault-server-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, SaveFile.FileName);
        try
        {
            Write(path, kind);
            var before = Hash(path);

            var refused = await Assert.ThrowsAsync<SaveFileUnreadableException>(() => GameServer.StartAsync(new GameServerOptions { DataFolder = folder }));

            Assert.Contains(path, refused.Message);
            Assert.Equal(before, Hash(path));
            // Beside the save only the lock file may remain, so no journal, copy or replacement.
            // The listing is sorted because the file system promises no order, and the expected
            // pair has to be in sorted order too.
            Assert.Equal([path, Path.Combine(folder, SaveFileLock.FileName)], Directory.GetFiles(folder).Order());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Write(string path, string kind)
    {
        if (kind == "garbage")
        {
            // Random bytes lack the SQLite header, so this file is no database at all.
            File.WriteAllBytes(path, RandomNumberGenerator.GetBytes(8192));
            return;
        }
        // Without pooling, disposing the connection closes the file; a pooled handle could stay
        // open while the server starts and the folder is deleted.
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        // Foreign is a sound database without a schema_version table. Newer has that table with a
        // version one above CurrentVersion, the nearest one this server doesn't know.
        command.CommandText = kind == "foreign"
            ? "CREATE TABLE recipes (name TEXT);"
            : $"CREATE TABLE schema_version (version INTEGER); INSERT INTO schema_version VALUES ({SaveSchema.CurrentVersion + 1});";
        command.ExecuteNonQuery();
    }

    private static string Hash(string path) => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)));
}
