/*
 * Finishes a building's running work for jewels: JewelFinish.Pay gets the estate, the building,
 * the client's jewel figure and the current time, and its status decides between refusal and
 * store.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Server.Dungeon;

namespace Umbervault.Server.Handlers.Dungeon;

/// <summary>Finishes a building's work at once for the jewels the client names (see <see cref="JewelFinish"/>).</summary>
[CommandHandler(CMD_ID.DungeonPayToUpgrade)]
public sealed class DungeonPayToUpgradeHandler : CommandHandler<DungeonPayToUpgradeREQ>
{
    protected override Reply Handle(RequestContext context, DungeonPayToUpgradeREQ request)
    {
        if (Estate.Load(context.Save, context.UserId, context.Tables) is not { } estate)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        var status = JewelFinish.Pay(estate, request.BuildingUID, request.requiredJewels, context.Clock.Seconds);
        if (status != StatusCode.Success)
            return Reply.Refuse(status);
        estate.Store(context.Save);
        // Building state and assets are read after Pay, so the client sees the outcome of the work
        // and the jewels left.
        return Reply.With(new DungeonPayToUpgradeACK { architecture = estate.Dungeon.State(request.BuildingUID), userGameAssets = estate.Assets });
    }
}
