/*
 * Exercises the operator's direct calls on a running server and watches their effect from the
 * player's side. The pattern is to sign up a client, change something through the operator, then
 * read it back over the connection, from the public files or from the stored record. An unknown
 * account is reported as false, while ids and counts the tables do not allow raise an exception.
 * Skipped time and a required version are also checked across a restart. PushBody unpacks messages
 * the server sends unasked.
 */
using System.Text.Json.Nodes;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Protocol.Messages.Notices;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Server.Storage;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Operator;

public sealed class OperatorTests : ServerTest
{
    [Fact]
    public async Task A_skipped_clock_stays_skipped_after_a_restart()
    {
        await Host.Server.Operator.SkipAsync(TimeSpan.FromHours(2));
        // The client connects after the restart, so the time it is told comes from a server that
        // had to recover the skip.
        await Host.RestartAsync();
        await using var client = await Host.ConnectAsync();

        var answer = await client.LoginAsync();

        Assert.Equal((TestServer.Start + TimeSpan.FromHours(2)).ToUnixTimeSeconds(), answer.serverTimeStamp);
    }

    [Fact]
    public async Task A_given_army_and_its_leading_demon_reach_the_player()
    {
        await using var client = await Host.ConnectAsync();
        var userId = await client.CreateAccountAsync();

        // The same troop is given twice. The counts must add up to 3 + 2 = 5 in one entry, as
        // Single below would fail on a second entry for that id.
        Assert.True(await Host.Server.Operator.GiveTroopsAsync(userId, [new UserHybrid { hybridId = 130307, level = 1, count = 3 }]));
        Assert.True(await Host.Server.Operator.GiveTroopsAsync(userId, [new UserHybrid { hybridId = 130307, level = 1, count = 2 }]));
        // No devil has been given beforehand, so this one call has to add it to the player and set
        // it to attack.
        Assert.True(await Host.Server.Operator.SetAttackingDevilAsync(userId, 120001));
        // An unknown account yields false and no exception, here with an empty list of troops.
        Assert.False(await Host.Server.Operator.GiveTroopsAsync("NOBODY1", []));
        var army = (await client.CallAsync<GetUserHybridACK>(CMD_ID.GetUserHybrid)).userHybridData!;
        var devils = (await client.CallAsync<GetUserDevilACK>(CMD_ID.GetUserDevil)).userDevilList;

        Assert.Equal(5, army.battleUserHybridList.Single(e => e.hybridId == 130307).count);
        // Giving troops must unlock their kind too, not just raise the count.
        Assert.Contains(army.unlockedHybrids, u => u.hybridId == 130307);
        Assert.Equal(DevilStatus.ATTACK, devils.Single(d => d.devilId == 120001).status);
    }

    [Fact]
    public async Task Granted_resources_reach_the_player_but_never_overfill_a_store()
    {
        await using var client = await Host.ConnectAsync();
        var userId = await client.CreateAccountAsync();

        Assert.True(await Host.Server.Operator.GrantAsync(userId, Resource.ResourceType.Jewel, 250));
        // Far more gold than the store is expected to hold. The call still returns true, and the
        // surplus is dropped: the gold read below equals maxGold.
        Assert.True(await Host.Server.Operator.GrantAsync(userId, Resource.ResourceType.Gold, 1_000_000));
        Assert.True(await Host.Server.Operator.GrantAsync(userId, Resource.ResourceType.Trophy, 400));
        Assert.False(await Host.Server.Operator.GrantAsync("NOBODY1", Resource.ResourceType.Gold, 1));
        var data = (await client.CallAsync<GetUserGameDataACK>(CMD_ID.GetUserGameData)).userGameData;
        var marks = (await client.CallAsync<Protocol.Messages.Items.GetUserNotificationACK>(CMD_ID.GetUserNotification)).notificationType;

        // The 250 granted on top of a starting 500.
        Assert.Equal(750, data.userGameAssets.ownedJewels);
        Assert.Equal(data.userGameAssets.maxGold, data.userGameAssets.ownedGold);
        // Trophies move the rank with them, and the trophy window hears of it.
        Assert.Equal((400, 2, 0), (data.trophyQuantity, data.rank, data.previousRank));
        Assert.Contains(Protocol.Messages.Items.NotificationType.Rank, marks);
    }

