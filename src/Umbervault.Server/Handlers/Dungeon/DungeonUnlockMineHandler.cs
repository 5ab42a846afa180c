/*
 * Unlocks one mine through MineWork.Unlock, which checks and changes the loaded estate, and stores
 * it when the status is Success.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Server.Dungeon;

namespace Umbervault.Server.Handlers.Dungeon;

/// <summary>Opens a locked mine the player has dug a way to (see <see cref="MineWork.Unlock"/>).</summary>
[CommandHandler(CMD_ID.DungeonUnlockMine)]
public sealed class DungeonUnlockMineHandler : CommandHandler<DungeonUnlockMineREQ>
{
    protected override Reply Handle(RequestContext context, DungeonUnlockMineREQ request)
    {
        if (Estate.Load(context.Save, context.UserId, context.Tables) is not { } estate)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        var status = MineWork.Unlock(estate, request.BuildingUID, context.Clock.Seconds);
        if (status != StatusCode.Success)
            return Reply.Refuse(status);
        estate.Store(context.Save);
        // The state is looked up again by UID after the unlock, so the answer shows the mine as it
        // was just stored.
        return Reply.With(new DungeonUnlockMineACK { architecture = estate.Dungeon.State(request.BuildingUID) });
    }
}
