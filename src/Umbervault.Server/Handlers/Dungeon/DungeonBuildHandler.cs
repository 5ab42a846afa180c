/*
 * Builds on the home plan: the position is checked, the estate loaded, and Construction.Build does
 * the work. Only a success is stored and answered, with the new building and the assets.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Server.Dungeon;

namespace Umbervault.Server.Handlers.Dungeon;

/// <summary>Puts up a building or a wall on dug floor of the home plan (see <see cref="Construction"/>).</summary>
[CommandHandler(CMD_ID.DungeonBuild)]
public sealed class DungeonBuildHandler : CommandHandler<DungeonBuildREQ>
{
    protected override Reply Handle(RequestContext context, DungeonBuildREQ request)
    {
        if (request.buildingPosition is not { } position)
            return Reply.Refuse(StatusCode.ProtocolParamError);
        if (Estate.Load(context.Save, context.UserId, context.Tables) is not { } estate)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        // The Cell constructor takes Y first, so X 4 and Y 9 give new Cell(9, 4); swapped
        // arguments would still compile and build elsewhere.
        var corner = new Cell(position.PositionY, position.PositionX);
        var (status, built) = Construction.Build(estate, request.buildingID, corner, request.BuildingSkin, context.Clock.Seconds);
        if (status != StatusCode.Success)
            return Reply.Refuse(status);
        // Must come before Store, or the new time mark would be missing from the save.
        estate.Dungeon.Home.LastUpdateTime = context.Clock.Seconds;
        estate.Store(context.Save);
        return Reply.With(new DungeonBuildACK { building = built, userGameAssets = estate.Assets });
    }
}
