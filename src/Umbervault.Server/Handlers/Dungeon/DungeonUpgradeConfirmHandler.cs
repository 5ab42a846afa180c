/*
 * Completes a building's finished work through Upgrades.Confirm, which is given the server's time
 * in seconds, then stores the estate and answers the building and assets.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Server.Dungeon;

namespace Umbervault.Server.Handlers.Dungeon;

/// <summary>The player taps a building whose work has run out: it reaches its next level (see <see cref="Upgrades.Confirm"/>).</summary>
[CommandHandler(CMD_ID.DungeonUpgradeConfirm)]
public sealed class DungeonUpgradeConfirmHandler : CommandHandler<DungeonUpgradeConfirmREQ>
{
    protected override Reply Handle(RequestContext context, DungeonUpgradeConfirmREQ request)
    {
        if (Estate.Load(context.Save, context.UserId, context.Tables) is not { } estate)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        var status = Upgrades.Confirm(estate, request.BuildingUID, context.Clock.Seconds);
        // Any status but Success goes back to the client as the refusal, and the estate is left
        // unsaved.
        if (status != StatusCode.Success)
            return Reply.Refuse(status);
        estate.Store(context.Save);
        return Reply.With(new DungeonUpgradeConfirmACK { architecture = estate.Dungeon.State(request.BuildingUID), userGameAssets = estate.Assets });
    }
}
