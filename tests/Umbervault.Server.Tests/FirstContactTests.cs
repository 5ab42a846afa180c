/*
 * Walks through a client's first meeting with the server, beginning with nothing but the storage
 * address. The game address is read from the application information, an account is made over that
 * connection, and the first loads are sent together and answered in turn. The server is then
 * restarted and the same user id must still log in, which shows that the account was stored and
 * not just held in memory.
 */
using System.Text.Json.Nodes;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Server.Storage;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests;

public sealed class FirstContactTests
{
    /// <summary>The first loads after a login, in the order the client queues them.</summary>
    private static readonly CMD_ID[] FirstLoads =
    [
        CMD_ID.GetUserGameData, CMD_ID.GetUserDecoration, CMD_ID.GetDungeonDeploy, CMD_ID.GetUserDevil,
        CMD_ID.GetUserHybrid, CMD_ID.GetUserAchievement, CMD_ID.GetUserBackPack, CMD_ID.GetInvasionRecord,
        CMD_ID.GetRandomInvasion, CMD_ID.GetUserNotification, CMD_ID.GetGuildBattleStatus, CMD_ID.GetBattleReportDuringOffline,
        CMD_ID.GetWorldChannelChatMessageLog, CMD_ID.GetShopProductRestrict, CMD_ID.GetUserBuff, CMD_ID.GetAdDailyData,
    ];

    [Fact]
    public async Task A_bare_client_finds_the_server_from_storage_logs_in_gets_its_first_loads_and_keeps_its_account()
    {
        await using var server = await TestServer.StartAsync();
        using var http = new HttpClient();

        // The query string must not keep the storage from finding the document.
        var information = JsonNode.Parse(await http.GetStringAsync($"{server.Server.Addresses.StorageUrl}/{StoragePaths.ApplicationInformation}?t=77"))!;
        var address = new Uri((string)information["applicationInfos"]![0]!["serverIP"]!);
        // Declared outside the block because the id has to outlive the first connection, which is
        // closed before the restart.
        string userId;
        await using (var client = await GameClient.ConnectAsync(address))
        {
            userId = await client.CreateAccountAsync();
            // All commands go out before any answer is read, so the next loop also checks that the
            // server answers in the order it was asked, with one command per answer.
            foreach (var command in FirstLoads)
                await client.SendAsync(command);
            foreach (var command in FirstLoads)
            {
                var answer = await client.ReceiveAsync();
                Assert.Equal(StatusCode.Success, answer.statusCode);
                Assert.Equal(command, Assert.Single(answer.Commands).Type);
            }
        }
        await server.RestartAsync();
        await using var again = await server.ConnectAsync();

        Assert.Equal(LoginACK.LoginResponseCode.Success, (await again.LoginAsync(userId)).loginResponseCode);
    }
}
