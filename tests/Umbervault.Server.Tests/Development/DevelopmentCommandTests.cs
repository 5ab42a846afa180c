/*
 * Covers the development commands for money, wall removal and choice of opponent, with development
 * mode off and on. Each test starts its own server because the mode is set at start. Requests go
 * through a connected client, and the outcome is checked both in the answers and in state read
 * afterwards. OtherAccountAsync supplies a second account that can be named as opponent.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Messages.Notices;
using Umbervault.Server.Accounts;
using Umbervault.Server.Battle;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Development;

public sealed class DevelopmentCommandTests
{
    [Fact]
    public async Task Outside_development_mode_the_development_commands_are_refused_and_change_nothing()
    {
        await using var server = await TestServer.StartAsync();
        await using var client = await server.ConnectAsync();
        // A real account is named, so the refusal below cannot be put down to a missing opponent.
        var other = await OtherAccountAsync(server);
        await client.CreateAccountAsync();

        var answers = new[]
        {
            await client.RequestAsync(CMD_ID.ShowMeTheMoney),
            await client.RequestAsync(CMD_ID.DebugDestroyWall, new DungeonDestroyREQ { buildingPosition = HomeCalls.At(14, 12) }),
            await client.RequestAsync(CMD_ID.DebugForceMatch, new ForceMatchREQ { opponentUserId = other }),
        };

        Assert.All(answers, answer => Assert.Equal(StatusCode.IllegalOperation, answer.statusCode));
        Assert.Equal(StartingAssets.Jewels, (await client.AssetsAsync()).ownedJewels);
        // The wall at row 14, column 12 must still have its slot, which shows the refused dig had
        // no effect. PositionY is the row and PositionX the column.
        Assert.Contains((await client.HomeAsync()).layoutStructList, slot => (slot.PositionY, slot.PositionX) == (14, 12));
    }

    [Fact]
    public async Task In_development_mode_money_fills_the_stores_any_wall_can_go_and_the_next_opponent_can_be_named()
    {
        await using var server = await TestServer.StartAsync(developmentMode: true);
        var other = await OtherAccountAsync(server);
        await using var client = await server.ConnectAsync();
        var userId = await client.CreateAccountAsync();
        var slots = (await client.HomeAsync()).layoutStructList;
        // A wall's level is carried by its BuildingUID, so swapping the UID makes this a level 3
        // wall without a building state of its own.
        slots.Single(slot => (slot.PositionY, slot.PositionX) == (14, 12)).BuildingUID = BuildingUids.ForWallLevel(3);
        var plan = new SetUserDungeonLayoutREQ { layoutPlan = StartingDungeon.HomePlan, layoutType = LayoutType.DUNGEON };
        plan.layoutStructList.AddRange(slots);
        await client.RequestAsync(CMD_ID.SetUserDungeonLayout, plan);

        await client.RequestAsync(CMD_ID.ShowMeTheMoney);
        var dug = await client.CallAsync<DungeonDestroyACK>(CMD_ID.DebugDestroyWall, new DungeonDestroyREQ { buildingPosition = HomeCalls.At(14, 12) });
        var named = await client.RequestAsync(CMD_ID.DebugForceMatch, new ForceMatchREQ { opponentUserId = other });
        // Sent after the valid name on purpose: the saved opponent checked at the end must still
        // be the first one, so a failed request may not overwrite it.
        var nobody = await client.RequestAsync(CMD_ID.DebugForceMatch, new ForceMatchREQ { opponentUserId = "NOBODY" });
        // Read after the dig, so full stores also show that removing the wall took nothing from
        // them.
        var assets = await client.AssetsAsync();
        var forced = await server.ReadSaveAsync(save => save.AccountState.Read(userId, BattleState.ForcedOpponent));

        Assert.Equal((assets.maxGold, assets.maxStones, assets.maxSouls), (assets.ownedGold, assets.ownedStones, assets.ownedSouls));
        Assert.Equal(StartingAssets.Jewels + 999_999, assets.ownedJewels);
        // The answer reports level 3, which ties the removed wall to the UID set in the plan
        // above.
        Assert.Equal(3, dug.building!.LV);
        Assert.Equal((StatusCode.Success, StatusCode.TargetNotExist), (named.statusCode, nobody.statusCode));
        Assert.Equal(other, forced!.opponentUserId);
    }

    /// <summary>
    /// The connection closes when this returns, but the account stays on the server and its id can
    /// still be used.
    /// </summary>
    private static async Task<string> OtherAccountAsync(TestServer server)
    {
        await using var other = await server.ConnectAsync();
        return await other.CreateAccountAsync();
    }
}
