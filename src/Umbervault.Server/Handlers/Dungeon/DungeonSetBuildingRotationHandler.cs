/*
 * Turns the building on a given cell through Relocation.Rotate and stores the estate; success is
 * answered with Reply.Done, without a building.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Server.Dungeon;

namespace Umbervault.Server.Handlers.Dungeon;

/// <summary>Stores a building's turn, named by its corner cell (see <see cref="Relocation.Rotate"/>).</summary>
[CommandHandler(CMD_ID.DungeonSetBuildingRotation)]
public sealed class DungeonSetBuildingRotationHandler : CommandHandler<DungeonSetBuildingRotationREQ>
{
    protected override Reply Handle(RequestContext context, DungeonSetBuildingRotationREQ request)
    {
        if (request.buildingPosition is not { } at)
            return Reply.Refuse(StatusCode.ProtocolParamError);
        if (Estate.Load(context.Save, context.UserId, context.Tables) is not { } estate)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        // The building is found by cell, not by UID as in DungeonMoveHandler, so Y must stay ahead
        // of X or another cell would be addressed.
        var status = Relocation.Rotate(estate, new Cell(at.PositionY, at.PositionX), request.Rotation);
        if (status != StatusCode.Success)
            return Reply.Refuse(status);
        estate.Store(context.Save);
        return Reply.Done;
    }
}
