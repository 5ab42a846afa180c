/*
 * Removes a wall through the same Digging.Dig that DungeonDestroyHandler uses, but with anyLevel
 * set and only in development mode. The changed estate is stored and the dug building answered.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Server.Dungeon;

namespace Umbervault.Server.Handlers.Development;

/// <summary>Development digging: the wall on the cell goes whatever its level. Refused unless in development mode.</summary>
[CommandHandler(CMD_ID.DebugDestroyWall)]
public sealed class DebugDestroyWallHandler : CommandHandler<DungeonDestroyREQ>
{
    protected override Reply Handle(RequestContext context, DungeonDestroyREQ request)
    {
        // Checked before the request or the save is looked at, so outside development mode nothing
        // is loaded.
        if (!context.DevelopmentMode)
            return Reply.Refuse(StatusCode.IllegalOperation);
        if (request.buildingPosition is not { } position)
            return Reply.Refuse(StatusCode.ProtocolParamError);
        if (Estate.Load(context.Save, context.UserId, context.Tables) is not { } estate)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        // Cell takes Y before X: a position with X 3 and Y 7 becomes new Cell(7, 3).
        var (status, dug) = Digging.Dig(estate, new Cell(position.PositionY, position.PositionX), anyLevel: true);
        if (status != StatusCode.Success)
            return Reply.Refuse(status);
        estate.Dungeon.Home.LastUpdateTime = context.Clock.Seconds;
        estate.Store(context.Save);
        return Reply.With(new DungeonDestroyACK { building = dug });
    }
}
