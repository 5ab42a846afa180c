using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Flow.Net;

// The home dungeon's actions: build, dig, move, collect, unlock and turn.
public partial class NetController
{
    public void SendBuild(BuildingController bc)
    {
        var req = new DungeonBuildREQ
        {
            buildingID = bc.GetBuildingID(),
            buildingPosition = Position(bc.GetRow(), bc.GetCol()),
            BuildingSkin = bc.buildModel.buildingState?.Skin ?? 0,
        };
        bc.buildModel.DelBuildRes();
        bc.isSend = true;
        Send(CMD_ID.DungeonBuild, req, bc, ReciveBuild);
    }

    /// <summary>The new record; a wall is not added to the player's building list.</summary>
    public void ReciveBuild(Command cmd, object? context)
    {
        if (context is not BuildingController bc) return;
        var ack = Serializer.Deserialize<DungeonBuildACK>(cmd.Data ?? []);
        bc.isSend = false;
        if (ack.building is not { } record) return;
        bc.buildModel.SetInitBuildingState(record);
        if (StaticTableData.instance.GetBuildingSetting(record.BuildingID)?.type != BuildingType.Wall)
            UserData.instance.AddUserBuildingStruct(record);
    }

    /// <summary>Digs a wall; the development switch sends the test command instead.</summary>
    public void SendDeleteWall(BuildingModel bm)
    {
        if (DebugService.WallDebug)
        {
            SendDeleteWallTest(bm);
            return;
        }
        Send(CMD_ID.DungeonDestroy, new DungeonDestroyREQ { buildingPosition = Position(bm.row, bm.col) }, null);
    }

    public void SendBuildingMove(int oldRow, int oldCol, int newRow, int newCol, long buildingUID) =>
        Send(CMD_ID.DungeonMove, new DungeonMoveREQ
        {
            buildingPosition = Position(oldRow, oldCol),
            newBuildingPosition = Position(newRow, newCol),
            buildingUID = buildingUID,
        }, null);

    /// <summary>Collects a mine's stock; the answer goes to the transfer's handlers.</summary>
    public void SendResource(ResourceModel room, TempTransfer tmp) =>
        Send(CMD_ID.DungeonCollectResources,
            new DungeonCollectResourcesREQ { collectedResource = room.GetRealCount(), BuildingUID = (int)room.GetBuildingUID() }, tmp.CallBack);

    public void SendResourceUnlock(ResourceModel room, Action<Command>? callBack)
    {
        var req = new DungeonUnlockMineREQ { BuildingUID = (int)room.GetBuildingUID() };
        room.DelUnlockRes();
        Send(CMD_ID.DungeonUnlockMine, req, callBack);
    }

    /// <summary>Turns a building; the player's list takes its record at once.</summary>
    public void SendBuildRotation(BuildingModel bm, float rotationY)
    {
        Send(CMD_ID.DungeonSetBuildingRotation, new DungeonSetBuildingRotationREQ { buildingPosition = Position(bm.row, bm.col), Rotation = rotationY }, null);
        if (bm.buildingState is { } record) UserData.instance.UpdateBuildingStruct(record);
    }

    /// <summary>Grid positions travel as column in X and row in Y.</summary>
    static BuildingPosition Position(int row, int col) => new() { PositionX = col, PositionY = row };

    static void AddExp(long exp)
    {
        if (UserData.instance.userOwnedResources?.exp is { } owned) owned.value += exp;
    }
}
