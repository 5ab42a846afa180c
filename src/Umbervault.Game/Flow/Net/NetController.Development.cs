using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Notices;

namespace Umbervault.Game.Flow.Net;

// Development commands that no game screen offers; the local server answers them only in its development mode.
public partial class NetController
{
    public const int MoneyHonorPoints = 99_999_999, MoneyJewels = 999_999;

    /// <summary>Digs a wall by the test command; the answer is read and not applied, so the records stay as they were.</summary>
    public void SendDeleteWallTest(BuildingModel bm) =>
        Send(CMD_ID.DebugDestroyWall, new DungeonDestroyREQ { buildingPosition = Position(bm.row, bm.col) }, bm, ReciveDeleteWallTest);

    static void ReciveDeleteWallTest(Command cmd, object? context) => Serializer.Deserialize<DungeonDestroyACK>(cmd.Data ?? []);

    /// <summary>Fills the stores and adds honor points and jewels, locally after the request.</summary>
    public void ShowMeTheMoney()
    {
        Send(CMD_ID.ShowMeTheMoney, null, null);
        if (UserData.instance.userOwnedResources is not { } owned) return;
        if (owned.gold is { } gold) gold.value = gold.maxValue;
        if (owned.stones is { } stones) stones.value = stones.maxValue;
        if (owned.souls is { } souls) souls.value = souls.maxValue;
        if (owned.honorPoint is { } honor) honor.value += MoneyHonorPoints;
        if (owned.jewels is { } jewels) jewels.value += MoneyJewels;
    }

    /// <summary>Names the player the next opponent search is to match.</summary>
    public void SendWantTarget(string target) => Send(CMD_ID.DebugForceMatch, new ForceMatchREQ { opponentUserId = target }, null);
}