    [Fact]
    public async Task Ids_levels_and_counts_the_tables_do_not_know_are_refused_before_anything_is_written()
    {
        await using var client = await Host.ConnectAsync();
        var userId = await client.CreateAccountAsync();
        var op = Host.Server.Operator;
        // The stored record before the refused calls, to be compared with a second reading after
        // them.
        var before = await op.RecordAsync(userId);

        // ThrowsAsync accepts the exact exception type and no derived one. Unknown ids and levels
        // must therefore raise ArgumentException itself, and a wrong count its subclass
        // ArgumentOutOfRangeException.
        await Assert.ThrowsAsync<ArgumentException>(() => op.GiveBuildingAsync(userId, 999_999));
        await Assert.ThrowsAsync<ArgumentException>(() => op.RaiseThroneAsync(userId, 999));
        await Assert.ThrowsAsync<ArgumentException>(() => op.SetThroneLevelAsync(userId, 0));
        await Assert.ThrowsAsync<ArgumentException>(() => op.GiveDevilAsync(userId, 1));
        await Assert.ThrowsAsync<ArgumentException>(() => op.SetAttackingDevilAsync(userId, 1));
        await Assert.ThrowsAsync<ArgumentException>(() => op.GiveDecorationAsync(userId, 1));
        await Assert.ThrowsAsync<ArgumentException>(() => op.GiveItemsAsync(userId, 1, 1));
        // The id is one that can be given, so the count of zero is what gets refused.
        await Assert.ThrowsAsync<ArgumentOutOfRangeException>(() => op.GiveItemsAsync(userId, 13002, 0));
        await Assert.ThrowsAsync<ArgumentException>(() => op.GiveTroopsAsync(userId, [new UserHybrid { hybridId = 1, level = 1, count = 3 }]));
        // Again a known id, here with a negative count, which must not work as a way to take
        // troops away.
        await Assert.ThrowsAsync<ArgumentOutOfRangeException>(() => op.GiveTroopsAsync(userId, [new UserHybrid { hybridId = 130307, level = 1, count = -2 }]));
        await Assert.ThrowsAsync<ArgumentException>(() => op.WinInvasionStageAsync(userId, 999, 1, 3));
        var after = await op.RecordAsync(userId);

        // Projects to id and level so that buildings compare by value, in order. A building added
        // or a throne level changed by a refused call would show here.
        Assert.Equal(before!.Dungeon.Buildings.Select(b => (b.BuildingID, b.LV)), after!.Dungeon.Buildings.Select(b => (b.BuildingID, b.LV)));
        Assert.Equal(before.Devils.Count, after.Devils.Count);
        Assert.Equal(before.Troops.battleUserHybridList.Count, after.Troops.battleUserHybridList.Count);
    }

    [Fact]
    public async Task A_forced_status_answers_once_unless_it_holds_until_cleared()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();
        var op = Host.Server.Operator;

        // Forced without untilCleared, so the first request uses it up and the second is answered
        // normally.
        op.ForceStatus(CMD_ID.GetUserGameData, StatusCode.ServerError);
        var once = (await client.RequestAsync(CMD_ID.GetUserGameData)).statusCode;
        var next = (await client.RequestAsync(CMD_ID.GetUserGameData)).statusCode;
        op.ForceStatus(CMD_ID.GetUserGameData, StatusCode.ServerMaintenance, untilCleared: true);
        // The two requests run one after the other. Both must get the forced status, which shows
        // that a held one is not used up.
        var held = new[] { (await client.RequestAsync(CMD_ID.GetUserGameData)).statusCode, (await client.RequestAsync(CMD_ID.GetUserGameData)).statusCode };
        op.ClearForcedStatus(CMD_ID.GetUserGameData);
        var cleared = (await client.RequestAsync(CMD_ID.GetUserGameData)).statusCode;

