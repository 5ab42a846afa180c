using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Server.Tests.Support;

/// <summary>The requests a home-dungeon test makes again and again, as the game makes them.</summary>
public static class HomeCalls
{
    public static Task<DungeonDeployACK> HomeAsync(this GameClient client) => client.CallAsync<DungeonDeployACK>(CMD_ID.GetDungeonDeploy);

    public static async Task<UserGameAssets> AssetsAsync(this GameClient client) =>
        (await client.CallAsync<GetUserGameDataACK>(CMD_ID.GetUserGameData)).userGameData.userGameAssets;

    /// <summary>The state of the first building of the kind in the home dungeon.</summary>
    public static async Task<Architecture> StateOfAsync(this GameClient client, long kind) =>
        (await client.HomeAsync()).architectureList.First(state => state.BuildingID == kind);

    public static async Task<Architecture> StateAsync(this GameClient client, int uid) =>
        (await client.HomeAsync()).architectureList.Single(state => state.BuildingUID == uid);

    public static BuildingPosition At(int row, int col) => new() { PositionX = col, PositionY = row };
}
