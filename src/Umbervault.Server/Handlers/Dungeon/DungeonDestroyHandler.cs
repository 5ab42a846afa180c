/*
 * Digs out one wall on the home plan by way of Digging.Dig, without the anyLevel flag that
 * DebugDestroyWallHandler sets, then stores the estate and answers the dug building.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Server.Dungeon;

namespace Umbervault.Server.Handlers.Dungeon;

/// <summary>Digs out the wall on a cell of the home plan (see <see cref="Digging"/>).</summary>
[CommandHandler(CMD_ID.DungeonDestroy)]
public sealed class DungeonDestroyHandler : CommandHandler<DungeonDestroyREQ>
{
    protected override Reply Handle(RequestContext context, DungeonDestroyREQ request)
    {
        if (request.buildingPosition is not { } position)
            return Reply.Refuse(StatusCode.ProtocolParamError);
        if (Estate.Load(context.Save, context.UserId, context.Tables) is not { } estate)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        // Cell wants Y before X: X 2 and Y 5 become new Cell(5, 2).
        var (status, dug) = Digging.Dig(estate, new Cell(position.PositionY, position.PositionX));
        if (status != StatusCode.Success)
            return Reply.Refuse(status);
        // Set only after a successful dig and before Store, so a refused dig leaves the saved time
        // mark alone.
        estate.Dungeon.Home.LastUpdateTime = context.Clock.Seconds;
        estate.Store(context.Save);
        return Reply.With(new DungeonDestroyACK { building = dug });
    }
}