        Assert.Equal(StatusCode.ServerError, once);
        Assert.Equal(StatusCode.Success, next);
        Assert.Equal([StatusCode.ServerMaintenance, StatusCode.ServerMaintenance], held);
        Assert.Equal(StatusCode.Success, cleared);
    }

    [Fact]
    public async Task A_deleted_account_is_told_to_leave_and_is_gone_at_the_next_login()
    {
        await using var client = await Host.ConnectAsync();
        var userId = await client.CreateAccountAsync();

        Assert.True(await Host.Server.Operator.DeleteAccountAsync(userId));
        // The client has no request open at this point, so the message it receives is the server's
        // own push.
        var push = await client.ReceiveAsync();
        // Logging in on the same connection still gets a proper answer, with the response code
        // saying the user is gone.
        var again = await client.LoginAsync(userId);

        Assert.Equal(CMD_ID.DisconnectAtRepeatLogin, Assert.Single(push.Commands).Type);
        Assert.Equal(LoginACK.LoginResponseCode.UserNotExist, again.loginResponseCode);
    }

    [Fact]
    public async Task An_announced_maintenance_is_pushed_shown_in_the_file_and_refuses_logins_once_it_runs()
    {
        await using var player = await Host.ConnectAsync();
        await player.CreateAccountAsync();
        // Maintenance is set to run from 10 to 40 minutes after the server's start, which gives a
        // time before it and a time within it to look at.
        var start = TestServer.Start.AddMinutes(10);
        using var http = new HttpClient { BaseAddress = new Uri(Host.Server.Addresses.BucketUrl) };

        await Host.Server.Operator.AnnounceMaintenanceAsync(start, start.AddMinutes(30));
        var push = await player.ReceiveAsync();
        var notice = JsonNode.Parse(await http.GetStringAsync(StoragePaths.Maintenance))!;
        // Moves to five minutes after the beginning. No further operator call is made, so the file
        // has to change with the clock alone.
        Host.Time.Advance(TimeSpan.FromMinutes(15));
        var running = JsonNode.Parse(await http.GetStringAsync(StoragePaths.Maintenance))!;
        // Connecting still works during maintenance; it is the login that is refused.
        await using var late = await Host.ConnectAsync();
        var refused = await late.LoginAsync();

        var info = PushBody<PushMaintenanceInfo>(push);
        Assert.Equal((start.ToUnixTimeSeconds(), start.AddMinutes(30).ToUnixTimeSeconds()), (info.startAt, info.endAt));
        Assert.False((bool)notice["inMaintenance"]!);
        // The remaining time is counted in seconds towards the beginning, not the end: ten minutes
        // ahead is 600, and five minutes past it is -300.
        Assert.Equal(600, (long)notice["maintenanceInfo"]!["remainTime"]!);
        Assert.True((bool)running["inMaintenance"]!);
        Assert.Equal(-300, (long)running["maintenanceInfo"]!["remainTime"]!);
        Assert.Equal(LoginACK.LoginResponseCode.ServerMaintainance, refused.loginResponseCode);
    }

    [Fact]
    public async Task A_required_version_is_demanded_by_every_entry_until_lifted_and_nonsense_is_refused()
    {
        await using var server = await TestServer.StartAsync();
        using var http = new HttpClient { BaseAddress = new Uri(server.Server.Addresses.BucketUrl) };
        // Downloads the file anew at each call, so the result is the version demanded at that
        // moment. It reads the first application entry.
        async Task<string> Demanded() =>
            (string)JsonNode.Parse(await http.GetStringAsync(StoragePaths.ApplicationInformation))!["applicationInfos"]![0]!["version"]!;
        // Remembered before anything is raised, as lifting the demand must lead back to this
        // value.
        var published = await Demanded();

        await server.Server.Operator.RequireVersionAsync("9.0.0");
        var raised = await Demanded();
        await server.RestartAsync();
        // The address is read again after the restart. Demanded still uses the client made for the
        // earlier address, so the two later requests are written out in full.
        using var again = new HttpClient { BaseAddress = new Uri(server.Server.Addresses.BucketUrl) };
        var kept = (string)JsonNode.Parse(await again.GetStringAsync(StoragePaths.ApplicationInformation))!["applicationInfos"]![0]!["version"]!;
        // Null lifts the demand.
        await server.Server.Operator.RequireVersionAsync(null);
        var lifted = (string)JsonNode.Parse(await again.GetStringAsync(StoragePaths.ApplicationInformation))!["applicationInfos"]![0]!["version"]!;

        Assert.Equal(("9.0.0", "9.0.0", published), (raised, kept, lifted));
        await Assert.ThrowsAsync<ArgumentException>(() => server.Server.Operator.RequireVersionAsync("1.x"));
    }

    /// <summary>
    /// Decodes the body of a server push. A serial of -1 marks a message that answers no request,
    /// and exactly one command is expected. Missing data is read as an empty stream, which protobuf
    /// turns into a message with default values.
    /// </summary>
    private static T PushBody<T>(ProtocolMessage push)
    {
        Assert.Equal(-1, push.requestSerialId);
        using var stream = new MemoryStream(Assert.Single(push.Commands).Data ?? []);
        return ProtoBuf.Serializer.Deserialize<T>(stream);
    }
}
