/*
 * Moves one building, named by its UID, to a new cell through Relocation.Move, then stores the
 * estate and answers the moved building.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Server.Dungeon;

namespace Umbervault.Server.Handlers.Dungeon;

/// <summary>Stores a building's new place in the home plan (see <see cref="Relocation.Move"/>).</summary>
[CommandHandler(CMD_ID.DungeonMove)]
public sealed class DungeonMoveHandler : CommandHandler<DungeonMoveREQ>
{
    protected override Reply Handle(RequestContext context, DungeonMoveREQ request)
    {
        // A request without a target position is refused before the estate is loaded.
        if (request.newBuildingPosition is not { } to)
            return Reply.Refuse(StatusCode.ProtocolParamError);
        if (Estate.Load(context.Save, context.UserId, context.Tables) is not { } estate)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        // Y goes first into Cell, so a target of X 6 and Y 1 is new Cell(1, 6).
        var (status, moved) = Relocation.Move(estate, request.buildingUID, new Cell(to.PositionY, to.PositionX));
        if (status != StatusCode.Success)
            return Reply.Refuse(status);
        estate.Dungeon.Home.LastUpdateTime = context.Clock.Seconds;
        estate.Store(context.Save);
        return Reply.With(new DungeonMoveACK { building = moved });
    }
}
